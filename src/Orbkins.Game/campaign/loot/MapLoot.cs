/*
 * Describes a chest that holds either one item or an amount of a resource, as isItem tells.
 * SpawnOnLand makes its view, and GiveTo hands over the contents and takes the chest out of the
 * campaign. Saving goes through ToRecord and FromRecord, which carry ids instead of objects, so
 * Init must run after a load to turn the ids back into a territory and an item.
 */
namespace KVR.Campaign;

/// <summary>A chest that lies in a territory's land until the player opens it.</summary>
public class MapLoot
{
    public enum Type
    {
        StoneChest,
        GoldChest,
        DiamondChest,
        WeaponCrate,
    }

    public class LootOpenedEventArgs(MapLoot loot, Country country) : EventArgs
    {
        public MapLoot Loot => loot;
        public Country Country => country;
    }

    public static event EventHandler<LootOpenedEventArgs>? OnLootOpened;

    public Territory? territory;
    /// <summary>
    /// This id is what gets saved, not the territory field, so the two must be set together for the
    /// chest to find its land after a load.
    /// </summary>
    public string territoryUuid = "";
    public bool isItem;
    public ItemData? itemData;
    public string itemDataUuid = "";
    public ResourceType resourceType;
    public int resourceAmount;
    public Type type;
    public Vector3 insidePosition;

    /// <summary>Finds the territory and the item again after a load.</summary>
    public void Init()
    {
        // The campaign's territories must be registered by now, or there is nothing to find.
        if (territoryUuid != "")
            territory = Get.CM.GetTerritoryById(territoryUuid);
        if (itemDataUuid != "")
            AssetBank.TryFindItemData(itemDataUuid, out itemData);
    }

    public MapLootView? SpawnOnLand(SceneObject? parent)
    {
        // Checked first because the last arm of the switch takes any remaining value: an undefined
        // 7 would otherwise appear as a weapon crate.
        if (!Enum.IsDefined(type))
        {
            Log.Error($"Unknown loot type: {type}");
            return null;
        }
        var chest = type switch
        {
            Type.StoneChest => Get.Assets.stoneChestTemplate,
            Type.GoldChest => Get.Assets.goldChestTemplate,
            Type.DiamondChest => Get.Assets.diamondChestTemplate,
            _ => Get.Assets.weaponCrateTemplate,
        };
        var view = chest.Spawn(parent, insidePosition).Get<MapLootView>()!;
        view.SetLoot(this);
        return view;
    }

    public void GiveTo(Country country, bool raiseEvent)
    {
        if (isItem)
            country.Inventory.AddItem(itemData?.CreateStorableItem());
        else if (Enum.IsDefined(resourceType))
            country.GetReserve(resourceType).Add(resourceAmount);
        else
            Log.Error($"Unknown resource type: {resourceType}");

        // The chest goes before the event is raised, so listeners find a campaign without it. It
        // also goes when the resource type is unknown and nothing was given.
        Get.CM.RemoveLoot(this);
        if (raiseEvent)
            OnLootOpened?.Invoke(null, new LootOpenedEventArgs(this, country));
    }

    public Sprite? GetIcon() => null;

    public string GetDescription() => "You have earned 500 Gold!";

    public MapLootRecord ToRecord() => new(territoryUuid, isItem, itemDataUuid, resourceType, resourceAmount, type, insidePosition);

    /// <summary>
    /// Leaves territory and itemData null until Init looks them up.
    /// </summary>
    public static MapLoot FromRecord(MapLootRecord record) => new()
    {
        territoryUuid = record.TerritoryUuid,
        isItem = record.IsItem,
        itemDataUuid = record.ItemDataUuid,
        resourceType = record.ResourceType,
        resourceAmount = record.ResourceAmount,
        type = record.Type,
        insidePosition = record.InsidePosition,
    };
}

public record MapLootRecord(
    string TerritoryUuid,
    bool IsItem,
    string ItemDataUuid,
    ResourceType ResourceType,
    int ResourceAmount,
    MapLoot.Type Type,
    Vector3 InsidePosition);
