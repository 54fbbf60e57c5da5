/*
 * Fills the engine's scene registry, which pairs a name with the function that builds the scene.
 * Register hands these functions over without calling them, so registering a scene does not build
 * it. Entries end in Add; AddWindow gets there by wrapping a function that returns a Canvas, so
 * that AsScene puts a UISceneElement on its root. That element takes the name of its scene when
 * created, and closing the window goes by that name.
 */
namespace KVR.Core;

/// <summary>Every scene and window of the game: its name and the function that builds it.</summary>
public static class GameScenes
{
    /// <summary>
    /// GameStart.Run loads the main menu by this name as its last step, after registration.
    /// </summary>
    public const string MainMenu = "__MAINMENU__";
    public const string Campaign = "__CAMPAIGN__";

    /// <summary>
    /// GameStart.Register calls this behind a flag, so repeated calls there do not register the
    /// names twice.
    /// </summary>
    internal static void Register()
    {
        AddMenus();
        AddCampaign();
        AddNations();
        AddPeople();
        AddLands();
        AddBuildings();
        AddTrainings();
        AddBattles();
        AddCollection();
        AddDeveloperScenes();
    }

    /// <summary>A scene that is one window or HUD, with a <see cref="UISceneElement"/> on its root.</summary>
    internal static void AddWindow(string name, Func<Canvas> build) => Add(name, () => build().AsScene());

    /// <summary>
    /// Takes an Action because a plain scene returns nothing to put a UISceneElement on; a scene
    /// that should close like a window belongs in AddWindow.
    /// </summary>
    static void Add(string name, Action build) => Engine.Scenes.Register(name, build);

    static void AddMenus()
    {
        // The menu's scene and its window are separate entries: "__MAINMENU__" is built by
        // MainMenuScene, "MainMenuUI" by MainMenuLayout.
        Add(MainMenu, MainMenuScene.Build);
        AddWindow("MainMenuUI", MainMenuLayout.Build);
        AddWindow("CampaignSelectionUI", CampaignSelectionUI.Build);
        AddWindow("CharacterSelectionUI", CharacterSelectionLayout.Build);
        AddWindow("LoadGameUI", LoadGameUI.Build);
        AddWindow("SettingsUI", SettingsUI.Build);
    }

    static void AddCampaign()
    {
        Add(Campaign, CampaignScene.Build);
        Add(WorldMapScene.Name, WorldMapScene.Build);
        AddWindow("CampaignPanelUI", CampaignPanelLayout.Build);
        AddWindow("TerritoryClicksUI", TerritoryClicksLayout.Build);
        AddWindow("GarrisonAddRemoveUI", GarrisonLayouts.BuildAddRemove);
        AddWindow("GarrisonMovementUI", GarrisonLayouts.BuildMovement);
        // Here the name comes from the class that builds the window, so it changes in one place. A
        // literal name, as on the neighbouring entries, must match the string that is passed to
        // UIService.OpenScene.
        AddWindow(TurnUIControl.SceneName, TurnUIControl.Build);
        AddWindow("TurnReportBoxUI", TurnReportUI.Build);
        AddWindow("LootUI", LootGainUI.Build);
    }

    static void AddNations()
    {
        AddWindow("StatehouseUI", StatehouseLayout.Build);
        AddWindow("DiplomacyUI", DiplomacyLayout.Build);
        AddWindow("WorldUI", WorldUIControl.Build);
        AddWindow(CountryInspector.SceneName, CountryInspector.Build);
        AddWindow("WorldMessagesUI", WorldMessagesUIControl.Build);
        AddWindow("PlayerMessagesUI", PlayerMessagesUIControl.Build);
    }

    static void AddPeople()
    {
        AddWindow("StatsInventoryUI", StatsInventoryLayout.Build);
        AddWindow("ActorInventoryUI", ActorInventoryUIControl.Build);
        AddWindow("ArmyInfoUI", ArmyInfoUIControl.Build);
        AddWindow("SoldierInfoUI", SoldierInfoUIControl.Build);
        AddWindow("CitizenConversationsUI", CitizenConversationsWindow.Build);
        // These two build scenes rather than a canvas, so they go through Add and get no
        // UISceneElement from here.
        Add(PortraitCreator.SceneName, PortraitCreator.BuildScene);
        Add(LiveCharacterUI.SceneName, LiveCharacterUI.BuildScene);
    }

