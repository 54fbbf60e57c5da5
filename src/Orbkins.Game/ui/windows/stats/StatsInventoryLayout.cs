/*
 * Builds the window with an actor's portrait at the left and tabs for stats, inventory and army
 * beside it. Build creates the three panel components first, because the page helpers and Portrait
 * store their widgets in them. The drag-and-drop component must exist before Portrait runs, since
 * the drop receiver there takes it from the inventory panel. The finished window carries a
 * StatsInventoryControlUI, which passes the actor to the three panels when its load event arrives.
 */
using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The actor stands at the left, beside whichever tab is open.</summary>
static class StatsInventoryLayout
{
    public static Canvas Build()
    {
        var (stats, inventory, army) = (new StatsPanelUI(), new InventoryPanelUI(), new ArmyPanelUI());
        // One hidden picture serves for whatever item is dragged, 16 units larger than a slot's
        // icon. It lets the pointer pass, as it would otherwise cover the slot or portrait that
        // should take the drop.
        var dragged = Picture(InventorySlot.IconSize + 16).At(Anchor.TopLeft).Hidden().With(image => image.Lifted = image.PassesPointer = true);
        inventory.dragDrop = new InventoryDragDrop { dragObjectRect = dragged, dragObjectImage = dragged };

        // Only the stats page asks to be told when its tab opens.
        var tabs = Tabs.Of(
            new TabPage("actor-stats", "star", StatsPage(stats), stats.OnTabEnabled),
            new TabPage("actor-inventory", "inventory", InventoryPage(inventory)),
            new TabPage("actor-army", "army", ArmyPage(army)));
        var window = Window(null, 1120, 590, Row(Portrait(inventory), tabs, dragged).Gap(16).Aligned(Align.Stretch).Grow());
        // The window is made without a title because the stats panel writes the country's name
        // there.
        stats.countryNameLabel = window.Title;
        window.Header.Gap(12).Add(stats.countryIconImage = FlagIcon(28));
        // Add puts the flag behind what the header already holds; index 0 moves it to the front.
        stats.countryIconImage.Object.SiblingIndex = 0;
        return window
            .Carrying(inventory.dragDrop)
            .Carrying(new StatsInventoryControlUI { statsPanelUI = stats, inventoryPanelUI = inventory, armyPanelUI = army });
    }

    /// <summary>
    /// The well is a drop target as well as a frame: it carries both the live picture and the
    /// receiver for dragged items.
    /// </summary>
    static Widget Portrait(InventoryPanelUI inventory)
    {
        var picture = Picture(280, 320).At(Anchor.Centre);
        inventory.liveCharacterUI = new LiveCharacterUI { liveCharacterRawImage = picture };
        return inventory.characterPortraitObj = Well(Wallpaper("splashes/dressing-room").With(image => image.CornerRadius = 8), picture)
            .Width(280).Named("Portrait")
            .Carrying(inventory.liveCharacterUI)
            .Carrying(new CharacterPortraitDropReceiver { inventoryPanel = inventory, dragDrop = inventory.dragDrop });
    }

    /// <summary>
    /// The rows fill the label and button fields of the panel while they are built, and only the
    /// finished column carries it. A weapon picture of height 72 also selects the larger name size
    /// in WeaponInfoPresenter.
    /// </summary>
    static Box StatsPage(StatsPanelUI stats) => Column(
        Row(
            stats.starCountLabel = BigStat("actor-stars", "star"),
            stats.powerLabel = BigStat("being-power", "power"),
            stats.soldierCountLabel = BigStat("being-soldiers", "soldier")),
        Grid(2,
            Upgrade("attack", out stats.attackLabel, out stats.attackUpButton),
            Upgrade("defense", out stats.defenseLabel, out stats.defenseUpButton),
            Upgrade("health", out stats.healthLabel, out stats.healthUpButton),
            Upgrade("charisma", out stats.charismaLabel, out stats.charismaUpButton)),
        Well(Caption("actor-weapon"), stats.weaponPresenter = WeaponInfoPresenter.Build(pictureHeight: 72)).Pad(16, 10).Gap(2).Grow(),
        Caption("actor-stars-hint").Centred()).Gap(10).Carrying(stats);

    /// <summary>
    /// One name supplies the whole row: "attack" gives the icon, the texts being-attack and
    /// actor-attack-per-star, and a button named "Raise attack". The out parameters let the caller
    /// choose which fields receive the label and the button.
    /// </summary>
    static Box Upgrade(string stat, out Label value, out Button raise) => ListRow(
        Icon(stat, 44),
        Column(Heading($"being-{stat}"), Caption($"actor-{stat}-per-star")).Gap(0).Justify(0.5f).Grow(),
        value = Title(),
        raise = IconButton(Sign.Plus).Styled(ButtonStyle.Primary).Named($"Raise {stat}")).Pad(14, 10).Gap(14).MinHeight(84);

    /// <summary>
    /// Both buttons start hidden, as nothing is selected in a new window.
    /// </summary>
    static Box InventoryPage(InventoryPanelUI inventory) => Row(
        Column(inventory.inventorySlotsContainer = ScrollGrid(6).Grow(), inventory.dragHint = Caption("item-drag-hint").Centred()).Grow(),
        Column(
            Row(inventory.itemPresenter = ItemInfoPresenter.Build(270)).Grow(),
            inventory.equipItemButton = PrimaryButton("item-equip").Hidden(),
            inventory.unequipItemButton = Button("item-unequip").Hidden()).Width(270)).Gap(12).Carrying(inventory);

    /// <summary>
    /// The hint for an empty army sits inside the scroll view that also serves as the container for
    /// the unit slots. The disband button starts both disabled and hidden, so both states must
    /// change before it can be used.
    /// </summary>
    static Box ArmyPage(ArmyPanelUI army) => Row(
        army.unitSlotsContainer = Scroll(army.emptyHint = EmptyHint("soldier-none")).Grow(),
        Column(
            Row(army.soldierPresenter = SoldierInfoPresenter.Build()).Grow(),
            army.disbandUnitButton = DangerButton("soldier-disband").Small().Disabled().Hidden()).Width(340)).Gap(12).Carrying(army);
}
