/*
 * Turns item kinds into instances and works out their prices. CreateStorableItem picks a class by
 * the item type; kinds with stats go through a helper that fetches the matching attribute with
 * Expect. A wrong attribute is logged and replaced by defaults, so creation still returns an item.
 * The price methods prefer the country's own figure and fall back on the base price.
 */
namespace KVR.Items;

public static class ItemExtensions
{
    /// <summary>A new instance of the class that the kind's <see cref="ItemType"/> calls for.</summary>
    public static ItemBase CreateStorableItem(this ItemData data) => data.GetItemType() switch
    {
        ItemType.Healing => new HealingItem(data),
        ItemType.Weapon => CreateWeapon(data),
        ItemType.SpecialItem => new SpecialItem(data),
        ItemType.Building => CreateBuilding(data),
        ItemType.TurretBuilding => CreateTurret(data),
        ItemType.ScrapMetal => new ScrapMetalItem(data),
        ItemType.GoldOre => new GoldOreItem(data),
        ItemType.Reserved => CreateReserved(data),
        _ => new StandardItem(data),
    };

    /// <summary>The stored items that do something when played as a card, in slot order.</summary>
    public static List<ItemBase> GetPlayableCardItems(this Inventory inventory) =>
        [.. GameUtils.GetPlayableCards(inventory).Where(item => item.Data.playableCardItemEffect != null)];

    /// <summary>The country's own price for the item when it has one, else the base price.</summary>
    public static int GetPrice(this ItemData? data, Country? country)
    {
        // A missing item costs 0, which lets callers pass an empty slot.
        if (data == null)
            return 0;
        // The pattern fails for no country, for no price and for a price of 0 or less; each of
        // these gives the base price.
        return country?.Prices.GetItemPrice(data) is int price and > 0 ? price : data.baseShopPrice;
    }

    public static int GetSellPrice(this ItemData? data, Country? country)
    {
        if (data == null)
            return 0;
        // The fallback is half the base price, so 30 gives 15.
        return country?.Prices.GetItemSellPrice(data) is int price and > 0 ? price : Maths.RoundToInt(data.baseShopPrice * 0.5f);
    }

    static WeaponItem CreateWeapon(ItemData data)
    {
        // The stand-by attribute gets an empty bullet, since bulletData is null by default. A
        // proper attribute that names no bullet still passes null on.
        var attrib = Expect<WeaponItemAttrib>(data, "weapon") ?? new() { bulletData = new BulletData() };
        return new WeaponItem(data, attrib.weaponStats, attrib.bulletData, attrib.fireSound, attrib.weaponHint);
    }

    static BuildingItem CreateBuilding(ItemData data)
    {
        var attrib = Expect<BuildingItemAttrib>(data, "building") ?? new();
        // The conversion makes a new record for each item, so two buildings of one kind don't
        // share health.
        return new BuildingItem(data, attrib.DefensiveStatsInaccessible);
    }

    static TurretBuildingItem CreateTurret(ItemData data)
    {
        // A plain building attribute is not enough here: the turret's weapon stats and bullet
        // exist only on the turret subclass.
        var attrib = Expect<TurretBuildingItemAttrib>(data, "turret building") ?? new() { bulletData = new BulletData() };
        return new TurretBuildingItem(data, attrib.DefensiveStatsInaccessible, attrib.weaponStats, attrib.bulletData);
    }

    static ReservedItem CreateReserved(ItemData data)
    {
        var attrib = Expect<ReservedItemAttrib>(data, "reserved") ?? new();
        return new ReservedItem(data, attrib.offensiveStats, attrib.defensiveStats.ToDefensiveStats());
    }

    /// <summary>
    /// Accepts T and its subclasses, so a trap's attribute serves as a building's. Null tells the
    /// caller to use its defaults.
    /// </summary>
    static T? Expect<T>(ItemData data, string kind) where T : ItemAttrib
    {
        var attrib = data.AttribAs<T>();
        if (attrib == null)
            Log.Error($"Couldn't create a proper {kind} class of {data.itemName}!");
        return attrib;
    }
}
