/*
 * Describes an item kind as data: its shop entry, its tags, its templates and an attribute for
 * what only some kinds have. The tags say what may be done with the item, while the attribute's
 * type chooses the class of its instances. OnBuy is the path from shop to country: it checks for
 * room, creates an instance, stores it, takes the price and may equip it.
 */
namespace KVR.Content;

/// <summary>One kind of item. Instances are made with <see cref="ItemExtensions.CreateStorableItem"/>.</summary>
public class ItemData : DataAsset, IBuyable
{
    /// <summary>
    /// Each tag is a bit of its own, so they combine: Equippable with Playable is 2 + 8 = 10, and
    /// HasFlag then finds both.
    /// </summary>
    [Flags]
    public enum Tag
    {
        None = 0,
        Equippable = 2,
        Buildable = 4,
        Playable = 8,
        Wearable = 16,
    }

    public uuid uniqueId = "";
    public string itemName = "";
    public string itemDescription = "";
    public Sprite? itemIcon;
    public int baseShopPrice;
    /// <summary>
    /// A kind that sets no tags can be held and played, but not built or worn.
    /// </summary>
    public Tag itemTag = Tag.Equippable | Tag.Playable;

    /// <summary>A card of this kind leaves the inventory once played.</summary>
    public bool isOneTimeUse;
    public bool isDurabilityDependent;
    public int durabilityMax = 100;
    public Manifacturer manifacturer;

    public Template? equipTemplate;
    public Vector3 equipPosition;
    public float equipRotationZ;
    public Vector3 equipScale = Vector3.One;

    public bool isBuildableLocalTransform;
    public Template? buildTemplate;
    public Vector3 buildPosition;
    public float buildRotationZ;

    public PlayableCardItemEffect? playableCardItemEffect;

    /// <summary>The action the item gives the unit that wields it.</summary>
    public PerformEffect? performEffect;
    /// <summary>
    /// Starts as a plain attribute, so GetItemType has an answer even for a kind that sets none.
    /// </summary>
    public ItemAttrib itemAttrib = new(ItemType.Standard);

    public string Uuid => uniqueId;
    public string Name => itemName;
    public string NameLocal => itemName;
    public string Description => itemDescription;
    public Sprite? Icon => itemIcon;
    public int BaseShopPrice => baseShopPrice;
    public int BuyPrice => baseShopPrice;
    public ItemAttrib Attrib => itemAttrib;
    public PerformEffect? Effect => performEffect;
    public bool IsNonStorable => false;
    public bool IsEquippable => itemTag.HasFlag(Tag.Equippable);
    public bool IsBuildable => itemTag.HasFlag(Tag.Buildable);
    public bool IsPlayable => itemTag.HasFlag(Tag.Playable);
    public bool IsWearable => itemTag.HasFlag(Tag.Wearable);

    public ItemType GetItemType() => itemAttrib.itemType;

    /// <summary>
    /// Null when the attribute is of another class; a subclass of T also matches.
    /// </summary>
    public T? AttribAs<T>() where T : ItemAttrib => itemAttrib as T;

    public void SetItemTag(Tag tag) => itemTag = tag;

    public void SetItemAttrib(ItemAttrib attrib) => itemAttrib = attrib;

    /// <summary>An unarmed buyer wields a weapon at once.</summary>
    public bool OnBuy(Country buyer)
    {
        // Checked before anything changes, so a refused purchase costs nothing and creates no
        // item.
        if (buyer.Inventory.IsFull)
            return false;

        var item = this.CreateStorableItem();
        buyer.Inventory.AddItem(item);
        buyer.Gold.Remove(baseShopPrice);
        // Goes by the class of the new instance, which follows from the attribute's type and not
        // from the tags. The item is already in the inventory when it is equipped.
        if (item is WeaponItem && !buyer.Equipments.HasWeapon())
            buyer.Equipments.EquipItem(item, Equipments.ItemEquipTag.None);
        return true;
    }

    /// <summary>The weapon's attack over all the hits of one action.</summary>
    public int CalculateAttack() =>
        (AttribAs<WeaponItemAttrib>()?.weaponStats.attack ?? 0) * (performEffect?.CalculateAttackMultiplier() ?? 1);
}

public enum Manifacturer
{
    None,
    UK,
    USA,
    German,
    Italian,
    Japanese,
    French,
    Soviet,
    Chinese,
}
