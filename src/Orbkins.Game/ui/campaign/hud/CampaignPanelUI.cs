/*
 * Keeps the campaign's standing HUD in step with turns, land visits and changes of player. Once
 * the panel has loaded, Fill takes the current player into _player, binds the window buttons and
 * draws the first state; after that the events joined in OnEnable drive the redraws. DisableAll
 * and EnableAll are the pair through which turn changes and land visits hide and restore
 * everything in objectsToHide. The coaching line depends on the turn number, on the player's
 * enemies and on whether a battle marker lies beneath it.
 */
namespace KVR.UI;

/// <summary>The permanent frame of the campaign: the player's nation, its stocks, the date and the ways into the other windows.</summary>
public sealed partial class CampaignPanelUI : UIBaseController
{
    /// <summary>For so many turns the HUD says how to move and attack.</summary>
    const int CoachedTurns = 3;

    /// <summary>The coaching line fades so far, within so many seconds, while a battle's marker stands under it.</summary>
    const float CoachingFaded = 0.12f, CoachingFadeSeconds = 0.2f;

    /// <summary>Hidden between turns and inside a land.</summary>
    public List<SceneObject> objectsToHide = [];

    public ResourceDetailsWidget goldResourceWidget = null!, foodResourceWidget = null!, scrapMetalResourceWidget = null!;
    public ResourceDetailsWidget oilResourceWidget = null!, steelResourceWidget = null!, ironResourceWidget = null!, coalResourceWidget = null!;
    public CountryIconImage countryIconImage = null!;
    public Image portrait = null!;
    public Label countryNameLabel = null!, countryFactionLabel = null!;
    public HappinessBox happinessBox = null!;
    public CurrentAndMaxValuesWidget populationWidget = null!;
    public Label powerAmountLabel = null!, generalsAmountLabel = null!, territoryAmountLabel = null!, armySoldierAmountLabel = null!;
    public Widget generalsPanel = null!, generalsContainer = null!;
    public Template<GeneralBoxBottomUI> generalBoxUITemplate = GeneralBoxBottomUI.Template;
    public Button hideGeneralsPanelButton = null!, showGeneralsPanelButton = null!;
    public Label turnLabel = null!, dateLabel = null!;
    public Widget coaching = null!;
    public Label coachingLabel = null!;
    public Button endTurnButton = null!, settingsButton = null!;
    public Button statsInventoryButton = null!, statehouseButton = null!, worldButton = null!, diplomacyButton = null!;
    public NotifyButton starPointNotifyButton = null!, worldMessagesNotifyButton = null!, playerMessagesNotifyButton = null!;
    public SceneObject settingsPanelObject = null!;
    public Button saveButton = null!, settings2Button = null!, exitButton = null!, closeSettingsButton = null!;

    /// <summary>
    /// Null until Fill has found a player, so whatever can run earlier has to test it. The button
    /// handlers read this field when clicked, not when bound.
    /// </summary>
    Country? _player;
    /// <summary>
    /// Kept apart from the badge so that EnableAll can put the same number back after the badge was
    /// hidden.
    /// </summary>
    int _unreadNews;
    /// <summary>
    /// Found on first need by IsOverMarker and kept, which avoids a scene search on each call.
    /// </summary>
    MarkerSpacing? _markers;

    /// <summary>
    /// Runs at the end of a turn, on entering a land, and from Fill when the panel loads during a
    /// transition. EnableAll does not reopen the settings panel that is closed here.
    /// </summary>
    public void DisableAll()
    {
        objectsToHide.ForEach(each => each.SetActive(false));

        // A campaign caught between two turns must not be saved or left.
        settingsPanelObject.SetActive(false);
    }

    public void EnableAll()
    {
        objectsToHide.ForEach(each => each.SetActive(true));
        // A turn can begin or a land be left before Fill has run; there are no stars to show for a
        // player not yet known.
        if (_player is null)
            return;

        // Hiding a badge has stopped its pulse.
        ShowStars(_player.Stars.StarCount);
        ShowNews(_unreadNews);
    }

