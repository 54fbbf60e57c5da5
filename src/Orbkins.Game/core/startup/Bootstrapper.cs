namespace KVR;

/// <summary>
/// Brings the game up. Everything before the first await is done before the first scene wakes; the rest follows over
/// the next frames. An exception ends it at that step, and the game is then never marked as initialised.
/// </summary>
public static class Bootstrapper
{
    static readonly string[] StartingOrbkins = ["United Kingdom", "France", "Italy"];

    public static async Task Initialize()
    {
        LoadingScreen.Activate();
        Log.Info("Bootstrapper.Initialize");
        FileManager.CreateDirectoryIfNotExists("/Saves", usePersistentDataPath: true);
        SelectStoredLanguage();
        SceneLoader.Init();
        RegisterServices();
        new SceneObject("PersistentObjects").Add<PersistentObjects>();
        var gameManager = CreatePersistent<GameManager>();
        InitRoster();
        CreateListeners();

        await StartAudio();
        await LoadCatalogue();
        CreateConsole();
        await CreatePopupLayer();
        LoadMods();
        CreatePersistent<GAME_DEBUG>();

        SaveJson.Prepare().Forget();
        Localization.Prepare().Forget();
        Sprite.ReadAhead("icons", "flags", "buildings").Forget();
        Log.Info("Bootstrapper.Initialize done");
        gameManager.CompleteGameInitialization();
        LoadingScreen.Deactivate();

        // While the menu shows: a turn would read them otherwise, at the first battle and the first death.
        await AssetBank.LoadAllBattleResolutionDataAsync();
        await AssetBank.LoadAllWorldMessageDataAsync();
    }

    static void SelectStoredLanguage()
    {
        var stored = PersistentVars.GameLanguage;
        GameLocalization.SetLocale(GameLocalization.HasLocale(stored) ? stored : GameLocalization.DefaultLocale);
    }

    static void RegisterServices()
    {
        ServiceLocator.Register(new CampaignService());
        ServiceLocator.Register(new UIService());
        Get.CM.BuildTypeFactories();
    }

    static T CreatePersistent<T>() where T : Component, new()
    {
        var component = new SceneObject(typeof(T).Name).Add<T>();
        PersistentObjects.Add(component.Object);
        return component;
    }

    static void InitRoster()
    {
        CountryDataHandler.Init();
        if (!PersistentVars.IsFirstTime)
            return;
        PersistentVars.IsFirstTime = false;
        foreach (var name in StartingOrbkins)
            CountryDataHandler.UnlockOrbkin(CountryDataHandler.GetOrbkinByName(name), showScreen: false);
    }

    // They subscribe before any scene does, so on a shared event they run first, in this order.
    static void CreateListeners()
    {
        var listeners = new SceneObject("UIListeners");
        listeners.Add<ModalsUIListener>();
        listeners.Add<PanelsUIListener>();
        listeners.Add<WindowsUIListener>();
        listeners.Add<PlayerWarningsUIListener>();
        listeners.Add<WorldMessagesListener>();
        listeners.Add<ReturnFromTrainingUIListener>();
        PersistentObjects.Add(listeners);
    }

    static async Task StartAudio()
    {
        var mixer = await Catalogue.GetAsync<Mixer>("Master");
        var categories = await Catalogue.AllAsync<AudioCategoryData>();
        AudioManager.InitializeAudioSystem(useSound: true, useMusic: true, useAmbiance: true, [.. categories], mixer);
        AudioManager.SetSoundVolume(PersistentVars.SoundVolume);
        AudioManager.SetMusicVolume(PersistentVars.MusicVolume);
    }

    static async Task LoadCatalogue()
    {
        await AssetBank.LoadAllCampaignDataAsync();
        await AssetBank.LoadAllCountryDataAsync();
        await AssetBank.LoadAllDressDataAsync();
        await AssetBank.LoadAllEyeDataAsync();
        await AssetBank.LoadAllItemDataAsync();
        await AssetBank.LoadAllResearchDataAsync();
    }

    static async Task CreatePopupLayer()
    {
        await Delay.NextFrame();
        PersistentObjects.Add(GameTemplates.Get("PopupUI").Spawn());
    }

    static void CreateConsole()
    {
        var console = DevConsole.Create(typeof(Bootstrapper).Assembly);
        console.Object.Add<ConsoleMovementBlocker>();
        console.Object.KeepAcrossLoads();
    }

    // No mod, however broken, may keep the game from starting.
    static void LoadMods() => Guard.Run(() =>
    {
        var mods = new ModFileSystem<TalvokGameMod>(DataFolder.Root, ["_Mods"], "json");
        var loader = new ModLoader(mods);
        foreach (var mod in mods.GetAllMods())
            Guard.Run(mod, loader.LoadMod);
    });
}
