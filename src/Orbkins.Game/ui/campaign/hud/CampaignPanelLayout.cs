/*
 * Builds the HUD's widget tree and stores the widgets that change during play in the fields of a
 * CampaignPanelUI. Build creates the controller, lets one helper make each piece, anchors the
 * pieces to the screen's corners and wraps them in a Hud that carries the controller. The helpers
 * fill the fields as they go, so all of them have to run before the controller updates anything.
 * The menu is a separate window that starts hidden.
 */
using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

static class CampaignPanelLayout
{
    const float Margin = 10;
    /// <summary>
    /// Also sets where the pieces to the right of the card begin: 2 * 10 + 266 = 286, which leaves
    /// a gap of 10 after the card's end at 276.
    /// </summary>
    const float CardWidth = 266;
    /// <summary>
    /// Clears the top row: its panels start at 10 and are 62 high, so they end at 72 and leave a
    /// gap of 10.
    /// </summary>
    const float SecondRow = 82;

    /// <summary>The bottom row stands clear of the version label.</summary>
    const float Floor = 22;

    public static Canvas Build()
    {
        var hud = new CampaignPanelUI();
        // The top row takes 286 + 812 = 1098 from the left and 10 + 162 = 172 from the right, so
        // it needs a width of 1270 to stay free of overlap. The generals stand 6 above the window
        // buttons, as their offset adds a control's height to the floor.
        Widget[] pieces =
        [
            NationCard(hud).At(Anchor.TopLeft, Margin, Margin),
            Stocks(hud).At(Anchor.TopLeft, 2 * Margin + CardWidth, Margin),
            Calendar(hud).At(Anchor.TopRight, Margin, Margin),
            Badges(hud).At(Anchor.TopLeft, 2 * Margin + CardWidth, SecondRow),
            Generals(hud).At(Anchor.BottomLeft, Margin, Floor + Theme.ControlHeight + 6),
            WindowButtons(hud).At(Anchor.BottomLeft, Margin, Floor),
            Row(Coaching(hud)).At(Anchor.TopLeft, 420, SecondRow),
            hud.endTurnButton = PrimaryButton("hud-end-turn").Large().Width(196).At(Anchor.BottomRight, Margin, Floor),
        ];
        // Taken from the finished list, so a new piece is hidden with the others as soon as it is
        // added above. The menu is not among them.
        hud.objectsToHide = [.. pieces.Select(piece => piece.Object)];
        hud.settingsPanelObject = Menu(hud).Hidden();
        return Hud(pieces).Carrying(hud);
    }

    /// <summary>
    /// Six figures in three columns make two rows. Happiness and population are widgets filled
    /// through Set, while the other four are labels whose text is written directly.
    /// </summary>
    static Box NationCard(CampaignPanelUI hud) =>
        Panel(
            Row(
                hud.portrait = Orbkin(58),
                Column(
                    hud.countryNameLabel = Title().FontSize(22).Verbatim(),
                    Row(hud.countryIconImage = FlagIcon(14), hud.countryFactionLabel = Caption().Verbatim().Grow()).Gap(6)).Gap(1).Grow()),
            Grid(3,
                hud.happinessBox = HappinessBox.Build(20),
                hud.populationWidget = CurrentAndMaxValuesWidget.Build(Amount("population", 20)),
                hud.powerAmountLabel = Amount("power", 20),
                hud.territoryAmountLabel = Amount("territory", 20),
                hud.generalsAmountLabel = Amount("general", 20),
                hud.armySoldierAmountLabel = Amount("soldier", 20)).Gap(4))
        .Pad(14, 12).Gap(6).Width(CardWidth);

