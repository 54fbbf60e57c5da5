using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>One building in the statehouse's list, with the button that opens its window if it is finished and the player's.</summary>
public sealed class TerritoryPropertyBox : Component
{
    public static readonly Template<TerritoryPropertyBox> Template = new("TerritoryPropertyBox", () =>
    {
        var box = new TerritoryPropertyBox();
        ListRow(
            box.propertyImage = Picture(56),
            Column(box.propertyNameLabel = Strong(), box.propertyDescLabel = Caption()).Gap(0).Grow(),
            box.enterPropertyButton = Button("map-enter", icon: "enter").Small()).Carrying(box);
        return box;
    });

    public Image propertyImage = null!;
    public Label propertyNameLabel = null!;
    public Label propertyDescLabel = null!;
    public Button enterPropertyButton = null!;

    /// <param name="index">Its place among its kind, from 1; later ones get a Roman numeral.</param>
    public void Setup(Property property, int index)
    {
        propertyImage.Sprite = property.PropertyData.Icon;
        propertyNameLabel.Text = index > 1 ? $"{property.Name} {CoreUtils.IntToRoman(index)}" : property.Name;
        propertyDescLabel.Text = property.PropertyData.propertyDescription;
        enterPropertyButton.Visible = property.PropertyData.isInteractable;
        enterPropertyButton.Clicked += () => Open(property);
    }

    static void Open(Property property)
    {
        if (PropertyInteraction.Admit(property, isOnlyHit: true) is { } args)
            GameUI.OpenPropUI($"{property.Type}UI", args);
    }
}
