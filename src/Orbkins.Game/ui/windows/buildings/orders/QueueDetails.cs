/*
 * Lays out the details of a queued order and a placeholder, and swaps between the two: Show fills
 * and reveals the details, ShowCover brings the placeholder back. A subclass must call Layout
 * first, since it creates the widgets that both use.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The progress of one queued order, and the button that cancels it.</summary>
public abstract class QueueDetails : Component
{
    public Label turnsLeftLabel = null!;
    public Widget blockObj = null!;
    public Button cancelRecruitButton = null!;

    Widget _details = null!;
    Image _picture = null!;
    ProgressBar _progress = null!;

    protected Box Layout(Label name, Action cancel) =>
        Column(
            _details = Well(
                Spacer(),
                _picture = Picture(null, height: 150),
                name.Centred(),
                Rule(),
                turnsLeftLabel = Stat("orders-done", "turn"),
                _progress = ProgressBar(Theme.Brass),
                Caption("orders-about-queue").Centred(),
                Spacer(),
                cancelRecruitButton = DangerButton("orders-cancel", cancel)).Gap(10).Grow().Hidden(),
            blockObj = Placeholder.Build("turn", "orders-choose"))
        .Width(OrderDetails.Width).Carrying(this);

    protected void Show(SoldierData type, int turnsLeft, int turnsInAll)
    {
        // With 2 turns left of 5, done is 3 and the bar stands at 0.6. With -1 left, Remaining
        // gives 0, so done stops at 5.
        var done = turnsInAll - OrderLayouts.Remaining(turnsLeft);
        turnsLeftLabel.Text = $"{done}/{turnsInAll}";
        // The cast keeps the fraction that integer division would drop, and the divisor of at
        // least 1 avoids dividing by zero for an order of 0 turns.
        _progress.Value = (float)done / Math.Max(1, turnsInAll);
        _picture.Sprite = type.icon;
        _details.Cover(blockObj, false);
    }

    protected void ShowCover() => _details.Cover(blockObj, true);
}
