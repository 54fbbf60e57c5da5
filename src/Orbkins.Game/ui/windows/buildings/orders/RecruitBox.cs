/*
 * Wraps a spawned soldier box and adds a price, a count of turns and a dash to its button. The two
 * Setup overloads make it a catalogue row or a queue row, and each stores the test that
 * OnLateUpdate runs to mark the button as selected.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A soldier's row with a count of turns, in either list of the military base.</summary>
public sealed class RecruitBox : Component
{
    public static readonly Template<RecruitBox> Template = new("RecruitBox", () =>
    {
        var box = new RecruitBox { _soldierBox = SoldierBoxUI.Template.Spawn(null) };
        box._soldierBox.TheButton.Carrying(box).Add(Row(box._price, box.recruitRemainingTurnLabel).Gap(14).Justify(0).At(Anchor.TopRight, 12, 8), box.dash);
        return box;
    });

    public readonly Label recruitRemainingTurnLabel = Amount("turn", 18);
    /// <summary>
    /// Starts hidden because a catalogue row has no next one to link to; the window of the base
    /// shows it for queue rows other than the last.
    /// </summary>
    public readonly Widget dash = OrderLayouts.Dash().Hidden();

    readonly CostsAccumulativeRect _price = CostsAccumulativeRect.Build();

    SoldierBoxUI _soldierBox = null!;
    Func<bool>? _isSelected;

    public void Setup(UI_MilitaryBaseControl control, SoldierData soldierData)
    {
        recruitRemainingTurnLabel.Text = $"{soldierData.turnToRecruit}";
        _price.Setup(control.TheCountry, soldierData.costs, colorizeRed: false);
        _soldierBox.Setup(soldierData, () => control.SelectForRecruitable(soldierData));
        _isSelected = () => control.recruitSelectionPanel.Selected == soldierData;
    }

    /// <summary>
    /// Leaves _price as it was built, since only the catalogue overload fills it.
    /// </summary>
    public void Setup(UI_MilitaryBaseControl control, MilitaryBaseProp.RecruitInfo recruitInfo)
    {
        recruitRemainingTurnLabel.Text = $"{OrderLayouts.Remaining(recruitInfo.TurnsLeft)}/{recruitInfo.SoldierData.turnToRecruit}";
        _soldierBox.Setup(recruitInfo.SoldierData, () => control.SelectForQueue(recruitInfo));
        // Each list watches its own panel, so a choice in one tab does not mark rows in the other.
        _isSelected = () => control.queueSelectionPanel.Selected == recruitInfo;
    }

    protected override void OnLateUpdate() => _soldierBox.TheButton.Selected = _isSelected?.Invoke() == true;
}
