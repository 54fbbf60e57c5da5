/*
 * Exercises an actor's window, with its stats, inventory and army tabs, and the soldier details
 * that also open on their own. The constructor puts a rifle in slot 10 and gold ore in slot 11 and
 * leaves the player one star, and the tests rely on those places. Open waits for the window and
 * then picks a tab, while Slot finds an inventory slot by its index. Results are checked in the
 * country's own inventory, equipment and stars as well as on the screen.
 */
using KVR.Dev;

namespace KVR.Tests.UI;

public sealed class ActorWindowTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the campaign is up before the items below
    /// are created from the catalogue and the assets.
    /// </summary>
    readonly TestGame game = TestGame.InCampaign();
    readonly Driver driver = new();
    readonly WeaponItem weapon = (WeaponItem)Catalogue.Get<SoldierData>("Rifleman").weaponData!.CreateStorableItem();
    readonly IStorable ore = Get.Assets.goldOreItemData.CreateStorableItem();

    public ActorWindowTests()
    {
        Player.Inventory.SetItem(10, weapon);
        Player.Inventory.SetItem(11, ore);
        Player.Stars.StarCount = 1;
    }

    static Country Player => Get.Player;

    public void Dispose()
    {
        driver.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_last_star_raises_a_stat_and_takes_the_buttons_away()
    {
        // Read before the click, because the one star adds 4 to whatever the country starts with.
        var health = Player.Stats.GetHealthMaxValue();
        Open("actor-stats");

        driver.Click("Raise health");

        Assert.Equal((health + 4).Text(), Scenes.Find<StatsPanelUI>()!.healthLabel.Text);
        Assert.Equal(0, Player.Stars.StarCount);
        // The star went into health, yet the attack button must vanish too, since no star is left
        // for any stat.
        Assert.False(driver.Sees("Raise attack"));
    }

    [Fact]
    public void Dragging_swaps_moves_and_equips_and_the_marks_follow_the_items()
    {
        Open("actor-inventory");
        // Ore cannot be equipped, so this drop must do nothing; the next one equips the rifle,
        // which keeps its place in the inventory.
        driver.Drag(Slot(11).Object, "Portrait");
        driver.Drag(Slot(10).Object, "Portrait");
        Assert.Same(weapon, Player.Equipments.PrimaryItem);

        driver.Click(Slot(11).Object);
        // Rifle and ore swap, then the rifle moves on to the empty slot 20. That leaves ore in 10,
        // nothing in 11 and the rifle in 20.
        driver.Drag(Slot(10).Object, Slot(11).Object);
        driver.Drag(Slot(11).Object, Slot(20).Object);

        int[] places = [10, 11, 20];
        Assert.Equal([ore, null, weapon], places.Select(Player.Inventory.GetItemByIndex));
        // Orange marks the ore that was clicked and yellow the equipped rifle. Both colours have
        // moved with their items, and the emptied slot is white again.
        Assert.Equal([Cts.Orange, Color.White, Color.Yellow], places.Select(place => Slot(place).slotImage.Color));
        Assert.Equal([true, false, true], places.Select(place => Slot(place).itemIconImage.Visible));
        driver.Click("actor-stats");
        driver.Expect(weapon.Name);
    }

    [Fact]
    public void An_item_let_go_anywhere_else_stays_where_it_was()
    {
        Open("actor-inventory");

        driver.Press(Slot(10).Object);
        // Holding the button long enough lifts the item: its icon leaves the slot and the dragged
        // picture follows the mouse.
        driver.Wait(0.8f);
        Assert.False(Slot(10).itemIconImage.Visible);
        Assert.True(Scenes.Find<InventoryDragDrop>()!.dragObjectRect.ScreenRect.Contains(Input.MousePosition));
        driver.Release();
        driver.Drag(Slot(10).Object, "actor-army");
        // Starts from a slot the constructor does not fill, so there is nothing to carry.
        driver.Drag(Slot(15).Object, Slot(16).Object);

        Assert.Same(weapon, Player.Inventory.GetItemByIndex(10));
        Assert.True(Slot(10).itemIconImage.Visible);
        Assert.False(driver.Sees(weapon.Name));
    }

    [Fact]
    public void The_buttons_equip_and_take_off()
    {
        Open("actor-inventory");

        driver.Click(Slot(10).Object);
        driver.Click("item-equip");
        Assert.True(Player.Equipments.IsEquipped(weapon));
        driver.Click(Slot(10).Object);
        driver.Click("item-unequip");
        Assert.False(Player.Equipments.HasWeapon());
    }

    [Fact]
    public void An_onlooker_sees_details_and_changes_nothing()
    {
        Open("actor-stats", canInteract: false);
        Assert.False(driver.Sees("Raise attack"));

        // Changing the tab must not give back the right to interact, so the inventory is tested
        // after opening on the stats.
        driver.Click("actor-inventory");
        driver.Drag(Slot(11).Object, Slot(12).Object);
        driver.Click(Slot(10).Object);

        driver.Expect(weapon.Name);
        Assert.False(driver.Sees("item-equip"));
        Assert.Same(ore, Player.Inventory.GetItemByIndex(11));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void The_live_view_leaves_with_its_window(int framesOpen)
    {
        // Does not use Open, whose settling would let the live view finish loading before the
        // window closes.
        GameUI.OpenStatsInventoryUI(Player, true);
        driver.Until(() => Scenes.Find<StatsInventoryControlUI>() is { IsLoaded: true });
        // With framesOpen 1 this steps zero frames, so the window closes as soon as it has loaded;
        // with 30 it stays for 29 more.
        driver.Step(framesOpen - 1);

        Scenes.Find<StatsInventoryControlUI>()!.CloseUIScene();
        driver.Settle();

        Assert.True(SceneLoader.CanAppend(LiveCharacterUI.SceneName));
    }

    [Fact]
    public void A_soldier_is_described_until_he_is_clicked_again()
    {
        var soldier = game.NewSoldier(Player);
        soldier.Stats.DefensiveStats.DamageResistance = new() { [DamageType.Melee] = 0.25f, [DamageType.Missile] = 0.999f, [DamageType.ArmorPiercing] = 0.4f };
        Player.Army.AddSoldier(soldier);
        Open("actor-army");
        var (box, details) = (Scenes.FindAll<SoldierBoxUI>().Single(each => each.Soldier == soldier), Scenes.Find<SoldierInfoPresenter>()!);

        driver.Click(box.Object);
        // Percentages are cut, not rounded, so 0.999 reads 99% and no soldier appears wholly
        // immune.
        Assert.Equal("Melee\t25%\n \nMissile\t99%\n \nArmorPiercing\t40%\n \n", details.resistanceLabel.PlainText);
        Assert.False(details.blockObj.Visible);
        driver.Click(box.Object);
        // The block covers the details while no soldier is chosen, so its return shows that the
        // second click has cleared the choice.
        Assert.True(details.blockObj.Visible);
    }

    [Fact]
    public void Every_type_of_soldier_shows_the_values_its_recruits_have()
    {
        GameUI.OpenSoldierInfoUI(null, null);
        driver.Settle();
        var details = Scenes.Find<SoldierInfoPresenter>()!;
        // Reads the labels at each call, so the text from the type has to be stored before the
        // recruit replaces it.
        string Shown() => $"{details.attackValueLabel.Text} {details.critValueLabel.Text} {details.damageTypeLabel.Text} {details.weaponNameLabel.Text}";

        // Binoculars and the like add to a recruit what his type does not list.
        foreach (var type in Catalogue.All<SoldierData>().Where(type => type.reservedAccessoryData is null && type.accessoryData is null))
        {
            details.Select(type);
            var promised = Shown();
            details.Select(type.CreateSoldier(Player.Data, Player));
            Assert.Equal(promised, Shown());
        }
    }

    /// <summary>
    /// Looks the slot up anew at each call. Single throws unless exactly one slot has the index, so
    /// the inventory has to be showing.
    /// </summary>
    static InventorySlot Slot(int place) => Scenes.FindAll<InventorySlot>().Single(slot => slot.Index == place);

    void Open(string tab, bool canInteract = true)
    {
        GameUI.OpenStatsInventoryUI(Player, canInteract);
        driver.Settle();
        driver.Click(tab);
    }
}
