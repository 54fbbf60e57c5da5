/*
 * Builds the canvas around a training's minigame: the task line, the stick and action button, the
 * start and end panels, and the pause button with its panel. Build creates the MinigameUI first,
 * the helpers store their widgets in its fields, and the canvas carries it at the end. Gains is
 * also called by MinigameUI, which puts the same reward tags on the start panel and the end panel.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

static class MinigameLayout
{
    /// <summary>Over the displays of the games, and under the settings window.</summary>
    const int Order = CanvasOrder.Window - 1;

    public static Canvas Build()
    {
        var window = new MinigameUI();
        // Only the controls and the pause panel are hidden here. The start and end panels are
        // built visible, and MinigameUI.OnCreate switches them off.
        return Overlay(Order,
            window.tasksLabel = Lettering().At(Anchor.Top, 0, 12),
            Controls(window),
            window.startPanelObject = StartPanel(window),
            window.endPanelObject = EndPanel(window),
            IconButton(Sign.Pause, window.ShowSettings).Size(48).Cancels().At(Anchor.TopRight, 12, 12),
            window.smallSettingsPanelObject = PausePanel(window).Hidden())
            .Carrying(window);
    }

    /// <summary>A tag for each stat that the training raises.</summary>
    public static Box[] Gains(Training training) => [.. training.Effects.Select(effect => effect.type switch
    {
        TrainingEffect.EffectType.GivesAttack => Gain("attack", effect),
        TrainingEffect.EffectType.GivesDefense => Gain("defense", effect),
        TrainingEffect.EffectType.GivesMaxHealth => Gain("health", effect),
        _ => null,
    }).OfType<Box>()];

    /// <summary>
    /// A GainValue of 5 reads "+5" in green, between the icon and the name of the stat. Gains calls
    /// this for three effect types; others give null there, which OfType drops, so they get no tag.
    /// </summary>
    static Box Gain(string stat, TrainingEffect effect) =>
        Row(Icon(stat), Strong().Saying($"+{effect.GainValue}").Tinted(Color.Green), Strong($"gain-{stat}")).Gap(5);

    /// <summary>
    /// The stick and the action button share one stack, which carries the PlayerJoystickUI.
    /// Switching that component's object on or off therefore takes the button along.
    /// </summary>
    static Box Controls(MinigameUI window)
    {
        var stick = window.joystick = new PlayerJoystickUI();
        // The button belongs to the window, which sets its clicks and visibility, while the stack
        // around it belongs to the stick, whose Bind activates it.
        window.interactButton = DangerButton("minigame-swing", icon: "damage-melee").Large().With(button => button.Silent = true);
        return Stack(
            stick.joystick = Joystick(140).At(Anchor.BottomLeft, 16, 28),
            stick.interactButtonObj = Stack(window.interactButton).At(Anchor.BottomRight, 24, 40))
            .Fill().Hidden().Carrying(stick);
    }

    /// <summary>
    /// The row of promised gains starts with only its caption, and MinigameUI.Fill adds the tags
    /// behind it once the training is known.
    /// </summary>
    static Box StartPanel(MinigameUI window) => Modal(
        Panel(
            Row(window.iconImage = Picture(72), Column(Caption("minigame-training"), window.headerLabel = Title()).Gap(0).Grow()).Gap(14),
            Rule(),
            window.howToPlayLabel = Text(),
            Well(window.promisedGains = Row(Caption("minigame-reward").Grow()).Gap(16)),
            Caption("minigame-stakes"),
            window.startButton = PrimaryButton("minigame-start").Large())
        .Width(520));

    // High on the screen, clear of the game and of a hand that is still clicking.
    static Box EndPanel(MinigameUI window) =>
        Panel(
            Row(window.endImage = CharacterWidgets.Orbkin(84),
                Column(window.endHeaderLabel = Title(), window.endDescriptionLabel = Text(), window.earnedGains = Row().Gap(16).Justify(0))
                    .Gap(4).Grow()).Gap(14),
            window.exitButton = PrimaryButton("minigame-return"))
        .Pad(20, 16).Width(460).At(Anchor.Top, 0, 16);

    // Laid out like every other window, with the combat's pause window as its twin.
    static Box PausePanel(MinigameUI window) => Modal(
        Panel(
            Row(Title("minigame-paused").Grow(), IconButton(Sign.Close, window.HideSettings).Size(36)),
            Rule(),
            PrimaryButton("minigame-resume", window.HideSettings, "play").Cancels(),
            Button("minigame-settings", window.OpenGameSettings, "settings"),
            DangerButton("minigame-leave", window.ExitMinigameClicked, "exit"))
        .Width(360));

    /// <summary>
    /// Shared by the start and pause panels. It sets padding, gap and position itself, so callers
    /// give only content and width. The end panel goes without it, and so has no backdrop.
    /// </summary>
    static Box Modal(Box panel) => Stack(Backdrop(), panel.Pad(24, 20).Gap(12).At(Anchor.Centre)).Fill();
}
