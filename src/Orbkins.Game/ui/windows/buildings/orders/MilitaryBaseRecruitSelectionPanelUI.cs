/*
 * Shows a soldier type with its terms and passes it to the control when the order button is
 * pressed. Select stores the type before showing it, so Recruit orders what the panel displays.
 * With nothing selected, Recruit does nothing.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The details of a regiment that the base can recruit.</summary>
public sealed class MilitaryBaseRecruitSelectionPanelUI : OrderDetails
{
    public Label recruitPopulationLabel = null!;
    public Button recruitButton = null!;
    public SoldierInfoPresenter soldierInfo = null!;

    UI_MilitaryBaseControl? _control;

    public SoldierData? Selected { get; private set; }

    public Box Build() => Layout(out soldierInfo, out recruitPopulationLabel, recruitButton = PrimaryButton("recruit", Recruit, "soldier"));

    /// <summary>Selecting the selected type clears the selection.</summary>
    public void Select(UI_MilitaryBaseControl? control, SoldierData? soldierData)
    {
        (_control, Selected) = (control, soldierData == Selected ? null : soldierData);
        // Reads Selected rather than soldierData, which may just have been toggled off.
        Show(soldierInfo, recruitPopulationLabel, Selected, control?.TheCountry, Selected?.costs);
    }

    /// <summary>
    /// Null stays null under the toggle, so this clears the selection even if nothing was selected.
    /// </summary>
    public void SelectNull() => Select(_control, null);

    void Recruit()
    {
        if (Selected is not null)
            _control?.Recruit(Selected);
    }
}