    protected override void OnCreate()
    {
        // The assignment is itself the argument, so one click both stores the choice in
        // PersistentVars and applies it.
        hideGeneralsPanelButton.Clicked += () => ShowGeneralsPanel(PersistentVars.GeneralsPanelActive = false);
        showGeneralsPanelButton.Clicked += () => ShowGeneralsPanel(PersistentVars.GeneralsPanelActive = true);
        // Applies the stored choice, so a panel created anew starts folded or unfolded as it was
        // last left.
        ShowGeneralsPanel(PersistentVars.GeneralsPanelActive);

        settingsButton.Clicked += () => settingsPanelObject.SetActive(true);
        closeSettingsButton.Clicked += () => settingsPanelObject.SetActive(false);
        saveButton.Clicked += Save;
        settings2Button.Clicked += GameUI.OpenSettingsUI;
        exitButton.Clicked += () => Modals.Ask(ModalMsg.CAMPAIGN_DO_YOU_WANT_TO_EXIT, Modals.YN.YesNo, GameUtils.LoadMainMenuAndReset);
    }

    /// <summary>
    /// Each subscription here needs its counterpart in OnDisable. The events belong to types, not
    /// to this panel, so one left behind would go on calling a disabled panel, and enabling it
    /// again would make the handler run twice.
    /// </summary>
    protected override void OnEnable()
    {
        TurnManager.OnTurnEnd += DisableAll;
        TurnManager.OnNewTurnBegin += BeginTurn;
        GameUI.OnCampaignPanelUILoaded += Fill;
        LandManager.OnEnteredAnyLand += EnterLand;
        LandManager.OnExitedAnyLand += LeaveLand;
        CampaignService.OnPlayerChanged += ChangePlayer;
        GeneralTemplate.OnAnyCreated += WelcomeGeneral;
        WorldMessagesHolder.OnWorldMessageAdded += CountNews;
        RegisterPlayerEvents();
    }

    protected override void OnDisable()
    {
        TurnManager.OnTurnEnd -= DisableAll;
        TurnManager.OnNewTurnBegin -= BeginTurn;
        GameUI.OnCampaignPanelUILoaded -= Fill;
        LandManager.OnEnteredAnyLand -= EnterLand;
        LandManager.OnExitedAnyLand -= LeaveLand;
        CampaignService.OnPlayerChanged -= ChangePlayer;
        GeneralTemplate.OnAnyCreated -= WelcomeGeneral;
        WorldMessagesHolder.OnWorldMessageAdded -= CountNews;
        DeregisterPlayerEvents();
    }

    static void Save()
    {
        // The confirmation depends on SaveCampaign returning true; on false this method shows
        // nothing.
        if (Get.CM.SaveCampaign())
            Infos.Show(EIShow.TOPTEXT, InfoCode.CAMPAIGN_SAVED_SUCCESSFULLY);
    }

    /// <summary>
    /// IsLoaded makes a second loading event harmless: without that test BindWindowButtons would
    /// add its handlers again and one click would end the turn twice.
    /// </summary>
    void Fill(object? sender, EventArgs e)
    {
        // The campaign may have been left again while this scene was loading.
        if (IsLoaded || Get.CM.Player is not { } player)
            return;
        // Must come before ShowDate, whose coaching text needs the player's faction and is skipped
        // while this is null.
        _player = player;
        ShowDate();
        BindWindowButtons();
        SetupPlayerInfo();
        // The turn's end may have been announced before this panel was listening, so the state is
        // asked for here instead of waiting for the event.
        if (Get.TM.InTurnTransition)
            DisableAll();
        IsLoaded = true;
    }

    void BindWindowButtons()
    {
        endTurnButton.Clicked += () => Get.TM.EndTurn();
        statsInventoryButton.Clicked += OpenStats;
        statehouseButton.Clicked += () => GameUI.OpenStatehouseUI(_player);
        worldButton.Clicked += GameUI.OpenWorldUI;
        diplomacyButton.Clicked += () => GameUI.OpenDiplomacyUI(Get.CM.Factions, _player!, Get.CM.Countries);
        starPointNotifyButton.OnClicked += OpenStats;
        worldMessagesNotifyButton.OnClicked += ReadNews;
        playerMessagesNotifyButton.OnClicked += () => playerMessagesNotifyButton.SetValue(0);
    }

