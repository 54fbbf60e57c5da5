/*
 * Setup spawns one box per soldier of the given army and ties each box's click to Select, which
 * keeps at most one box highlighted and passes its soldier to the details presenter. SelectNone is
 * the common reset, run after the list is filled and before a new selection is shown. Until Setup
 * has stored the control, Select does nothing.
 */
namespace KVR.UI;

/// <summary>The army tab of the stats window.</summary>
public sealed class ArmyPanelUI : Component
{
    public SoldierInfoPresenter soldierPresenter = null!;

    /// <summary>Soldiers cannot be disbanded, so the layout keeps this greyed.</summary>
    public Button disbandUnitButton = null!;

    public Widget unitSlotsContainer = null!, emptyHint = null!;
    public Template<SoldierBoxUI> unitSlotTemplate = SoldierBoxUI.Template;

    StatsInventoryControlUI? _control;
    SoldierBoxUI? _selectedSlot;

    public void Setup(StatsInventoryControlUI control, MapActor mapActor)
    {
        _control = control;
        emptyHint.Visible = mapActor.Army.IsEmpty();
        foreach (var soldier in mapActor.Army.Soldiers)
        {
            var box = unitSlotTemplate.Spawn(unitSlotsContainer);
            box.Setup(soldier, () => Select(box));
        }
        SelectNone();
    }

    /// <summary>Choosing the selected box again deselects it.</summary>
    public void Select(SoldierBoxUI? soldierBox)
    {
        if (_control is null || soldierBox is null)
            return;
        // Worked out before SelectNone clears _selectedSlot; afterwards the comparison could not
        // match, and a second click would select the box again.
        var soldier = soldierBox == _selectedSlot ? null : soldierBox.Soldier;
        SelectNone();
        if (soldier is null)
            return;

        _selectedSlot = soldierBox;
        soldierBox.SetSelected(true);
        soldierPresenter.ResetScrollViewTop();
        soldierPresenter.Select(soldier);
        disbandUnitButton.Visible = _control.CanInteract;
    }

    public void SelectNone()
    {
        soldierPresenter.SelectNone();
        disbandUnitButton.Visible = false;
        _selectedSlot?.SetSelected(false);
        _selectedSlot = null;
    }
}
