/*
 * Models one fighting unit built from a SoldierData type, together with the record it is saved as.
 * Loading takes two steps: FromRecord finds the type again and keeps owner and battle only as
 * uuids, then Deserialize makes the live soldier with a real owner. On a live soldier,
 * SetOwnership and SetInBattle keep each reference and its uuid in step, so change them through
 * these methods.
 */
namespace KVR.World;

public sealed record SoldierRecord(
    string Name,
    string Uuid,
    string? NationalityUuid,
    string OwnershipUuid,
    string InBattleUuid,
    StatsRecord Stats,
    InventoryRecord Inventory,
    EquipmentsRecord Equipments);

/// <summary>One infantryman, or one vehicle with its crew.</summary>
public class Soldier : IUnitBeing
{
    public string? NationalityUuid;
    public string OwnershipUuid = "";
    public string InBattleUuid = "";

    /// <summary>
    /// Loading does not restore this reference: FromRecord fills InBattleUuid only, so IsInBattle
    /// stays false until SetInBattle is called.
    /// </summary>
    Battle? _inBattle;

    public string Name { get; set; }

    /// <summary>The uuid of the type: it does not tell one soldier from another.</summary>
    public string Uuid { get; }
    public SoldierData Data { get; }
    public CountryData? MyNationality { get; }
    public MapActor? Ownership { get; private set; }
    public Country? MyCountry => Ownership?.MyCountry;
    public StatsHandler Stats { get; }
    public Inventory Inventory { get; }
    public Equipments Equipments { get; }

    /// <summary>A soldier without any items; <see cref="SoldierData.CreateSoldier"/> makes an equipped one.</summary>
    public Soldier(SoldierData data, CountryData? nationality)
        : this(data, nationality, new StatsHandler(data.baseOffensiveStats.Clone(), data.baseDefensiveStats.ToDefensiveStats()), new Inventory())
    {
    }

    /// <summary>
    /// Both ways of making a soldier end here. Equipments gets the same stats and inventory objects
    /// that the soldier exposes, so they have to be ready beforehand.
    /// </summary>
    Soldier(SoldierData data, CountryData? nationality, StatsHandler stats, Inventory inventory)
    {
        Data = data;
        Name = data.myName;
        Uuid = data.uniqueId;
        MyNationality = nationality;
        NationalityUuid = nationality?.Uuid;
        Stats = stats;
        Inventory = inventory;
        Equipments = new Equipments(stats, inventory);
    }

    public float CalculatePower() => Stats.CalculateStatPower();

    /// <summary>
    /// Changes the owner only. Membership of an army is separate: Army.AddSoldier calls this and
    /// then lists the soldier.
    /// </summary>
    public void SetOwnership(MapActor? owner)
    {
        Ownership = owner;
        OwnershipUuid = owner?.Uuid ?? "";
    }

    public bool IsOwnedByPlayerOrItsSubset() => Ownership.IsPlayerOrPlayable();

    /// <summary>
    /// Null takes the soldier out of battle and empties the uuid as well.
    /// </summary>
    public void SetInBattle(Battle? battle)
    {
        _inBattle = battle;
        InBattleUuid = battle?.Uuid.ToString() ?? "";
    }

    public bool IsInBattle() => _inBattle != null;

    public Template? GetTemplate() => Data.isVehicle ? Data.vehicleTemplate : Get.Assets.unitTemplate;

    public Vector3 GetScaleOverride() => Data.isVehicle ? Data.vehicleScale : Vector3.One;

    public override string ToString() => Name;

    /// <summary>The live soldier for one read from a save. A loaded battle calls him up again by itself.</summary>
    public static Soldier Deserialize(Soldier record, MapActor? owner)
    {
        // The stats object is passed on as it is, while the inventory is built anew. The record's
        // battle uuid is not carried over.
        var soldier = new Soldier(record.Data, record.MyNationality, record.Stats, Inventory.Deserialize(record.Inventory))
        {
            Name = record.Name,
        };
        // Needs the rebuilt inventory, since the equipment is restored against that and not
        // against the record's own.
        soldier.Equipments.DeserializeFrom(record.Equipments, soldier.Inventory);
        soldier.SetOwnership(owner);
        return soldier;
    }

    public SoldierRecord ToRecord() =>
        new(Name, Uuid, NationalityUuid, OwnershipUuid, InBattleUuid, Stats.ToRecord(), Inventory.ToRecord(), Equipments.ToRecord());

    /// <summary>A soldier to be handed to <see cref="Deserialize"/>; null when his type is no longer known.</summary>
    public static Soldier? FromRecord(SoldierRecord record)
    {
        // Without its type a soldier cannot be built, so this is logged and gives null;
        // Army.ReadRecord then leaves him out.
        if (!AssetBank.TryFindSoldierData(record.Uuid, out var data))
        {
            Log.Error($"Soldier data not found for uuid: {record.Uuid}");
            return null;
        }

        // An unknown nation is no reason to fail: the result is ignored and the soldier loads
        // without one.
        AssetBank.TryFindCountryData(record.NationalityUuid ?? "", out var nationality);
        // The uuid is set directly because the owner may not be at hand yet; Ownership stays null
        // until Deserialize.
        var soldier = new Soldier(data, nationality, StatsHandler.FromRecord(record.Stats), new Inventory())
        {
            Name = record.Name,
            OwnershipUuid = record.OwnershipUuid,
            InBattleUuid = record.InBattleUuid,
        };
        soldier.Inventory.ReadRecord(record.Inventory);
        soldier.Equipments.ReadRecord(record.Equipments);
        return soldier;
    }
}
