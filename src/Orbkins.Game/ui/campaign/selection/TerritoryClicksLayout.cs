/*
 * Builds the HUD panels for whatever is selected on the world map. Build creates one
 * TerritoryClicksUI and hands it to six panel components, so they all hear the same selections.
 * Each Layout overload creates the widgets of one panel and stores them in its fields, and the
 * canvas then carries the components themselves. Which panels show is decided later by the
 * components, not here.
 */
using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>
/// The panels of the world map. They queue in two columns that the HUD leaves free, so they never meet: the selection
/// and its battle on the right, the garrison on the left.
/// </summary>
static class TerritoryClicksLayout
{
    /// <summary>
    /// The columns have the same width but start at different heights, the right one at 78 and the
    /// left one lower, at 156.
    /// </summary>
    const float ColumnWidth = 290, BelowTopBar = 78, BelowCountryCard = 156;

    static readonly Template<Image> BuildingIcon = new("BuildingIcon", () => Picture(26));

    public static Canvas Build()
    {
        // Must exist before the panels, which require it on construction.
        var clicks = new TerritoryClicksUI();
        var territory = new TerritoryInfoPanelUI { clicks = clicks };
        var noOwner = new TerritoryInfoNoOwnerPanelUI { clicks = clicks };
        var actor = new ActorInfoClickPanelUI { clicks = clicks };
        var garrison = new TerritoryInfoGarrisonPanelUI { clicks = clicks };
        var emptyGarrison = new TerritoryInfoGarrisonNoSoldiersUI { clicks = clicks };
        var battle = new BattleInfoClickPanelUI { clicks = clicks };
        MapOverlayLayouts.Build();

        // The Layout calls run as arguments, before any Carrying call, so each component has its
        // panel and buttons assigned by the time it is attached. The components are carried by the
        // canvas and not by their plates, so hiding a plate doesn't switch off the component that
        // must show it again.
        return Hud(
            Column(Layout(territory), Layout(noOwner), Layout(actor), Layout(battle)).Gap(6).Width(ColumnWidth).At(Anchor.TopRight, 10, BelowTopBar),
            Column(Layout(garrison), Layout(emptyGarrison)).Width(ColumnWidth).At(Anchor.TopLeft, 10, BelowCountryCard))
        .Carrying(clicks).Carrying(territory).Carrying(noOwner).Carrying(actor).Carrying(garrison).Carrying(emptyGarrison).Carrying(battle);
    }

    static Widget Layout(TerritoryInfoPanelUI ui)
    {
        // Property icons are spawned later from this template, as their number depends on the
        // territory.
        ui.propertyIconTemplate = BuildingIcon;
        // Each assignment inside the call both places a widget and hands it to the component. A
        // field left out here would stay null, and the component would fail on first use.
        return ui.panel = Plate("Territory panel",
            Row(
                ui.capitalCityIconImage = Icon("star", 22),
                ui.territoryNameLabel = Heading().FontSize(20).Grow(),
                ui.territoryInfoCloseButton = IconButton(Sign.Close).Size(30)),
            Rule(),
            ui.showTerritoryOwnerOnMapButton = RowButton(ui.ownerIconImage = FlagIcon(22), ui.ownerNameLabel = Strong().Grow(), Icon("eye", 20))
                .MinHeight(36).Named("Show owner"),
            ui.taxAmountLabel = Stat("map-tax", "gold"),
            ui.propertiesAmountLabel = Stat("map-buildings", "build"),
            ui.propertyContainer = Grid(9).Gap(0),
            ui.moveButton = PrimaryButton("map-move"),
            ui.attackButton = DangerButton("map-attack", icon: "war"),
            ui.enterButton = PrimaryButton("map-enter", icon: "enter"));
    }

    /// <summary>
    /// Without an owner there is nothing to tax, enter or attack from here, so the plate holds only
    /// a name and a caption.
    /// </summary>
    static Widget Layout(TerritoryInfoNoOwnerPanelUI ui) =>
        ui.panel = Plate("No owner panel", ui.territoryNameLabel = Heading().FontSize(20), Rule(), Caption("map-no-owner"));

    /// <summary>
    /// Holds the widgets for every kind of actor at once; ActorInfoClickPanelUI shows the flag for
    /// a country or the portrait for a general. The two stats buttons share a caption and a row,
    /// and since they never show together, the player sees one button at most.
    /// </summary>
    static Widget Layout(ActorInfoClickPanelUI ui) =>
        ui.panel = Plate("Actor panel",
            Row(
                ui.countryIconRoot = Stack(ui.iconImage = FlagIcon(36)),
                ui.generalPortraitImage = Picture(48),
                Column(ui.actorNameLabel = Heading().FontSize(20), ui.actorFactionNameLabel = Caption()).Gap(0).Grow()).Gap(10),
            Rule(),
            ui.ordersHint = Caption("map-orders-hint"),
            Row(
                ui.statsButton = Button("map-stats").Small(),
                ui.statsButton2 = Button("map-stats").Small(),
                ui.showTerritoryButton = Button("map-territory").Small()).Gap(6),
            ui.statehouseButton = Button("map-statehouse", icon: "statehouse").Small(),
            ui.attackTerritoryButton = DangerButton("map-attack", icon: "war"),
            ui.enterTerritoryButton = PrimaryButton("map-enter", icon: "enter"),
            // Diplomacy is done in its own window, so this button has no action and stays out of sight.
            Stack(ui.diplomacyButton = Button(null)).Hidden());

    /// <summary>
    /// Soldiers come in pages of 8, in 4 columns and so 2 rows: a garrison of 20 takes three pages,
    /// the last with 4.
    /// </summary>
    static Widget Layout(TerritoryInfoGarrisonPanelUI ui) =>
        ui.panel = Plate("Garrison panel",
            Row(Heading("map-garrison").Grow(), ui.garrisonCountLabel = Amount("soldier"), ui.powerLabel = Amount("power")).Gap(12),
            PagedLayout.Paged(ui.pageView = new(), SoldierBoxUI.IconTemplate, perPage: 8, columns: 4).Gap(4),
            Row(ui.addGarrisonButton = Button("map-garrison-swap").Small(), ui.moveGarrisonButton = Button("map-garrison-move").Small()).Gap(6));

    /// <summary>
    /// The counterpart for a garrison without soldiers: no counts, pages or move button, only the
    /// way to add some.
    /// </summary>
    static Widget Layout(TerritoryInfoGarrisonNoSoldiersUI ui) =>
        ui.panel = Plate("Empty garrison panel",
            Row(Icon("garrison", 28), Caption("map-no-garrison").Grow()),
            ui.addGarrisonButton = Button("map-garrison-add").Small());

    /// <summary>
    /// The invader stands left of the battle icon and the defender right;
    /// BattleInfoClickPanelUI.Show fills both flags.
    /// </summary>
    static Widget Layout(BattleInfoClickPanelUI ui) =>
        ui.panel = Plate("Battle panel",
            Row(ui.invaderFlagImage = Flag(36), Icon("markers/battle", 40), ui.defenderFlagImage = Flag(36)).Gap(14).Centred(),
            ui.showBattlePanelButton = DangerButton("battle-show"));

    /// <summary>
    /// The common frame of the panels here, so that a change to its padding or gap reaches them
    /// all.
    /// </summary>
    static Box Plate(string name, params Child[] content) => Panel(content).Pad(16, 13).Gap(6).Named(name);
}
