using static KVR.Engine.Ui;

namespace KVR.Dev;

/// <summary>A large window with a list of 200 rows: at rest, and while the list scrolls.</summary>
sealed class InterfaceBench : Bench
{
    public override string Name => "interface";

    protected override void Run()
    {
        var list = Scroll([.. Enumerable.Range(0, 200).Select(row => ListRow(
            Icon("soldier", 40), Strong().Saying($"Soldier {row}").Grow(), Amount("gold").Saying("250"), IconButton(Sign.Plus)))]);
        Ui.Window(null, 900, 620, list).Title.Text = "Army";

        ReportFrames("interface-still");
        ReportFrames("interface-scrolling", seconds => list.Scrolled = new(0, seconds * 600));
    }
}
