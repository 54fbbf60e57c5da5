/*
 * Shows a progress bar and a text in a corner panel. It asks a supplied function for both in its
 * late update, so a game need not report changes. Counting builds such a function from a counter
 * and a goal.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A bar in the corner of a minigame that shows how near the win is.</summary>
public sealed class Scoreboard(Func<(float Share, string Text)> read) : Component
{
    ProgressBar _bar = null!;
    Label _value = null!;

    public static void Build(string caption, string icon, Func<(float Share, string Text)> read)
    {
        var board = new Scoreboard(read);
        Hud(Panel(Row(Icon(icon, 44), Column(Row(Strong(caption).Grow(), board._value = Heading()), board._bar = ProgressBar()).Gap(4).Grow()))
            .Width(290).At(Anchor.TopLeft, 12, 12).With(panel => panel.PassesPointer = true))
            .Carrying(board);
    }

    /// <summary>
    /// A count of 3 with a goal of 4 gives 0.75 and "3 / 4". The cast keeps the fraction, which
    /// whole-number division would cut to 0. The goal must be above zero.
    /// </summary>
    public static void Counting(string caption, string icon, Func<int> count, int goal) =>
        Build(caption, icon, () => ((float)count() / goal, $"{count()} / {goal}"));

    protected override void OnLateUpdate() => (_bar.Value, _value.Text) = read();
}
