namespace KVR.Items;

/// <summary>Traded one unit at a time against the country's reserve; it never enters an inventory.</summary>
public class ScrapMetalItem(ItemData data) : ItemBase(data), IBuyable
{
    public int BuyPrice => Data.baseShopPrice;

    public bool OnBuy(Country buyer)
    {
        buyer.ScrapMetal.Add(1);
        buyer.Gold.Remove(BuyPrice);
        return true;
    }

    public override void OnSell(Country seller)
    {
        seller.ScrapMetal.Remove(1);
        seller.Gold.Add(SellPrice);
    }
}
