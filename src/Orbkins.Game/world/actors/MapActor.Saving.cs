namespace KVR.World;

/// <summary>What a save holds of every map actor.</summary>
public sealed record ActorRecord(
    string Name,
    string Uuid,
    int Id,
    bool IsDead,
    string? MyCountryUuid,
    string InsideTerritoryUuid,
    MapActorInsideState InsideState,
    int MovementDepth,
    bool IsTrainingDoneThisTour,
    int Energy,
    int EnergyMax,
    int Gold,
    int Happiness,
    int Stars,
    StatsRecord Stats,
    InventoryRecord Inventory,
    EquipmentsRecord Equipments,
    ArmyRecord Army);

public partial class MapActor
{
    /// <summary>Fills this freshly made actor from one read from a save, and links it to the campaign.</summary>
    public virtual void DeserializeFrom(MapActor actorTemplate)
    {
        Name = actorTemplate.Name;
        Uuid = actorTemplate.Uuid;
        IsDead = actorTemplate.IsDead;
        Stats = actorTemplate.Stats;
        Stars = actorTemplate.Stars;
        Energy = actorTemplate.Energy;
        Gold = actorTemplate.Gold;
        Happiness = actorTemplate.Happiness;

        // The army is refilled, not replaced, so that the population keeps counting it.
        Army.DeserializeFrom(actorTemplate.Army);
        Inventory = Inventory.Deserialize(actorTemplate.Inventory);
        Equipments = new Equipments(Stats, Inventory);
        Equipments.DeserializeFrom(actorTemplate.Equipments, Inventory);

        MoveEnterTerritory(Get.CM?.GetTerritoryById(actorTemplate.InsideTerritoryUuid));
        MyCountryUuid = actorTemplate.MyCountryUuid;
        if (Country.Find(MyCountryUuid) is { } country)
            SetCountry(country);

        InsideState = actorTemplate.InsideState;
        MovementDepth = actorTemplate.MovementDepth;
        Id = actorTemplate.Id;
        IsTrainingDoneThisTour = actorTemplate.IsTrainingDoneThisTour;
    }

    /// <summary>An actor in mid-walk is written as it will be on arrival, since no walk resumes after a load.</summary>
    protected ActorRecord ToActorRecord() => new(
        Name,
        Uuid,
        Id,
        IsDead,
        MyCountryUuid,
        Destination?.Uuid ?? InsideTerritoryUuid,
        InsideState,
        MovementDepth,
        IsTrainingDoneThisTour,
        IsCurrentlyMoving ? Math.Max(0, Energy.Value - WalkEnergyCost) : Energy.Value,
        Energy.MaxValue,
        Gold.Value,
        Happiness.Value,
        Stars.StarCount,
        Stats.ToRecord(),
        Inventory.ToRecord(),
        Equipments.ToRecord(),
        Army.ToRecord());

    /// <summary>Takes the values and uuids only; <see cref="DeserializeFrom"/> resolves them.</summary>
    protected void ReadRecord(ActorRecord record)
    {
        Name = record.Name;
        Uuid = record.Uuid;
        Id = record.Id;
        IsDead = record.IsDead;
        MyCountryUuid = record.MyCountryUuid;
        InsideTerritoryUuid = record.InsideTerritoryUuid;
        InsideState = record.InsideState;
        MovementDepth = record.MovementDepth;
        IsTrainingDoneThisTour = record.IsTrainingDoneThisTour;
        Energy = new Energy(record.Energy, record.EnergyMax);
        Gold.Value = record.Gold;
        Happiness.Set(record.Happiness);
        Stars.StarCount = record.Stars;
        Stats = StatsHandler.FromRecord(record.Stats);
        Inventory.ReadRecord(record.Inventory);
        Equipments.ReadRecord(record.Equipments);
        Army.ReadRecord(record.Army);
    }
}
