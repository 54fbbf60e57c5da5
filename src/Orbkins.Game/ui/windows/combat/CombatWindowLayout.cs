/*
 * Builds the widget tree of the combat window and hands its parts to the components that drive
 * them. Build creates the CombatWindowUI first, and the helper methods assign its fields while
 * they lay out their corner of the screen. The information panel, the power bar and the prompt are
 * components of their own, each attached to its own box. Nothing here reacts to the combat: what
 * is visible at a given moment is decided by CombatWindowUI.
 */
using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>Facts along the top, choices along the bottom, and the field left clear between them.</summary>
static class CombatWindowLayout
{
    const float Margin = 10;

    /// <summary>Above the version label.</summary>
    const float BottomMargin = 22;

    public static Canvas Build()
    {
        var ui = new CombatWindowUI { cardSpawnTemplate = CombatCardUI.Template };
        // The resume button and the closing of the window share one handler, so either way
        // restarts the clock. It must begin hidden, because OnClick_OpenSettings does nothing
        // while it is visible.
        ui.settingsPanelObj = Window("combat-paused", width: 360,
            PrimaryButton("combat-resume", ui.OnClick_Resume, "play"),
            Button("settings-title", ui.OnClick_InGameSettings, "settings")).OnClose(ui.OnClick_Resume).Hidden();

        // The arguments are evaluated before Carrying attaches ui, so the fields that its OnCreate
        // uses are set by then. The hint that covers the whole field passes the pointer, so that
        // it does not catch the drag it describes.
        return Hud(
            ui.globalCardPlayVisualPanelObj = Stack(
                Swatch(Theme.Brass.WithAlpha(0.18f)).Fill(),
                Lettering("combat-drop-anywhere", 30).At(Anchor.Centre)).Fill().With(hint => hint.PassesPointer = true),
            PlayerInfo().At(Anchor.TopLeft, Margin, Margin),
            Balance(ui.combatPowerImage = new()).At(Anchor.Top, 0, Margin),
            Prompt(ui.prompt = new()).At(Anchor.Top, 0, 84),
            Row(
                ui.combatSpeedButton = Button(null, icon: "fast").Width(88).Named("combat-speed")
                    .With(button => ui.combatSpeedLabel = button.Label.Saying("1x")),
                IconButton("pause", ui.OnClick_OpenSettings).Cancels()).Justify(1).At(Anchor.TopRight, Margin, Margin),
            Bag(ui).At(Anchor.BottomLeft, Margin, BottomMargin),
            WhosPlaying(ui).At(Anchor.BottomLeft, Margin, BottomMargin),
            Orders(ui).At(Anchor.BottomRight, Margin, BottomMargin),
            CardDetails(ui).At(Anchor.Bottom, 0, 146)).Carrying(ui);
    }

    static Box PlayerInfo()
    {
        var info = new CombatTopLeftInfoUI();
        return Panel(
            Row(info.playerInfoIcon = FlagIcon(22), info.playerInfoNameLabel = Heading().Grow()),
            Row(Icon("health", 20), info.playerInfoHealthSlider = ProgressBar(Theme.Danger, info.playerInfoHealthLabel = Strong()).Height(18)),
            Row(
                info.playerInfoAttackLabel = Amount("attack", 20),
                info.playerInfoDefenseLabel = Amount("defense", 20),
                info.playerInfoCritLabel = Amount("critical", 20))).Gap(5).Pad(16, 12).Width(250).Carrying(info);
    }

    /// <summary>
    /// Both names have the same fixed width, so the gauge keeps its place and length however long a
    /// country's name is.
    /// </summary>
    static Box Balance(CombatPowerBar bar) =>
        Panel(Row(
            bar.leftFlag = Flag(26),
            bar.leftName = Heading().Width(130),
            Column(bar.title = Caption().Centred().With(title => title.Wraps = false), bar.gauge = ProgressBar()).Gap(3).Grow(),
            bar.rightName = Heading().RightAligned().Width(130),
            bar.rightFlag = Flag(26)).Gap(10)).Pad(18, 12).Width(640).Carrying(bar);

    static Box Prompt(CombatPrompt prompt) =>
        Pill(prompt.label = Strong().FontSize(17)).Pad(18, 5).Named("combat-prompt").With(pill => pill.PassesPointer = true).Carrying(prompt);

    /// <summary>
    /// The panel of cards is also the parent that cards are spawned under, next to the hint for an
    /// empty bag. The button toggles that inner panel, while the outer row is hidden as a whole
    /// during a round.
    /// </summary>
    static Widget Bag(CombatWindowUI ui) =>
        ui.inventoryBagPanelObj = Row(
            ui.inventoryBagButton = Button("combat-cards", icon: "cards").MinHeight(58),
            ui.cardsPanelObj = ui.cardSpawnParent = ScrollRow(ui.noCardsHint = EmptyHint("combat-no-cards").Width(300)).Pad(6).MaxWidth(860))
        .Aligned(Align.End).Justify(0);

    /// <summary>
    /// Stands in the same corner as the bag. They do not collide because the window hides the bag
    /// when an idle turn ends and hides this panel when the next one starts.
    /// </summary>
    static Widget WhosPlaying(CombatWindowUI ui) =>
        ui.whosPlayingPanelObj = Panel(Row(
            ui.whosPlayingIcon = FlagIcon(40),
            Column(
                Caption("combat-now-acting").Tinted(Theme.Brass),
                ui.whosPlayingLabel = Heading().FontSize(20),
                ui.whosPlayingDamageModelLabel = Caption()).Gap(0).Grow()).Gap(14)).Pad(18, 12).Width(320);

    /// <summary>
    /// The start button, the apply button and the pair of orders share one row at the right edge,
    /// and the window shows them as each is needed.
    /// </summary>
    static Box Orders(CombatWindowUI ui) =>
        Row(
            ui.startTurnButton = PrimaryButton("combat-start", icon: "war").Large(),
            ui.applyMultiTargetSelectionButton = DangerButton("combat-apply", icon: "check").Large(),
            ui.playerActionButtonsObj = Row(
                ui.sleepButton = Button("combat-sleep", icon: "sleep").Large().MinWidth(160),
                ui.attackButton = DangerButton("combat-attack", icon: "attack").Large().MinWidth(160))).Justify(1);

    static Widget CardDetails(CombatWindowUI ui)
    {
        ui.itemInfoPresenter = ItemInfoPresenter.Build(width: 280);
        // The window's icon is the presenter's own picture, not a second image, so a sprite set
        // through either field shows in the same place.
        ui.itemIconImage = ui.itemInfoPresenter.Picture;
        return ui.itemInfoPanel = Panel(
            Row(Heading("combat-card").Grow(), IconButton(Sign.Close, ui.DisableItemInfo).Size(32).Cancels()).Aligned(Align.Centre),
            ui.itemInfoPresenter);
    }
}
