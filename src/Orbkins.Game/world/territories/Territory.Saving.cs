namespace KVR.World;

/// <summary>What play has changed on a territory. Its owner and the actors on it are saved with those.</summary>
public sealed record TerritoryRecord(
    string Uuid,
    int GarrisonCapacity,
    bool NotEnoughSpaceToBuild,
    List<SoldierRecord> Garrison,
    List<PropertyRecord> Properties);

public partial class Territory
{
    /// <summary>Takes over the saved buildings and garrison, once the countries and generals are back.</summary>
    public void DeserializeFrom(Territory template)
    {
        GarrisonCapacity = template.GarrisonCapacity;
        NotEnoughSpaceToBuild = template.NotEnoughSpaceToBuild;

        foreach (var property in template.Properties)
        {
            property.SetPropertyDataFromUuid();
            if (property.PropertyData == null)
                continue;

            property.SetTerritory(this);
            property.DeserializeFunctionality();
            AddProperty(property);
        }

        foreach (var soldier in template.Garrison)
            AddGarrison(Soldier.Deserialize(soldier, FindOwnerOf(soldier)));
    }

    /// <summary>Does nothing: the garrison comes back with <see cref="DeserializeFrom"/>.</summary>
    public void DeserializeGarrisonFrom(Territory template)
    {
    }

    public TerritoryRecord ToRecord() => new(
        Uuid,
        GarrisonCapacity,
        NotEnoughSpaceToBuild,
        Garrison.ConvertAll(soldier => soldier.ToRecord()),
        Properties.ConvertAll(property => property.ToRecord()));

    /// <summary>A territory on no map, to be handed to <see cref="DeserializeFrom"/>.</summary>
    public static Territory FromRecord(TerritoryRecord record)
    {
        var territory = new Territory(record.Uuid, new TerritoryInfo())
        {
            GarrisonCapacity = record.GarrisonCapacity,
            NotEnoughSpaceToBuild = record.NotEnoughSpaceToBuild,
        };
        territory.Garrison.AddRange(record.Garrison.Select(Soldier.FromRecord).OfType<Soldier>());
        territory.Properties.AddRange(record.Properties.Select(Property.FromRecord));
        return territory;
    }

    MapActor? FindOwnerOf(Soldier saved)
    {
        if (Get.CM is { } campaign && campaign.TryGetMapActor(saved.OwnershipUuid, out var actor))
            return actor;

        Log.Warning($"MapActor with uuid {saved.OwnershipUuid} not found");
        return GarrisonHeir;
    }
}
