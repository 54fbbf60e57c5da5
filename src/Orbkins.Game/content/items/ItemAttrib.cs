/*
 * Holds the part of an item kind's data that depends on its type. The itemType field decides which
 * class ItemExtensions.CreateStorableItem makes, and that method then casts the attribute to the
 * subclass whose data the class needs. Each subclass has a parameterless constructor that picks
 * its usual type, and a second one that lets a further subclass or a caller pick another.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVR.Items;

/// <summary>Chooses the class of an item's instances.</summary>
public enum ItemType
{
    /// <summary>
    /// ItemExtensions.CreateStorableItem turns any value it has no case for, this one included,
    /// into a StandardItem.
    /// </summary>
    Standard = 0,
    Healing = 1,
    Weapon = 2,
    SpecialItem = 4,
    Building = 7,
    TurretBuilding = 8,
    ScrapMetal = 9,
    GoldOre = 10,
    Reserved = 11,
}

/// <summary>
/// The data that only some kinds of item have. Each subclass starts with the type that suits it,
/// so a data file need only name the subclass.
/// </summary>
public class ItemAttrib(ItemType itemType)
{
    /// <summary>
    /// Can be set apart from the subclass, but the two must agree: Weapon on a plain ItemAttrib
    /// logs an error at creation and yields a weapon with default stats.
    /// </summary>
    public ItemType itemType = itemType;

    public ItemAttrib() : this(ItemType.Standard)
    {
    }

    public T? Cast<T>() where T : ItemAttrib => this as T;

    /// <summary>
    /// The attribute is non-null exactly when the result is true.
    /// </summary>
    public bool TryCast<T>([NotNullWhen(true)] out T? attrib) where T : ItemAttrib => (attrib = Cast<T>()) != null;
}

public class WeaponItemAttrib(ItemType itemType) : ItemAttrib(itemType)
{
    public WeaponVehicleHint weaponHint;
    public WeaponStats weaponStats = new();
    public BulletData? bulletData;
    public AudioPlay? fireSound;

    public WeaponItemAttrib() : this(ItemType.Weapon)
    {
    }

    /// <summary>The kind's own stats: copy them before changing them.</summary>
    public WeaponStats WeaponStatsInaccessible => weaponStats;
    /// <summary>
    /// Null when the kind names no bullet.
    /// </summary>
    public BulletData? BulletData => bulletData;
    public AudioPlay? FireSound => fireSound;
}

public class HealingItemAttrib(ItemType itemType) : ItemAttrib(itemType)
{
    /// <summary>The health that one use restores.</summary>
    public float healAmountTest = 10;

    public HealingItemAttrib() : this(ItemType.Healing)
    {
    }
}

public class ReservedItemAttrib(ItemType itemType) : ItemAttrib(itemType)
{
    public DressData? dressData;
    public OffensiveStats offensiveStats = new();
    public DefensiveStats.Serializable defensiveStats = new();

    public ReservedItemAttrib() : this(ItemType.Reserved)
    {
    }
}

/// <summary>
/// Its type is Standard, so a wrench becomes a StandardItem, and its build amount is reached only
/// through the kind's attribute.
/// </summary>
public class WrenchItemAttrib(ItemType itemType) : ItemAttrib(itemType)
{
    public int buildAmountPerTick;

    public WrenchItemAttrib() : this(ItemType.Standard)
    {
    }

    public int BuildAmountPerTick => buildAmountPerTick;
}

public class BuildingItemAttrib(ItemType itemType) : ItemAttrib(itemType)
{
    /// <summary>
    /// Kept in a form for data files; ToDefensiveStats turns it into the record that the game uses.
    /// </summary>
    public DefensiveStats.Serializable defensiveStatsSerializable = new();
    public bool shouldSpawnRubble;
    public Template? rubbleTemplate;

    public BuildingItemAttrib() : this(ItemType.Building)
    {
    }

    /// <summary>A new record on every read.</summary>
    public DefensiveStats DefensiveStatsInaccessible => defensiveStatsSerializable.ToDefensiveStats();
}

/// <summary>
/// Shares the type Building, so a trap is created as a plain BuildingItem and can be told apart
/// only by this attribute's class.
/// </summary>
public class TrapBuildingItemAttrib(ItemType itemType) : BuildingItemAttrib(itemType)
{
    public TrapBuildingItemAttrib() : this(ItemType.Building)
    {
    }
}

public class TurretBuildingItemAttrib(ItemType itemType) : BuildingItemAttrib(itemType)
{
    public WeaponStats weaponStats = new();
    public BulletData? bulletData;
    public DamageType damageType;

    public TurretBuildingItemAttrib() : this(ItemType.TurretBuilding)
    {
    }

    /// <summary>
    /// Hands out the field itself, unlike DefensiveStatsInaccessible, which converts anew on each
    /// read.
    /// </summary>
    public WeaponStats WeaponStatsInaccessible => weaponStats;
    public BulletData? BulletData => bulletData;
    public DamageType DamageType => damageType;
}