    static void AddLands()
    {
        // Registers one scene for each look. The loop variable is new in each round, so each
        // function keeps its own look and still builds the right land when it is called later.
        foreach (var look in LandLook.All)
            Add(look.SceneName, () => LandSceneBuilder.Build(look));
        AddWindow("InsideLandUI", InsideLandLayout.Build);
        AddWindow("TerritoryConstructionUI", ConstructionLayout.Build);
    }

    /// <summary>A building's window is named after its type. Some of them film a set.</summary>
    static void AddBuildings()
    {
        AddWindow("AppleFarmUI", AppleFarmUIControl.Build);
        AddWindow("CoalMineUI", CoalMineUIControl.Build);
        AddWindow("GoldMineUI", GoldMineUIControl.Build);
        AddWindow("IronMineUI", IronMineUIControl.Build);
        AddWindow("OilRefineryUI", OilRefineryUIControl.Build);
        AddWindow("SteelMillUI", SteelMillLayout.Build);
        AddWindow("ShopUI", ShopLayout.Build);
        AddWindow("BankUI", UI_BankControl.Build);
        // Both factories share one layout, and the argument tells them apart. The lambda is needed
        // because AddWindow accepts only a function without parameters.
        AddWindow("TankFactoryUI", () => OrderLayouts.Factory("tank-factory"));
        AddWindow("PlaneFactoryUI", () => OrderLayouts.Factory("plane-factory"));
        AddWindow("MilitaryBaseUI", OrderLayouts.MilitaryBase);
        AddWindow("MilitaryAcademyUI", MilitaryAcademyControlUI.Build);
        AddWindow("TavernUI", TavernUIControl.Build);
        AddWindow("ResearchCenterUI", ResearchLayout.Build);
        AddWindow("BarracksUI", BarracksLayout.Build);
        // The sets are scenes of their own beside the building windows, registered under names
        // that DisplaySets owns.
        Add(DisplaySets.Shop, DisplaySets.BuildShop);
        Add(DisplaySets.Factory, DisplaySets.BuildFactory);
        Add(DisplaySets.MilitaryBase, DisplaySets.BuildMilitaryBase);
    }

    static void AddTrainings()
    {
        // The trainings have this one window between them, while each minigame below is a plain
        // scene.
        AddWindow("MinigameUI", MinigameLayout.Build);
        Add("MinigameDance", DanceScene.Build);
        Add("MinigameFlagQuiz", FlagQuizScene.Build);
        Add("MinigameFruit", FruitScene.Build);
        Add("MinigameMaze", MazeScene.Build);
        Add("MinigameRebels", RebelsScene.Build);
        // The rebels game registers two scenes, its own and a land under a separate name.
        Add(RebelsScene.LandName, RebelsScene.BuildLand);
        Add("MinigameRope", RopeScene.Build);
        Add("MinigameTank", TankScene.Build);
        Add("MinigameWallJump", WallJumpScene.Build);
    }

    /// <summary>A combat is fought on one of the lands, so it has windows but no scene of its own.</summary>
    static void AddBattles()
    {
        AddWindow("BattlePanelUI", BattleWindowLayout.Build);
        AddWindow("CombatWindowUI", CombatWindowLayout.Build);
        AddWindow("BattleResultUI", BattleResultLayout.Build);
    }

    static void AddCollection()
    {
        AddWindow("CollectionsUI", CollectionsUI.Build);
        AddWindow("OrbkinRevealUI", OrbkinRevealPanelUI.Build);
        // The reveal has a window and, apart from it, a plain scene for the TV; both are built by
        // the same class.
        Add(OrbkinRevealPanelUI.TVScene, OrbkinRevealPanelUI.BuildTVScene);
        Add(CustomizerScene.Name, CustomizerScene.Build);
    }

    /// <summary>No menu leads to these: the console's AppendScene opens them.</summary>
    static void AddDeveloperScenes()
    {
        Add("CampTesting", CampTesting.BuildScene);
        Add("TestProjectileMotion", BallisticsScenes.BuildProjectileMotion);
        Add("TestCannon", BallisticsScenes.BuildCannonTest);
        Add("TestCannonManager", BallisticsScenes.BuildCannonManager);
        Add("TestItems", ItemTestScene.Build);
        Add("TestPaletteMap", PaletteMapScene.Build);
        Add("TestMeshParticles", MeshParticleScene.Build);
        // The name serves twice: as the key of the window and as the argument that tells Build
        // which generator to show.
        foreach (var name in GeneratorScenes.Names)
            AddWindow(name, () => GeneratorScenes.Build(name));
    }
}
