/*
 * Pairs a shared ItemData with the state of one instance, here its durability. Names, prices and
 * tags are read through Data each time, so a change to the kind shows in its existing instances.
 * Subclasses add their own stats and override the equip hooks, while SpawnEquipTemplate puts the
 * visual in a hand and links it back to the item through ItemSpawn.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVR.Content;

/// <summary>One instance of an item kind. A save keeps only its uuid, which all instances of the kind share.</summary>
public abstract class ItemBase(ItemData data) : IStorable, ISellable
{
    public ItemData Data { get; } = data;
    public string Uuid { get; } = data.Uuid;
    /// <summary>
    /// Copied once at creation: a later change to the kind's maximum does not move it.
    /// </summary>
    public int Durability { get; set; } = data.durabilityMax;

    public string Name => Data.itemName;
    public Sprite? Icon => Data.itemIcon;
    public int BaseShopPrice => Data.baseShopPrice;
    public int ShopBuyPrice => Data.baseShopPrice;
    /// <summary>
    /// Whole-number division drops the half: a base price of 15 sells for 7.
    /// </summary>
    public int SellPrice => Data.baseShopPrice / 2;
    public int DurabilityMax => Data.durabilityMax;
    public bool IsDurabilityDependent => Data.isDurabilityDependent;

    public bool IsEquippable() => Data.IsEquippable;

    public bool IsBuildable() => Data.IsBuildable;

    public bool IsPlayable() => Data.IsPlayable;

    public ItemType GetItemType() => Data.GetItemType();

    /// <summary>
    /// Keeps the value from 0 to the maximum: with a maximum of 100, 130 becomes 100 and -5 becomes
    /// 0. A negative maximum makes Math.Clamp throw.
    /// </summary>
    public void SetDurability(int value) => Durability = Math.Clamp(value, 0, DurabilityMax);

    public bool IsDurabilityEmpty() => Durability <= 0;

    public void SetDurabilityToMax() => Durability = DurabilityMax;

    public void OnAddedToInventory()
    {
    }

    public void OnRemovedFromInventory()
    {
    }

    /// <summary>
    /// T may be an interface as well as a class, so callers can ask for an ability such as
    /// IHaveWeaponStats.
    /// </summary>
    public T? Cast<T>() where T : class => this as T;

    public bool TryCast<T>([NotNullWhen(true)] out T? item) where T : class => (item = Cast<T>()) != null;

    public virtual void OnEquipped(StatsHandler stats) => Log.Info("Equip");

    public virtual void OnDeEquipped(StatsHandler stats) => Log.Info("Deequip");

    /// <summary>Puts the item's visual into a hand; null when it has none.</summary>
    public virtual ItemSpawn? SpawnEquipTemplate(SceneObject parent)
    {
        // Asking for a non-equippable item is an error, while an equippable one without a template
        // just has nothing to show.
        if (!Data.IsEquippable)
        {
            Log.Error($"Tried to spawn equip template of '{Name}' which is non-equippable.");
            return null;
        }
        if (Data.equipTemplate == null)
            return null;

        var visual = Data.equipTemplate.Spawn(parent);
        visual.LocalPosition = Data.equipPosition;
        // Only Z is replaced; the template's own X and Y angles stay.
        visual.LocalAngles = visual.LocalAngles with { Z = Data.equipRotationZ };
        visual.LocalScale = Data.equipScale;

        // Reuses the template's own ItemSpawn if it has one, so the visual doesn't end up with
        // two.
        var spawn = visual.GetOrAdd<ItemSpawn>();
        spawn.Setup(this);
        return spawn;
    }

    public virtual void OnSell(Country seller)
    {
        seller.Gold.Add(SellPrice);
        seller.Inventory.RemoveItem(this);
    }

    protected void ReportMissingWeaponViews() =>
        Log.Error($"{Name} doesn't have weapon script or either has 0 weaponCount!");

    public override string ToString() => Name;
}
