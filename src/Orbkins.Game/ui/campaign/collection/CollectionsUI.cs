/*
 * Shows the roster as a grid of tiles beside a showcase for the chosen one. Build creates both
 * halves with the showcase hidden behind a placeholder, and OnStart spawns the tiles. A click on a
 * tile comes back through Select, which fills the showcase and remembers the data for the hint
 * button.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>Every orbkin of the roster, the unlocked ones first, as they stood when the window opened.</summary>
public sealed class CollectionsUI : Component
{
    public readonly Template<CollectionPortraitUI> collectionPortraitTemplate = CollectionPortraitUI.Template;
    public Widget collectionPortraitContainer = null!;
    public Image selectedFlagImage = null!;
    public Label selectedCountryNameLabel = null!;
    public Button getHintButton = null!;

    Image _selectedOrbkin = null!;
    Widget _showcase = null!, _placeholder = null!;
    CountryData? _selectedCountryData;

    public static Canvas Build()
    {
        var collections = new CollectionsUI { collectionPortraitContainer = ScrollGrid(5).Grow() };
        collections._placeholder = Placeholder.Build("trophy", "collection-choose");
        collections._showcase = Well(
            collections._selectedOrbkin = CharacterWidgets.Orbkin(220),
            collections.selectedCountryNameLabel = Title().Verbatim().MaxWidth(270),
            collections.selectedFlagImage = CharacterWidgets.Flag(120),
            collections.getHintButton = PrimaryButton("collection-hint", icon: "eye")).Centred().Gap(16).Grow().Hidden();
        return Window("collection-title", 1100, 640,
            Row(collections.collectionPortraitContainer, Column(collections._placeholder, collections._showcase).Width(300)).Gap(12).Grow())
            .Carrying(collections);
    }

    public void Select(CountryData data)
    {
        // Checked anew at each selection, so the showcase can be more recent than the lock on the
        // tile.
        var isUnlocked = CountryDataHandler.IsUnlocked(data);
        getHintButton.Visible = !isUnlocked;
        selectedFlagImage.Color = selectedCountryNameLabel.Color = isUnlocked ? Color.White : Color.Grey;
        selectedCountryNameLabel.Text = data.countryName;
        selectedFlagImage.Sprite = data.flag.flagSprite;
        // A locked orbkin is tinted black, which hides its details, while its name and flag above
        // are only greyed.
        _selectedOrbkin.Show(data).Color = isUnlocked ? Color.White : Color.Black;
        _selectedCountryData = data;
        // Reverses what Build and OnCreate hid; from the first selection on, the placeholder stays
        // away.
        selectedFlagImage.Visible = selectedCountryNameLabel.Visible = _showcase.Visible = true;
        _placeholder.Visible = false;
    }

    protected override void OnCreate()
    {
        selectedFlagImage.Visible = selectedCountryNameLabel.Visible = getHintButton.Visible = false;
        // The data cannot be null here: the button is hidden until Select shows it, and Select
        // stores the data in the same call.
        getHintButton.Clicked += () => GameUI.WatchAd_GetHint(_selectedCountryData!);
    }

    protected override void OnStart()
    {
        // True sorts above false, so descending order puts the unlocked first. The sort is stable:
        // locked A, unlocked B, locked C become B, A, C.
        foreach (var orbkin in CountryDataHandler.GetAll.OrderByDescending(CountryDataHandler.IsUnlocked))
            collectionPortraitTemplate.Spawn(collectionPortraitContainer).Setup(orbkin, this);
    }
}
