/*
 * Shows a button for each kind of building that the country owns, and lists the buildings of the
 * kind whose button is clicked.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A country's buildings, listed one kind at a time.</summary>
public sealed class StatehousePropertyPage : Component
{
    public Template<Button> propertyTypeButtonTemplate = new("PropertyType", () => RowButton(Picture(40, 36), Strong().Grow()).Pad(8, 4));
    public Template<TerritoryPropertyBox> territoryPropertyTemplate = TerritoryPropertyBox.Template;
    public Widget propertyTypeButtonContainer = null!, territoryPropertyContainer = null!;

    Button? _selectedButton;

    public void Setup(Country country)
    {
        // Kinds without buildings are dropped, so properties[0] exists for every button.
        var kinds = Enum.GetValues<PropertyType>().Select(country.GetPropertiesOfType).Where(properties => properties.Count > 0).ToList();
        propertyTypeButtonContainer.Refill(kinds, propertyTypeButtonTemplate, (button, properties) =>
        {
            button.Label.Text = $"{properties[0].Type}";
            button.Icon.Sprite = properties[0].PropertyData.Icon;
            button.Clicked += () => List(properties, button);
        });
    }

    void List(List<Property> properties, Button button)
    {
        // Counts from 1 within the kind, so TerritoryPropertyBox puts II after the second
        // building's name.
        var number = 0;
        territoryPropertyContainer.Refill(properties, territoryPropertyTemplate, (box, property) => box.Setup(property, ++number));
        // The old button turns white before the new one turns yellow, so a second click on the
        // same button leaves it yellow.
        _selectedButton.OrNull()?.Label.Color = Color.White;
        _selectedButton = button;
        button.Label.Color = Color.Yellow;
        button.SelectAmong(propertyTypeButtonContainer);
    }
}
