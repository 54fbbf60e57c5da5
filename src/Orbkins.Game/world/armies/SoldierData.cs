namespace KVR.World;

/// <summary>One type of infantry or vehicle.</summary>
public class SoldierData : DataAsset
{
    public uuid uniqueId = "";
    public string myName = "";
    public string description = "";
    public Sprite? icon;

    public ItemData? weaponData;
    public ItemData? vehicleData;
    public DressData? hatData;
    public DressData? coatData;
    public ItemData? reservedAccessoryData;
    public ItemData? accessoryData;

    public Cost[] costs = [];

    /// <summary>Gold per turn.</summary>
    public int upkeep;
    public int turnToRecruit = 1;

    /// <summary>Only shown: the population limit counts every soldier as one.</summary>
    public int population = 1;
    public OffensiveStats baseOffensiveStats = new();
    public DefensiveStats.Serializable baseDefensiveStats = new();

    public bool isVehicle;
    public VehicleType vehicleType;
    public Vector3 vehicleScale = Vector3.One;
    public Template? vehicleTemplate;
    public WeaponItemAttrib vehicleWeapon = new();
    public PerformEffect? vehiclePerformEffect;

    /// <summary>A fully equipped soldier who is in no army yet.</summary>
    public Soldier CreateSoldier(CountryData? nationality, MapActor? owner)
    {
        const Equipments.ItemEquipTag AndStore = Equipments.ItemEquipTag.AddToInventory;

        var soldier = new Soldier(this, nationality);
        soldier.SetOwnership(owner);
        if (isVehicle)
            soldier.Stats.VehicleOverrideStats = vehicleWeapon.weaponStats.Clone();

        Issue(soldier, weaponData);
        soldier.Equipments.EquipDress(hatData, AndStore);
        soldier.Equipments.EquipDress(coatData, AndStore);
        if (reservedAccessoryData != null)
            soldier.Equipments.EquipItem(reservedAccessoryData.CreateStorableItem(), AndStore);
        if (accessoryData != null)
            soldier.Equipments.EquipItem(accessoryData.CreateStorableItem(), AndStore);
        Issue(soldier, vehicleData);
        return soldier;
    }

    /// <summary>A preview for developers: one such soldier, of no nation, in the middle of the scene.</summary>
    public Unit Spawn() =>
        CombatUtils.SpawnUnit(CreateSoldier(null, null), -Vector3.One, -Vector3.UnitX, null, isPlayer: false, assignAI: true, rotateDependingOnMap: true);

    /// <summary>Stores the item whether or not it can be equipped.</summary>
    static void Issue(Soldier soldier, ItemData? data)
    {
        if (data == null)
            return;

        var item = data.CreateStorableItem();
        soldier.Inventory.AddItem(item);
        soldier.Equipments.EquipItem(item, Equipments.ItemEquipTag.None);
    }

    public void Validate()
    {
        if (weaponData is { itemAttrib: not WeaponItemAttrib })
            Log.Error("Weapon data is not a weapon!");
    }
}

public enum VehicleType
{
    None,
    Tank,
    Plane,
}
