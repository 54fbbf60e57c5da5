namespace KVR.Content;

/// <summary>Anything an inventory holds.</summary>
public interface IStorable
{
    string Uuid { get; }
    string Name { get; }
    Sprite? Icon { get; }
    int ShopBuyPrice { get; }
}
