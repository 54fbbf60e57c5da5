namespace KVR.Content;

/// <summary>Something to wear: a hat, a coat or an accessory, made of one or more sprites.</summary>
public sealed class DressData : DataAsset, IStorable, IBuyable, ISellable
{
    /// <summary>The equipment slot that a dress fills.</summary>
    public enum DressKind
    {
        Hat = 0,
        Coat = 1,
        Accessory = 2,
        ReservedAccessory = 3,
    }

    /// <summary>The renderer of a character that shows a part.</summary>
    public enum Type
    {
        FrontHat = 0,
        BackHat = 1,
        FrontCoat = 2,
        BackCoat = 3,
        Accessory = 4,
        ReservedAccessory = 5,
    }

    /// <summary>One sprite of a dress and its place on the character.</summary>
    public sealed class Dress
    {
        public Type type;
        public Sprite? sprite;
        public Vector3 position;
        public Vector3 rotation;
        public Vector3 scale = Vector3.One;
        public bool flipX;

        public void Wear(SpriteRenderer? renderer) => renderer?.Pose(sprite, position, rotation, scale, flipX);

        public void UnWear(SpriteRenderer? renderer) => renderer?.ClearPose();
    }

    public uuid uniqueId = new();
    public string dressName = "";
    public DressKind dressKind;
    public Sprite? icon;
    public Dress[] dresses = [];
    public int baseShopPrice;

    /// <summary>Everyone shares the one asset, so its identity cannot be changed.</summary>
    public string Uuid
    {
        get => uniqueId;
        set { }
    }

    public string Name => dressName;
    public DressKind Kind => dressKind;
    public Dress[] Dresses => dresses;
    public Sprite? Icon => icon;
    public int BuyPrice => baseShopPrice;
    public int ShopBuyPrice => baseShopPrice;
    public int SellPrice => baseShopPrice / 2;

    /// <summary>False, and free of charge, when the buyer has no room. The shop has checked the price.</summary>
    public bool OnBuy(Country buyer)
    {
        if (buyer.Inventory.IsFull)
            return false;
        buyer.Gold.Remove(BuyPrice);
        buyer.Inventory.AddItem(this);
        return true;
    }

    public void OnSell(Country seller)
    {
        seller.Gold.Add(SellPrice);
        seller.Inventory.RemoveItem(this);
    }
}
