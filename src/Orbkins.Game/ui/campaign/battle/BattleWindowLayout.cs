/*
 * Builds the battle window and the separate panel for calling allies, and wires both to their
 * controllers. Build makes the BattleWindowUI with its two side infos, links the sides to each
 * other, and only then constructs widgets, because the helpers write them into fields of objects
 * that already exist. Side lays out one half of the window, CallPanel the ally list, and the
 * templates produce the flags and rows that are spawned at run time. The finished canvas carries
 * both the window's controller and the call panel's.
 */
using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

static class BattleWindowLayout
{
    static readonly Template<Image> SideFlag = new("SideFlag", () => Flag(26));

    /// <summary>
    /// The factory has to yield the component, not the row it sits on, so CallableRow hands the box
    /// back after attaching it.
    /// </summary>
    static readonly Template<BattleCallableCountryBoxUI> CallableCountry = new("CallableCountry", () =>
    {
        var box = new BattleCallableCountryBoxUI();
        return CallableRow(box, box.countryFlagImage = Flag(32), box.countryNameLabel = Strong());
    });

    static readonly Template<BattleCallableGeneralBoxUI> CallableGeneral = new("CallableGeneral", () =>
    {
        var box = new BattleCallableGeneralBoxUI();
        return CallableRow(box, box.generalPortraitImage = Picture(48), box.generalNameLabel = Strong());
    });

    public static Canvas Build()
    {
        // Both infos come from the same initializer, so neither can refer to the other yet; the
        // next statement links them crosswise.
        var ui = new BattleWindowUI { leftSideInfo = NewSide(), rightSideInfo = NewSide() };
        (ui.leftSideInfo.otherSide, ui.rightSideInfo.otherSide) = (ui.rightSideInfo, ui.leftSideInfo);
        // Must be set before the window is built, because the chain at the end attaches this
        // panel's controller to the canvas.
        ui.battleCallPanelUI = CallPanel(ui);

        return Window("battle-title", width: 1060, height: 620,
            Row(
                Side(ui.leftSideInfo, "battle-attackers"),
                Column(Icon("markers/battle", 56)).Centred(),
                Side(ui.rightSideInfo, "battle-defenders")).Grow(),
            Row(
                ui.callButton = Button("battle-call-title", icon: "ally"),
                // There is no retreat, so this button stays out of sight.
                ui.retreatButton = Button(null).Hidden(),
                Column(Caption("battle-hint"), ui.bigCityHint = Caption("battle-big-city").Tinted(Theme.Brass)).Gap(0).Justify(0.5f).Grow(),
                ui.autoResolveButton = Button("battle-auto", icon: "dice"),
                ui.enterCombatButton = DangerButton("battle-fight", icon: "war").MinWidth(170)).Gap(12))
        .InHeader(Icon("territory", 26), ui.territoryLabel = Heading())
        .Carrying(ui).Carrying(ui.battleCallPanelUI);
    }

    /// <summary>
    /// Returns a new object on every call, so the two sides keep separate widgets while sharing the
    /// static templates.
    /// </summary>
    static BattlePanelSideInfoUI NewSide() => new()
    {
        flagImageTemplate = SideFlag,
        countryInfoTemplate = CountryBoxBattlePanel.Template,
        generalInfoTemplate = GeneralBoxBattlePanel.Template,
        soldierInfoTemplate = SoldierBoxUI.Template,
    };

    /// <summary>
    /// Fills the widget fields of the given side as it builds. The stance pill and the empty hint
    /// start hidden; the hint shares a stack with the unit list, so it takes the list's place
    /// without moving the layout.
    /// </summary>
    static Box Side(BattlePanelSideInfoUI side, string title) =>
        Column(
            Row(
                Heading(title).FontSize(20),
                side.flagsContainer = Row().Gap(4).Justify(0).Aligned(Align.Centre).Grow(),
                side.buttonsArea = Pill(side.stanceLabel = Strong().FontSize(14)).Tinted(Theme.Secondary).Hidden(),
                side.joinSideButton = PrimaryButton("battle-join").Small()).Aligned(Align.Centre).Gap(10).MinHeight(34),
            Row(
                side.powerLabel = BigStat("battle-power", "power"),
                side.countryAmountLabel = BigStat("battle-nations", "world"),
                side.generalAmountLabel = BigStat("battle-generals", "general"),
                side.soldierAmountLabel = BigStat("battle-soldiers", "soldier")).Gap(6),
            Stack(side.unitViewContainer = Scroll(), side.emptyHint = EmptyHint("battle-side-empty").Fill(24).Hidden()).Grow())
        .Grow().Named(title).Carrying(side);

    static BattleCallPanelUI CallPanel(BattleWindowUI window)
    {
        var ui = new BattleCallPanelUI { battleWindow = window, countryBoxUITemplate = CallableCountry, generalBoxUITemplate = CallableGeneral };
        // scrollViewObject and boxContainer are one and the same widget: hiding the first also
        // hides the rows spawned into the second. Closing this panel runs its own Hide and leaves
        // the battle window open.
        ui.panelObject = Window("battle-call-title", width: 500, height: 420,
            Caption("battle-call-hint"),
            ui.scrollViewObject = ui.boxContainer = Scroll(),
            ui.noCallableTextObject = Well(EmptyHint("battle-call-nobody")).Grow()).OnClose(ui.Hide);
        return ui;
    }

    /// <summary>
    /// The constraint gives access to powerLabel and callButton, which the country and general rows
    /// share; the caller has already assigned the picture and the name.
    /// </summary>
    static T CallableRow<T>(T box, Image picture, Label name) where T : BattleCallableBox
    {
        ListRow(picture, name.Grow(), box.powerLabel = Amount("power"), box.callButton = Button("battle-call").Small()).Carrying(box);
        return box;
    }
}
