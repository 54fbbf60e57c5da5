/*
 * Checks what equipping, replacing, buying and selling items do to the stats, inventory and gold
 * of their owner. One bare Country plays the owner, and EquipItem combines wearing an item with
 * the inventory changes that its tag flags ask for. Events are recorded in lists where the order
 * or number of changes matters. The expected figures start from 1 attack, 5 maximum health and
 * 1000 gold.
 */
using static KVR.World.Equipments;

namespace KVR.Tests.World;

public class EquipmentTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so purchases and equipment
    /// don't carry over.
    /// </summary>
    readonly Country owner = new(null, null, -1);

    Inventory Inventory => owner.Inventory;
    Equipments Equipments => owner.Equipments;

    /// <summary>
    /// Attack and crit chance get the same number, so a single argument shows whether both kinds of
    /// effect are applied and removed.
    /// </summary>
    static ItemData Weapon(int attack) =>
        new() { baseShopPrice = 7, itemAttrib = new WeaponItemAttrib { weaponStats = { attack = attack, critChance = attack } } };

    [Theory]
    [InlineData(ItemType.Weapon, ItemEquipTag.RemoveOldFromInventory, false)]
    [InlineData(ItemType.Weapon, ItemEquipTag.None, true)]
    [InlineData(ItemType.Healing, ItemEquipTag.RemoveOldFromInventory, true)]
    public void A_replaced_weapon_loses_its_effect_and_is_discarded_only_for_another_weapon(ItemType next, ItemEquipTag tag, bool kept)
    {
        var old = Weapon(10).CreateStorableItem();
        // The replacement adds no attack of its own, so a drop from 11 to the base of 1 is the old
        // weapon's effect going away.
        var data = next == ItemType.Weapon ? Weapon(0) : new ItemData { itemAttrib = new HealingItemAttrib() };
        Equipments.EquipItem(old, ItemEquipTag.AddToInventory);
        Assert.Equal((11, 10), (owner.Stats.GetAttackValue(), owner.Stats.GetCritChanceValue()));

        Equipments.EquipItem(data.CreateStorableItem(), tag);

        Assert.Equal((1, 0), (owner.Stats.GetAttackValue(), owner.Stats.GetCritChanceValue()));
        // A healing item takes over the primary slot too, but the old weapon stays in the
        // inventory even though the tag asks for its removal.
        Assert.Equal(kept, Inventory.HasItem(old));
        Assert.Same(data, Equipments.PrimaryItem?.Data);
    }

    [Fact]
    public void A_reserved_item_brings_its_dress_and_takes_its_effects_along_when_sold()
    {
        var dress = new DressData { dressKind = DressData.DressKind.ReservedAccessory };
        var attrib = new ReservedItemAttrib { dressData = dress, offensiveStats = { Attack = 2 }, defensiveStats = { defense = 3, healthMax = 4 } };
        var mask = new ItemData { itemAttrib = attrib }.CreateStorableItem();
        var worn = new List<DressData?>();
        Equipments.OnReservedAccessoryChanged += worn.Add;
        (float, float, float) Stats() => (owner.Stats.GetAttackValue(), owner.Stats.GetDefenseValue(), owner.Stats.GetHealthMaxValue());

        Equipments.EquipItem(mask, ItemEquipTag.AddToInventory);
        // Equipping the same item again must not add its stats, its dress or its inventory entry
        // twice: attack stays at 1 + 2 and maximum health at 5 + 4.
        Equipments.EquipItem(mask, ItemEquipTag.AddToInventory);
        Assert.Equal((3, 3, 9), Stats());
        Assert.Equal([mask, dress], Inventory.GetItemsNullRemoved());

        mask.OnSell(owner);
        Assert.Equal((1, 0, 5), Stats());
        // One dress for two equips, then null when the sale takes it off.
        Assert.Equal([dress, null], worn);
    }

    [Fact]
    public void A_discarded_dress_is_seen_to_come_off_before_the_new_one_goes_on()
    {
        DressData Dress(DressData.DressKind kind) => new() { dressKind = kind };
        var (coat, monocle, pipe) = (Dress(DressData.DressKind.Coat), Dress(DressData.DressKind.Accessory), Dress(DressData.DressKind.Accessory));
        Equipments.EquipItem(coat, ItemEquipTag.AddToInventory);
        Equipments.EquipItem(monocle, ItemEquipTag.AddToInventory);
        var changes = new List<(IStorable?, EquipType)>();
        // Subscribed after the coat and monocle are on, so the list holds nothing but the swap to
        // the pipe.
        Equipments.OnItemChanged += (item, slot) => changes.Add((item, slot));

        Equipments.EquipItem(pipe, ItemEquipTag.AddToInventory | ItemEquipTag.RemoveOldFromInventory);

        // The null has to come first, so that a listener can clear the slot before it shows the
        // new item. The coat is of another kind and is left alone.
        Assert.Equal([(null, EquipType.Accessory), (pipe, EquipType.Accessory)], changes);
        Assert.Equal([coat, pipe], Inventory.GetItemsNullRemoved());
    }

    [Fact]
    public void Buying_arms_the_unarmed_and_is_refused_free_of_charge_once_the_inventory_is_full()
    {
        var pistol = Weapon(2);
        // The inventory has 24 slots. Filling them proves that the refusal below is due to space,
        // as there is still gold for more.
        for (int slot = 0; slot < 24; slot++)
            Assert.True(pistol.OnBuy(owner));

        Assert.False(pistol.OnBuy(owner));
        Assert.Equal(1000 - 24 * 7, owner.Gold.Value);
        Assert.Same(Inventory.GetItemByIndex(0), Equipments.PrimaryItem);

        ((ItemBase)Inventory.GetItemByIndex(3)!).OnSell(owner);
        Assert.True(pistol.OnBuy(owner));
        // Selling returns half the price, rounded down, so 7 gives 3 and the total is 1000 - 175 +
        // 3 = 828.
        Assert.Equal((true, 1000 - 25 * 7 + 3), (Inventory.IsFull, owner.Gold.Value));
    }

    [Fact]
    public void Scrap_metal_is_traded_against_the_reserve()
    {
        var scrap = (ScrapMetalItem)new ItemData { baseShopPrice = 11, itemAttrib = new(ItemType.ScrapMetal) }.CreateStorableItem();

        scrap.OnBuy(owner);
        scrap.OnBuy(owner);
        scrap.OnSell(owner);

        // Two bought and one sold leave 1 in the reserve. Each costs 11 and sells for 5, and
        // nothing passes through the inventory.
        Assert.Equal((1, 1000 - 22 + 5), (owner.ScrapMetal.Value, owner.Gold.Value));
        Assert.Empty(Inventory.GetItemsNullRemoved());
    }

    /// <summary>
    /// Each attribute here states a type but is of the plain base class, without that type's own
    /// data. The item is still made in its proper class, and a Reserved item logs two errors where
    /// the other named types log one.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Weapon, typeof(WeaponItem), 1)]
    [InlineData(ItemType.Building, typeof(BuildingItem), 1)]
    [InlineData(ItemType.TurretBuilding, typeof(TurretBuildingItem), 1)]
    [InlineData(ItemType.Reserved, typeof(ReservedItem), 2)]
    [InlineData((ItemType)5, typeof(StandardItem), 0)]
    public void An_item_without_its_attribute_is_reported_and_made_from_defaults(ItemType type, Type expected, int errors)
    {
        using var log = new LogWatch();
        Assert.IsType(expected, new ItemData { itemAttrib = new(type) }.CreateStorableItem());
        Assert.Equal(errors, log.Errors.Count());
    }
}
