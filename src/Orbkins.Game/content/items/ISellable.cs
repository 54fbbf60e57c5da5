namespace KVR.Content;

/// <summary>Anything a shop buys from a country.</summary>
public interface ISellable
{
    string Name { get; }
    Sprite? Icon { get; }
    int SellPrice { get; }

    void OnSell(Country seller);
}
