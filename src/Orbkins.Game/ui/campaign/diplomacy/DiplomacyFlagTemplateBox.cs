/*
 * Shows a country in one of two layouts, a clickable row for the list or a tall card with a
 * portrait. SetCountry fills either one and skips the parts it lacks. A click in the list sends
 * the country and its faction to the DiplomacyUIControl found among the parents.
 */
using static KVR.Content.CharacterWidgets;
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>A country that belongs to no faction. In the list, a click makes it the target.</summary>
public sealed class DiplomacyFlagTemplateBox : Component
{
    public static readonly Template<DiplomacyFlagTemplateBox> Template = new("CountryBox", () =>
    {
        var box = new DiplomacyFlagTemplateBox();
        box.clickButton = RowButton(box.flagImage = Picture(42, 28), box.countryNameLabel = Strong().FontSize(15).Grow(), box._warSign = Icon("war", 20));
        return box.clickButton.Pad(8, 6).Gap(8).Object.Add(box);
    });

    public Image flagImage = null!;
    public Label countryNameLabel = null!;

    /// <summary>Only the boxes of the list have one.</summary>
    public Button? clickButton;

    Image? _portrait;
    Widget _warSign = null!;
    Country? _country;

    /// <summary>The tall card of one side of the table.</summary>
    public static DiplomacyFlagTemplateBox BuildSide()
    {
        var box = new DiplomacyFlagTemplateBox();
        return Well(
            box._portrait = Orbkin(DiplomacyLayout.SidePortrait),
            box.countryNameLabel = Title().Centred(),
            box.flagImage = Picture(36, 24),
            box._warSign = Amount("war").With(label => label.Key = "diplomacy-at-war").Tinted(Theme.Bad))
            .Centred().Gap(12).Width(DiplomacyLayout.SideWidth).Object.Add(box);
    }

    public void SetCountry(Country country)
    {
        _country = country;
        flagImage.Sprite = country.FlagSprite();
        countryNameLabel.Text = country.Name;
        // The sign and the angry look on the card both mean that the country's faction is an enemy
        // of the player.
        _warSign.Visible = country.Faction.IsEnemy(Get.Player);
        _portrait?.Show(country, _warSign.Visible ? EyeData.Type.Angry : EyeData.Type.Neutral);
        // Our own country can be listed but not chosen as a target.
        clickButton?.Interactable = !country.IsPlayer();
    }

    /// <summary>
    /// The country is read at the time of the click, so the box can be filled after this.
    /// </summary>
    protected override void OnCreate() =>
        clickButton?.Clicked += () => Object.GetInParents<DiplomacyUIControl>()?.SetTargetFaction(_country?.Faction, _country);
}
