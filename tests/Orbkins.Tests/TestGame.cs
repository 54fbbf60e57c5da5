namespace KVR.Tests;

/// <summary>
/// The real game, without a window. It starts once for the whole process; each test finds it at the main menu and
/// leaves it there, as a player would. An exception that the loop survives fails the test.
/// </summary>
/// <remarks>Make it inside the test's body: awaits resume on the thread that attached the loop.</remarks>
sealed class TestGame : IDisposable
{
    const float FrameSeconds = 1 / 60f;
    const int MaxFrames = 2000;

    static string? dataFolder;

    public TestGame(int seed = 1)
    {
        DataFolder.Open(dataFolder ??= MakeDataFolder());
        Errors.OnError += OnError;
        GameStart.Run();
        Until(() => GameManager.IsGameInitialized && !Scenes.IsLoading);
        if (!Scenes.IsLoaded(GameScenes.MainMenu))
            ToMainMenu();
        Screen.Resize(1280, 720);
        Localization.Select(Localization.Fallback);
        KVR.Dev.FreshStart.Make();
        Step(2);
        Dice.Seed(seed);

        // The view of a town is remembered, and tests click on what they expect in it.
        (PersistentVars.LandVirtualCameraPosition, PersistentVars.LandVirtualCameraOrthographicSize) = (new Vector3(0, 0, -10), 30);
    }

    public LogWatch Log { get; } = new();

    /// <summary>Every refusal and failure that the player was shown.</summary>
    public List<ErrCode> ShownErrors { get; } = [];

    public CampaignService Campaign => Get.CM;

    /// <summary>The name of the running campaign's file.</summary>
    public string SaveName => SaveFiles.NameOf(Campaign.BaseSeed);

    /// <summary>A game at the first turn of the <see cref="FixtureCampaign"/>, played as France.</summary>
    public static TestGame InCampaign(int seed = 1)
    {
        var game = new TestGame(seed);
        game.StartCampaign(FixtureCampaign.Data, "France");
        return game;
    }

    public void StartCampaign(CampaignData campaign, string player)
    {
        CampaignStarter.StartNewCampaign(campaign, Catalogue.Get<CountryData>(player));
        Settle();
    }

    public Country Country(string name) => Campaign.TryGetCountryByName(name, out var country) ? country : throw new KeyNotFoundException(name);

    public Territory Territory(string id) => Campaign.TerritoriesDictionary[id];

    /// <summary>Builds in a territory, free of charge, and gives the building's behaviour.</summary>
    public T Build<T>(string territory, bool finished = true) where T : IPropertyFunctionality, new()
    {
        var data = Catalogue.All<PropertyData>().First(each => each.propertyType == new T().MyType);
        Assert.True(new AutoBuilder(Territory(territory), Cts.MiddlePointOfAllLands).TryBuild(data, out var property));
        if (finished)
            property.FinishConstruction();
        return (T)property.Functionality;
    }

    public Soldier NewSoldier(MapActor owner, string type = "Rifleman") =>
        Catalogue.Get<SoldierData>(type).CreateSoldier(owner.MyCountry!.Data, owner);

    public General NewGeneral(Country owner, string territory) => new GeneralTemplate().Create(owner, owner, Territory(territory));

    /// <summary>Ends the turn and waits for the next, in long frames.</summary>
    public void EndTurn(int turns = 1)
    {
        for (var i = 0; i < turns; i++)
        {
            Until(() => Get.TM.CanEndTurn(out _), frameSeconds: 0.25f);
            Get.TM.EndTurn();
            Until(() => !Get.TM.InTurnTransition, frameSeconds: 0.25f);
        }
    }

    /// <summary>Saves, leaves for the main menu and loads: every object of the campaign is new afterwards.</summary>
    public void SaveAndReload()
    {
        Assert.True(Campaign.SaveCampaign());
        Load(SaveName);
        Assert.NotNull(Campaign.CampaignData);
    }

    public void Load(string saveName)
    {
        ToMainMenu();
        SaveFiles.Load(saveName);
        Settle();
    }

    public void ToMainMenu()
    {
        GameUtils.LoadMainMenuAndReset();
        Settle();
    }

    /// <summary>Waits until no scene is loading.</summary>
    public void Settle() => Until(() => !Scenes.IsLoading);

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            GameLoop.Step(frameSeconds);
            Log.ThrowFaults();
        }
    }

    public void Until(Func<bool> condition, float frameSeconds = FrameSeconds)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < MaxFrames, $"Still waiting after {MaxFrames} frames.");
            Step(1, frameSeconds);
        }
    }

    public void Dispose()
    {
        try
        {
            ToMainMenu();
        }
        finally
        {
            Popups.HideAll();
            SaveFiles.List().ForEach(SaveFiles.Delete);
            Errors.OnError -= OnError;
            Log.Dispose();
        }
    }

    void OnError(object? sender, Errors.ErrorEventArgs shown) => ShownErrors.Add(shown.Error.Code);

    static string MakeDataFolder()
    {
        var folder = Directory.CreateTempSubdirectory("orbkins-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        return folder.FullName;
    }
}
