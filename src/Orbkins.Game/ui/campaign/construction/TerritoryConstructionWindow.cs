/*
 * Shows the building picked in the list and starts its placement. A slot calls SetPropertyData,
 * which records the choice, fills the panel and names missing prerequisites. The build button then
 * checks the rules, turns on the land's grid mode for the choice and hands the resulting grid to
 * the controller, which swaps the list for the placement panel.
 */
namespace KVR.UI;

/// <summary>The details of the building that is chosen in the construction window.</summary>
public sealed class TerritoryConstructionWindow : Component
{
    public required UI_ConstructionControl controller;
    public Widget panel = null!;

    /// <summary>Stands in for the panel until something is chosen.</summary>
    public Widget hint = null!;

    public Label buildingNameLabel = null!;
    public Label buildingDescriptionLabel = null!;
    public Label requirementsLabel = null!;
    public CostsAccumulativeRect costRect = null!;
    public Label buildingRemainingTurnLabel = null!;
    public Image buildingIconImage = null!;
    public Button buildButton = null!;

    /// <summary>
    /// The slots compare themselves with this on each late update to show which one is selected.
    /// </summary>
    public PropertyData? Chosen { get; private set; }

    public void SetPropertyData(PropertyData? data)
    {
        Chosen = data;
        if (data is null)
            return;
        buildingNameLabel.Text = data.Name;
        buildingDescriptionLabel.Text = data.Description;
        costRect.Setup(controller.TheCountry, data.costs, colorizeRed: true);
        buildingRemainingTurnLabel.Text = $"{data.turnToBuild}";
        buildingIconImage.Sprite = data.Icon;
        ShowRequirements(data, controller.TheCountry);
        (panel.Visible, hint.Visible) = (true, false);
    }

    /// <summary>
    /// Brings the hint back in place of the panel; Chosen keeps its value.
    /// </summary>
    public void Disable() => (panel.Visible, hint.Visible) = (false, true);

    protected override void OnCreate() => buildButton.Clicked += StartPlacement;

    /// <summary>Names the buildings that must come first, since the refusal does not.</summary>
    void ShowRequirements(PropertyData data, Country owner)
    {
        // Keeps what is both required and not yet owned: if A and B are required and the owner has
        // A, only B is named. The search covers the nation's available buildings. Data is not null
        // here, since the controller accepts only an owner that has it.
        var missing = owner.Data!.GetAvailableProperties()
            .FindAll(other => data.requiredProperties.Contains(other.propertyType) && !owner.HasProperty(other.propertyType));
        requirementsLabel.Visible = missing.Count > 0;
        requirementsLabel.Text = Localization.Get("ui", "construction-needs", string.Join(", ", missing.Select(other => other.Name)));
    }

    void StartPlacement()
    {
        if (Chosen is null || controller.MyTerritory is not { } territory)
            return;
        // The refusal code is shown and the list stays open, so the player can choose something
        // else.
        if (!PropertyUtils.CanBuildProperty(Chosen, territory, out var refusal))
        {
            Errors.Show(EIShow.TOPTEXT, refusal);
            return;
        }
        Log.Info("Enter construction mode.");
        // The grid mode has to start first, because it returns the grid visual that the controller
        // polls for a valid place.
        controller.OpenConstructionInfoWindow(controller.Land.EnableGridBuildingMode(Chosen));
    }
}