    void OpenStats() => GameUI.OpenStatsInventoryUI(_player!, canInteract: true);

    void ReadNews()
    {
        // Empties the badge before the window opens; the messages themselves stay in the holder
        // and are passed on whole.
        ShowNews(0);
        GameUI.OpenWorldMessagesUI(_player!, Get.CM.WorldMessages);
    }

    /// <summary>
    /// The count is stored before EnableAll, which draws the badge once more from _unreadNews when
    /// the objects are visible again.
    /// </summary>
    void BeginTurn()
    {
        ShowDate();
        ShowResources();
        ShowNews(Get.CM.WorldMessages.WorldMessages.Count);
        EnableAll();
    }

    void EnterLand(LandManager land, Territory? territory) => DisableAll();

    void LeaveLand(LandManager land, Territory? territory) => EnableAll();

    void CountNews(WorldMessage message, WorldMessagesHolder news) => ShowNews(news.WorldMessages.Count);

    /// <summary>
    /// Callers pass the full number to show, not an increase. It goes to the field and the badge in
    /// one step, so the two cannot drift apart.
    /// </summary>
    void ShowNews(int unread) => worldMessagesNotifyButton.SetValue(_unreadNews = unread);

    void ShowDate()
    {
        turnLabel.Text = $"{Get.TM.Turn}";
        dateLabel.Text = $"{Get.TM.Date}";
        // The comparison is strict: with CoachedTurns at 3 the line shows on turn 2 and is gone on
        // turn 3. Visibility is set first because ShowCoaching returns early when the line is
        // hidden.
        coaching.Visible = Get.TM.Turn < CoachedTurns;
        ShowCoaching();
    }

    // A nation that begins at war has no war to declare: it is told whom it is fighting.
    void ShowCoaching()
    {
        if (!coaching.Visible || _player is null)
            return;
        // Everyone fights the rebels, who are nobody's war to tell of.
        var enemies = _player.Faction.GetEnemies().Where(enemy => enemy != Get.CM.Rebels?.Faction).ToList();
        // With no enemies but the rebels, the general advice is shown by its key. Otherwise the
        // names are joined into the war text, so enemies named A and B appear as "A, B".
        if (enemies.Count == 0)
            coachingLabel.Key = "hud-coaching";
        else
            coachingLabel.Text = Localization.Get("ui", "hud-coaching-war", string.Join(", ", enemies.Select(enemy => enemy.Name)));
    }

    // The line lets the clicks through to the map already: it should not hide what they would reach.
    void FadeCoaching()
    {
        if (!coaching.Object.ActiveInTree)
            return;
        var faded = IsOverMarker() ? CoachingFaded : 1;
        // Alpha moves by at most Delta / 0.2 a call. A frame of 0.02 seconds gives a step of 0.1,
        // so going from 1 to 0.12 takes nine such frames, the last one cut short at the target.
        coaching.Alpha = Maths.MoveTowards(coaching.Alpha, faded, Clock.Delta / CoachingFadeSeconds);
    }

    bool IsOverMarker()
    {
        // A kept object that no longer counts as present becomes null through OrNull and is
        // searched for again.
        _markers = _markers.OrNull() ?? Scenes.Find<MarkerSpacing>();
        if (_markers is null || Camera.Main is not { } camera)
            return false;
        // The line is measured on the screen and the markers in the world, so both corners are
        // converted before they are compared. Without markers or a main camera the line counts as
        // clear and stays opaque.
        var line = coaching.ScreenRect;
        return _markers.AnyWithin(Rect.Between(camera.ScreenToWorld(line.Min), camera.ScreenToWorld(line.Max)));
    }

    void ShowGeneralsPanel(bool unfolded)
    {
        // The two buttons are set to opposite values, so just the one that would change the state
        // can be seen.
        generalsPanel.Visible = hideGeneralsPanelButton.Visible = unfolded;
        showGeneralsPanelButton.Visible = !unfolded;
    }
}