    /// <summary>
    /// BuildWatched returns what goes into the row and gives the resource widget through its out
    /// parameter; for the other five resources the widget is itself the child. A change of the size
    /// here affects the top row's width and SecondRow.
    /// </summary>
    static Box Stocks(CampaignPanelUI hud) =>
        Panel(Row(
            ResourceDetailsWidget.BuildWatched(ResourceType.Gold, out hud.goldResourceWidget), Spacer(),
            ResourceDetailsWidget.BuildWatched(ResourceType.Food, out hud.foodResourceWidget), Spacer(),
            hud.oilResourceWidget = ResourceDetailsWidget.Build(ResourceType.Oil), Spacer(),
            hud.steelResourceWidget = ResourceDetailsWidget.Build(ResourceType.Steel), Spacer(),
            hud.ironResourceWidget = ResourceDetailsWidget.Build(ResourceType.Iron), Spacer(),
            hud.coalResourceWidget = ResourceDetailsWidget.Build(ResourceType.Coal), Spacer(),
            hud.scrapMetalResourceWidget = ResourceDetailsWidget.Build(ResourceType.ScrapMetal)).Gap(2).Grow())
        .Pad(20, 8).Size(812, 62);

    /// <summary>
    /// Keeps the height of Stocks, because SecondRow counts on a top row of 62.
    /// </summary>
    static Box Calendar(CampaignPanelUI hud) =>
        Panel(Row(
            Column(
                hud.dateLabel = Heading().FontSize(21).Tinted(Theme.Brass),
                Row(Caption("hud-turn"), hud.turnLabel = Strong().FontSize(14)).Gap(4).Justify(0)).Gap(-3).Grow(),
            hud.settingsButton = IconButton("settings").Size(40)).Aligned(Align.Centre).Gap(4).Grow())
        .Pad(14, 6).Size(162, 62);

    static Box Badges(CampaignPanelUI hud) =>
        Row(
            hud.worldMessagesNotifyButton = NotifyButton.Build("news"),
            hud.starPointNotifyButton = NotifyButton.Build("star"),
            hud.playerMessagesNotifyButton = NotifyButton.Build("mail"));

    /// <summary>
    /// The panel and the container are one and the same scroll row, so hiding the panel hides the
    /// boxes and clearing the container empties the panel.
    /// </summary>
    static Box Generals(CampaignPanelUI hud) =>
        Row(
            hud.showGeneralsPanelButton = Button("hud-generals", icon: "general").Small(),
            hud.generalsPanel = hud.generalsContainer = ScrollRow().Pad(5).Gap(4).MaxWidth(400),
            hud.hideGeneralsPanelButton = IconButton(Sign.Left).Size(30, 44).Named("Fold generals")).Gap(4).Aligned(Align.End).Justify(0);

    static Box WindowButtons(CampaignPanelUI hud) =>
        Row(
            hud.statsInventoryButton = Button("hud-stats", icon: "inventory"),
            hud.statehouseButton = Button("hud-statehouse", icon: "statehouse"),
            hud.worldButton = Button("hud-world", icon: "world"),
            hud.diplomacyButton = Button("hud-diplomacy", icon: "diplomacy")).Gap(6).Justify(0).MaxWidth(620);

    /// <summary>
    /// The caption lets the pointer through, so it does not block what lies beneath it.
    /// </summary>
    static Widget Coaching(CampaignPanelUI hud) =>
        hud.coaching = Well(Row(Icon("info"), hud.coachingLabel = Text("hud-coaching").FontSize(14).Grow())).Pad(12, 6).Width(540)
            .With(caption => caption.PassesPointer = true);

    /// <summary>
    /// Only stores the buttons; no click is hooked up here. The close button is made by the window
    /// itself, so it can be fetched only after the window exists.
    /// </summary>
    static WindowFrame Menu(CampaignPanelUI hud) =>
        Window("hud-menu", 340,
            hud.saveButton = PrimaryButton("hud-save", icon: "save"),
            hud.settings2Button = Button("settings-title", icon: "settings"),
            hud.exitButton = Button("hud-exit", icon: "exit"))
        .With(window => hud.closeSettingsButton = window.CloseButton);
}
