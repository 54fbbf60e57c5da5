namespace KVR.Content;

/// <summary>Anything a shop sells to a country.</summary>
public interface IBuyable
{
    string Name { get; }
    Sprite? Icon { get; }
    int BuyPrice { get; }

    /// <summary>
    /// Hands the goods over and takes their price; the shop has checked the buyer's gold.
    /// False, with nothing paid, when the buyer's inventory has no room for them.
    /// </summary>
    bool OnBuy(Country buyer);
}
