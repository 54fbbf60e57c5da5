/*
 * Shows the recruit picked from the queue, or a cover when none is picked. Select stores the
 * control along with the recruit, so that the cancel button can later pass that recruit back to
 * it. SelectNull drops the recruit but keeps the control.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The details of a queued recruit.</summary>
public sealed class MilitaryBaseQueueSelectionPanelUI : QueueDetails
{
    public Label soldierNameLabel = null!;

    UI_MilitaryBaseControl? _control;

    public MilitaryBaseProp.RecruitInfo? Selected { get; private set; }

    public Box Build() => Layout(soldierNameLabel = Title(), CancelRecruit);

    public void Select(UI_MilitaryBaseControl? control, MilitaryBaseProp.RecruitInfo? recruitInfo)
    {
        (_control, Selected) = (control, recruitInfo);
        if (recruitInfo is not { SoldierData: var type })
        {
            ShowCover();
            return;
        }

        soldierNameLabel.Text = type.myName;
        Show(type, recruitInfo.TurnsLeft, type.turnToRecruit);
    }

    public void SelectNull() => Select(_control, null);

    /// <summary>
    /// Without a selection or a control this does nothing.
    /// </summary>
    public void CancelRecruit()
    {
        if (Selected is not null)
            _control?.CancelRecruit(Selected);
    }
}
