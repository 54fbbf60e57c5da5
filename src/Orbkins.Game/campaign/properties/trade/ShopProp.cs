namespace KVR.Campaign;

public class ShopProp : PropertyFunctionality
{
    public override PropertyType MyType => PropertyType.Shop;

    /// <summary>The common stock and scrap metal, then the owner's researched weapons and its own specialities.</summary>
    public List<IBuyable> GetItems()
    {
        List<IBuyable?> stock = [.. AssetBank.GetShopItemsSet().array];
        if (AssetBank.TryFindItemDataByName("Scrap Metal", out var scrapMetal))
            stock.Add(scrapMetal.CreateStorableItem() as IBuyable);
        else
            Log.Error("ScrapMetal item data is null");

        if (OwnerOrNone is { } owner)
        {
            stock.AddRange(owner.ResearchUnlockStatus.GetAllUnlockedWeaponResearch().Select(research => research.itemToResearch));
            stock.AddRange(owner.Data?.shopUniqueItems?.array ?? []);
            stock.AddRange(owner.Data?.shopUniqueDresses?.array ?? []);
        }
        else
        {
            Log.Error("Owner is null");
        }
        return [.. stock.OfType<IBuyable>()];
    }

    public bool CanBuy(MapActor? actor, IBuyable? item) => actor != null && item != null && actor.Gold.CanAfford(item.BuyPrice);

    /// <summary>False, with nothing paid, when the buyer has no room for it.</summary>
    public bool Buy(Country actor, IBuyable item) => item.OnBuy(actor);

    public bool CanSell(MapActor? actor, ISellable? item, out string err)
    {
        err = actor == null ? "Actor is null" : item == null ? "Item is null" : !Holds(actor, item) ? "Item is not held" : "";
        return err == "";
    }

    public void Sell(Country actor, ISellable item) => item.OnSell(actor);

    static bool Holds(MapActor actor, ISellable item) =>
        item is ScrapMetalItem ? actor is Country { ScrapMetal.Value: > 0 } : actor.Inventory.HasItem(item as IStorable);
}

/// <summary>A shop apart from its building. Shops never run out, so there is no stock to count.</summary>
public class ShopPropSerializable
{
    public SerializedDictionary<SerializableItemData, int> serializedItemsDictionary = new();

    public static ShopPropSerializable Serialize(ShopProp shop) => new();

    public ShopProp Deserialize(Property property) => new() { MyProperty = property };
}
