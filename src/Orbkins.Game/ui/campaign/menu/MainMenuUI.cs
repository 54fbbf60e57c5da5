/*
 * Runs the main menu: it binds the buttons once on creation and fills in the rest when the game
 * reports that initialisation is complete. Fill may run straight from OnEnable or later through
 * the event, and it enables the buttons, writes the unlocked count and dresses the figure. The
 * click handlers check the game's state again before they open a window.
 */
namespace KVR.UI;

/// <summary>The way into a new or a saved campaign. It waits for the end of start-up.</summary>
public sealed class MainMenuUI : Component
{
    public Button newGameButton = null!, loadGameButton = null!;
    public Label unlockedCountriesLabel = null!;
    public Button photoLinkButton = null!, chatLinkButton = null!, videoLinkButton = null!;
    public CharacterVisual visual = null!;

    /// <summary>
    /// Lists the saves anew on each read, so a click on load sees saves made or deleted since the
    /// last refresh.
    /// </summary>
    static bool HasSavedCampaign => SaveFiles.List().Count > 0;

    public static void OpenUrl(string url) => Links.Open(url);

    /// <summary>The load button is live only while there is something to load.</summary>
    public void RefreshLoadButton() => loadGameButton.Interactable = HasSavedCampaign;

    protected override void OnCreate()
    {
        unlockedCountriesLabel.Text = "0/0";
        BindLink(photoLinkButton, "PhotoLink");
        BindLink(chatLinkButton, "ChatLink");
        BindLink(videoLinkButton, "VideoLink");
        newGameButton.Clicked += NewGame;
        loadGameButton.Clicked += LoadGame;
    }

    protected override void OnEnable()
    {
        GameManager.OnGameInitializationComplete += Fill;
        // Covers a menu enabled after initialisation has finished, when waiting for the event
        // alone could leave it unfilled.
        if (GameManager.IsGameInitialized)
            Fill();
    }

    protected override void OnDisable() => GameManager.OnGameInitializationComplete -= Fill;

    static void BindLink(Button button, string setting)
    {
        var address = Settings.GetString(setting);
        // A link whose setting is empty gets no visible button.
        button.Visible = address.Length > 0;
        button.Clicked += () => OpenUrl(address);
    }

    static void NewGame()
    {
        if (GameManager.IsGameInitialized && SceneLoader.IsInitialized)
            GameUI.OpenCampaignSelectionUI();
    }

    static void LoadGame()
    {
        if (GameManager.IsGameInitialized && HasSavedCampaign)
            GameUI.OpenLoadGameUI();
    }

    void Fill()
    {
        newGameButton.Interactable = true;
        RefreshLoadButton();
        unlockedCountriesLabel.Text = $"{CountryDataHandler.GetAllUnlockedCount}/{CountryDataHandler.GetAllCount}";
        var orbkins = AssetBank.GetAllCountryData();
        // One country's data, picked by a random index, supplies both the flag and the hat, so the
        // two match.
        var greeter = orbkins[Dice.Range(0, orbkins.Count)];
        visual.SetupBodyFlag(greeter);
        visual.TryWearDress(greeter.hatData);
        AudioManager.PlayMusic("mainMenu", "music_main_menu");
    }
}
