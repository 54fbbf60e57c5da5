/*
 * Builds the battle result window around one BattleResultUIControl: the control is created first,
 * its fields are assigned while the widgets are constructed, and the finished window then carries
 * it, so that it can fill both side panels later.
 */
using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

static class BattleResultLayout
{
    public static Canvas Build()
    {
        var ui = new BattleResultUIControl();
        // Arguments are evaluated before the chained calls, so ui.okButton is already set when
        // OnClose takes its Click.
        return Window("battle-result", width: 560,
            ui.resultLabel = Title().Centred().With(label => label.Wraps = true),
            Row(Side(ui.attackers = new(), "battle-attackers"), Side(ui.defenders = new(), "battle-defenders")).Gap(12),
            ui.okButton = PrimaryButton("popup-ok"))
        // Low on the screen, clear of the notice that announces the invasion's outcome.
        .With(window => window.Panel.At(Anchor.Bottom, 0, 32))
        .OnClose(ui.okButton.Click).Carrying(ui);
    }

    static Widget Side(BattleResultSide side, string role) =>
        side.root = Well(
            Caption(role).Centred(),
            Row(side.orbkinImage = Orbkin(108)).Centred(),
            side.nameLabel = Heading().Centred(),
            Rule(),
            side.lossesLabel = Stat("battle-losses", "skull"),
            side.trophy = Icon("trophy", 40).At(Anchor.TopRight, 8, 8)).Gap(6);
}
