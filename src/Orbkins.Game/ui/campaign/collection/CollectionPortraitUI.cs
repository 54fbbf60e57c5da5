/*
 * Builds one tile of the collection grid and passes clicks on it to the collection window. Setup
 * must run before the first click, since the handler uses the country data and the window stored
 * there.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>One orbkin's flag in the collection.</summary>
public sealed class CollectionPortraitUI : Component
{
    public static readonly Template<CollectionPortraitUI> Template = new("CollectionPortrait", Build);

    public Button button = null!;
    public CountryIconImage image = null!;
    public SceneObject lockObject = null!;

    Label _name = null!;
    CollectionsUI _collections = null!;
    CountryData _data = null!;

    public void Setup(CountryData data, CollectionsUI collections)
    {
        (_data, _collections) = (data, collections);
        image.Set(data);
        _name.Text = data.countryName;
        // The lock is checked once, here, so a tile already shown keeps its state until Setup runs
        // again.
        lockObject.SetActive(!CountryDataHandler.IsUnlocked(data));
    }

    protected override void OnCreate() => button.Clicked += () =>
    {
        // The shared container is passed so that the selection is made among the tiles of this
        // grid.
        button.SelectAmong(_collections.collectionPortraitContainer);
        _collections.Select(_data);
    };

    static CollectionPortraitUI Build()
    {
        var portrait = new CollectionPortraitUI();
        portrait.button = TileButton(
            portrait.image = CharacterWidgets.FlagIcon(60),
            portrait._name = Strong().FontSize(14).Verbatim().MaxWidth(118),
            portrait.lockObject = Icon("lock", 40).At(Anchor.Top, 0, 18)).Carrying(portrait);
        return portrait;
    }
}
