/*
 * Builds and runs one row in the list of buildings. SetBuilding fills the row and decides whether
 * it shows a price or a note that the building already stands. A click reports the building to the
 * details window, and the row reads the current choice back from there to mark itself.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>One building in the construction window's list.</summary>
public sealed class ConstructionSelectSlot : Component
{
    public static readonly Template<ConstructionSelectSlot> Template = new("ConstructionSlot", Build);

    public Label buildingNameLabel = null!;
    public Label buildingDescLabel = null!;
    public CostsAccumulativeRect costRect = null!;
    public Image buildingIconImage = null!;
    public Label turnToBuildLabel = null!;

    Button _button = null!;
    Widget _builtNote = null!;
    PropertyData? _propertyData;
    TerritoryConstructionWindow? _buildingWindow;

    public void SetBuilding(Country country, TerritoryConstructionWindow buildingWindow, PropertyData data)
    {
        buildingNameLabel.Text = data.Name;
        buildingDescLabel.Text = data.Description;
        costRect.Setup(country, data.costs, colorizeRed: true);
        buildingIconImage.Sprite = data.Icon;
        turnToBuildLabel.Text = $"{data.turnToBuild}";
        // Relies on the controller having its territory already; with none, the building counts as
        // not built. The note and the price with its turns exclude each other.
        var isBuilt = buildingWindow.controller.MyTerritory is { } town && HasItsOnlyOne(country, town, data);
        (_builtNote.Visible, costRect.container.Visible, turnToBuildLabel.Visible) = (isBuilt, !isBuilt, !isBuilt);
        (_propertyData, _buildingWindow) = (data, buildingWindow);
    }

    protected override void OnCreate()
    {
        // RowButton creates the button and carries this component, so it is fetched from the
        // shared object instead of being assigned in Build.
        _button = Object.Get<Button>()!;
        _button.Clicked += () => _buildingWindow?.SetPropertyData(_propertyData);
    }

    /// <summary>
    /// Checked every frame, so the row chosen before drops its mark without being told. The null
    /// test keeps an unfilled row from matching an empty choice.
    /// </summary>
    protected override void OnLateUpdate() => _button.Selected = _propertyData != null && _buildingWindow?.Chosen == _propertyData;

    /// <summary>
    /// True when a limit on copies is already used up, in the town or in the whole country. With
    /// allowMultipleInSettlement false and one in the town, it is true; with both flags true, it is
    /// false. A type now under construction in the town is left out, so its row keeps showing the
    /// price.
    /// </summary>
    static bool HasItsOnlyOne(Country country, Territory town, PropertyData data) =>
        town.GetConstruction()?.Type != data.propertyType
        && (!data.allowMultipleInSettlement && town.HasProperty(data.propertyType) || !data.allowMultipleInCountry && country.HasProperty(data.propertyType));

    static ConstructionSelectSlot Build()
    {
        var slot = new ConstructionSelectSlot();
        RowButton(
            slot.buildingIconImage = Picture(88, 76),
            Column(
                Row(slot.buildingNameLabel = Strong().Grow(), slot.turnToBuildLabel = Amount("turn", 18)),
                slot.buildingDescLabel = Caption().FontSize(13).Grow(),
                slot._builtNote = Row(Icon("check", 18), Strong("construction-built").FontSize(14).Tinted(Theme.Good)).Gap(4).Justify(0),
                slot.costRect = CostsAccumulativeRect.Build()).Gap(2).MinHeight(80).Grow())
        .Carrying(slot);
        return slot;
    }
}
