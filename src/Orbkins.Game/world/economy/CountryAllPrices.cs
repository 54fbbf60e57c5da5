/*
 * Keeps item and soldier prices in two dictionaries, which the setters overwrite and the adders
 * shift. Totals are stored as they are, and PriceIn raises negative ones to 0 only on reading.
 * Sell prices are worked out from that read price and SellRate, so a new rate takes effect at
 * once.
 */
namespace KVR.World;

/// <summary>A country's own prices. 0 means that it has none for the thing.</summary>
public class CountryAllPrices
{
    readonly Dictionary<ItemData, int> _itemPrices = [];
    readonly Dictionary<SoldierData, int> _soldierPrices = [];

    public float SellRate { get; set; } = 0.5f;

    public void SetItemPrice(ItemData itemData, int price) => _itemPrices[itemData] = price;

    /// <summary>
    /// A missing entry counts as 0. Adding -30 and then 50 leaves 20, because the stored total may
    /// be negative in between.
    /// </summary>
    public void AddItemPrice(ItemData itemData, int price) =>
        _itemPrices[itemData] = _itemPrices.GetValueOrDefault(itemData) + price;

    public void SetSoldierPrice(SoldierData soldierData, int price) => _soldierPrices[soldierData] = price;

    public void AddSoldierPrice(SoldierData soldierData, int price) =>
        _soldierPrices[soldierData] = _soldierPrices.GetValueOrDefault(soldierData) + price;

    public int GetItemPrice(ItemData? itemData) => PriceIn(_itemPrices, itemData);

    public int GetSoldierPrice(SoldierData? soldierData) => PriceIn(_soldierPrices, soldierData);

    public int GetItemSellPrice(ItemData? itemData) => Maths.RoundToInt(GetItemPrice(itemData) * SellRate);

    public int GetSoldierSellPrice(SoldierData? soldierData) => Maths.RoundToInt(GetSoldierPrice(soldierData) * SellRate);

    static int PriceIn<T>(Dictionary<T, int> prices, T? data) where T : DataAsset =>
        data == null ? 0 : Math.Max(0, prices.GetValueOrDefault(data));
}
