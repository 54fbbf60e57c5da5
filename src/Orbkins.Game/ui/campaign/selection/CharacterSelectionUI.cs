namespace KVR.UI;

/// <summary>The second step of a new game: a carousel of the roster, turned by its arrows, a swipe, the slider, the wheel or the arrow keys.</summary>
public sealed class CharacterSelectionUI : Component
{
    public const string LockName = "LockVisual";

    /// <summary>How far a swipe must go, in widths of the screen.</summary>
    public const float MinFingerDistance = 0.1f;

    public Image countryFlagImage = null!;
    public Label countryNameLabel = null!, standingLabel = null!, placeLabel = null!;
    public Button backButton = null!, nextButton = null!, getHintButton = null!, selectRightButton = null!, selectLeftButton = null!;
    public Slider rosterSlider = null!;

    /// <summary>The camera in whose view a swipe is measured.</summary>
    public Camera cam = null!;

    public CharacterVisual leftVisual = null!, centerVisual = null!, rightVisual = null!;

    CountryData[] _allCountries = [];
    int _selectedIndex;
    Vector2 _clickPosition;
    bool _didClick;

    /// <summary>The orbkin chosen last.</summary>
    public static CountryData? SelectedCountryData { get; set; }

    /// <summary>The pointer's place in the view, from (0, 0) at the bottom left to (1, 1).</summary>
    Vector2 Pointer => new(Input.MousePosition.X / cam.PixelSize.X, 1 - Input.MousePosition.Y / cam.PixelSize.Y);

    /// <summary>Whether a point of the view lies in the band where a swipe may begin.</summary>
    public static bool IsHalfScreen(Vector2 point) => point.Y is > 0.1f and < 0.6f;

    public void SwipeLeft() => OnIndexChanged(-1);

    public void SwipeRight() => OnIndexChanged(1);

    public void OnIndexChanged(int increment)
    {
        if (_allCountries.Length == 0)
            return;
        _selectedIndex = Math.Clamp(_selectedIndex + increment, 0, _allCountries.Length - 1);
        selectLeftButton.Interactable = Show(leftVisual, _selectedIndex - 1);
        selectRightButton.Interactable = Show(rightVisual, _selectedIndex + 1);

        // Last, so that the hint button follows the one in the middle.
        Show(centerVisual, _selectedIndex);

        var orbkin = _allCountries[_selectedIndex];
        countryNameLabel.Text = orbkin.countryName;
        countryFlagImage.Sprite = orbkin.flag.flagSprite;
        standingLabel.Text = StartOf(orbkin) is { } start
            ? Localization.Get("ui", "select-territories", start.territories.Count)
            : Localization.Get("ui", "select-absent");
        placeLabel.Text = $"{_selectedIndex + 1} / {_allCountries.Length}";
        rosterSlider.SetSilently(_selectedIndex);
    }

    public void SetupCountry(CharacterVisual visual, CountryData countryData)
    {
        var locked = !CountryDataHandler.IsUnlocked(countryData);

        // Dressed as on the menu and the map, so that the player knows it again there.
        visual.ShowNation(countryData);
        visual.SetBodyTopLayerActive(locked);
        visual.Object.Children.First(child => child.Name == LockName).SetActive(locked);
        getHintButton.Visible = locked;
    }

    protected override void OnCreate()
    {
        selectLeftButton.Clicked += SwipeLeft;
        selectRightButton.Clicked += SwipeRight;
        rosterSlider.Changed += place => OnIndexChanged((int)place - _selectedIndex);
        backButton.Clicked += GoBack;
        nextButton.Clicked += StartCampaign;
        getHintButton.Hidden().Clicked += () => GameUI.WatchAd_GetHint(_allCountries[_selectedIndex]);
    }

    protected override void OnStart()
    {
        if (CampaignSelectionUI.SelectedCampaign is null)
        {
            Log.Error("No campaign selected!");
            return;
        }
        _allCountries =
        [
            .. CountryDataHandler.GetAll
                .OrderByDescending(CountryDataHandler.IsUnlocked)
                .ThenBy(orbkin => orbkin.countryName, StringComparer.InvariantCulture),
        ];
        rosterSlider.Max = _allCountries.Length - 1;
        OnIndexChanged(0);
    }

    protected override void OnUpdate()
    {
        // Keystrokes include the repeats of a held key.
        var steps = Input.Typing ? 0 : Input.Keystrokes.Sum(stroke => stroke.Key switch { Key.Left => -1, Key.Right => 1, _ => 0 });
        steps -= Math.Sign(Input.Wheel) * Maths.CeilToInt(Math.Abs(Input.Wheel));
        if (steps != 0)
            OnIndexChanged(steps);
        FollowSwipe();
    }

    static CountryCampaignStartContent? StartOf(CountryData orbkin) =>
        CampaignSelectionUI.SelectedCampaign?.countryContents.FirstOrDefault(start => start.country == orbkin);

    void FollowSwipe()
    {
        if (Input.MousePressed())
            (_clickPosition, _didClick) = (Pointer, IsHalfScreen(Pointer) && !rosterSlider.Hovered);
        if (!_didClick || !Input.MouseHeld() || Math.Abs(Pointer.X - _clickPosition.X) <= MinFingerDistance)
            return;
        OnIndexChanged(Pointer.X > _clickPosition.X ? -1 : 1);
        _didClick = false;
    }

    bool Show(CharacterVisual visual, int index)
    {
        var orbkin = _allCountries.ElementAtOrDefault(index);
        visual.Object.SetActive(orbkin is not null);
        if (orbkin is not null)
            SetupCountry(visual, orbkin);
        return orbkin is not null;
    }

    void GoBack()
    {
        Object.Get<UISceneElement>()?.CloseScene();
        GameUI.OpenCampaignSelectionUI();
    }

    void StartCampaign()
    {
        SelectedCountryData = _allCountries.ElementAtOrDefault(_selectedIndex);
        if (CampaignSelectionUI.SelectedCampaign is not { } campaign)
            Log.Error("No campaign selected!");
        else if (SelectedCountryData is not { } orbkin)
            Log.Error("Selected country data is null!");
        else if (!CountryDataHandler.IsUnlocked(orbkin))
            Errors.Show(EIShow.TOPTEXT, ErrCode.COUNTRY_NOT_UNLOCKED);
        else if (StartOf(orbkin) is null)
            Errors.Show(EIShow.TOPTEXT, ErrCode.COUNTRY_NOT_FOUND);
        else
            CampaignStarter.StartNewCampaign(campaign, orbkin);
    }
}
