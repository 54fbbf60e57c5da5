namespace KVR.Core;

/// <summary>Every scene and window of the game: its name and the function that builds it.</summary>
public static class GameScenes
{
    public const string MainMenu = "__MAINMENU__";
    public const string Campaign = "__CAMPAIGN__";

    internal static void Register()
    {
        Add(MainMenu, MainMenuScene.Build);
        FrameScenes.Register();
        PrototypeScenes.Register();
        foreach (var look in LandLook.All)
            Add(look.SceneName, () => LandSceneBuilder.Build(look));
        AddWindow("InsideLandUI", InsideLandLayout.Build);
        AddWindow("TerritoryConstructionUI", ConstructionLayout.Build);
        AddWindow("LootUI", LootGainUI.Build);
        BuildingScenes.Register();
        AddWindow("CitizenConversationsUI", CitizenConversationsWindow.Build);
        AddWindow("BarracksUI", BarracksLayout.Build);
        AddWindow("MinigameUI", MinigameLayout.Build);
        foreach (var (name, build) in MinigameScenes.All)
            Add(name, build);
        Add(CustomizerScene.Name, CustomizerScene.Build);
        GeneratorScenes.Register();
        Add(PortraitCreator.SceneName, PortraitCreator.BuildScene);
        Add(LiveCharacterUI.SceneName, LiveCharacterUI.BuildScene);
        AddWindow("StatsInventoryUI", StatsInventoryLayout.Build);
        AddWindow("ActorInventoryUI", ActorInventoryUIControl.Build);
        AddWindow("ArmyInfoUI", ArmyInfoUIControl.Build);
        AddWindow("SoldierInfoUI", SoldierInfoUIControl.Build);
        AddWindow("StatehouseUI", StatehouseLayout.Build);
        AddWindow("DiplomacyUI", DiplomacyLayout.Build);
        AddWindow("WorldUI", WorldUIControl.Build);
        AddWindow("WorldMessagesUI", WorldMessagesUIControl.Build);
        AddWindow("PlayerMessagesUI", PlayerMessagesUIControl.Build);
        AddWindow(CountryInspector.SceneName, CountryInspector.Build);
        Add(Campaign, CampaignScene.Build);
        AddWindow("TerritoryClicksUI", TerritoryClicksLayout.Build);
        AddWindow("GarrisonAddRemoveUI", GarrisonLayouts.BuildAddRemove);
        AddWindow("GarrisonMovementUI", GarrisonLayouts.BuildMovement);
        AddWindow("BattlePanelUI", BattleWindowLayout.Build);
        AddWindow("CombatWindowUI", CombatWindowLayout.Build);
        AddWindow("BattleResultUI", BattleResultLayout.Build);
        Add(WorldMapScene.Name, WorldMapScene.Build);
        Add("CampTesting", CampTesting.BuildScene);
    }

    /// <summary>A scene that is one window or HUD, with a <see cref="UISceneElement"/> on its root.</summary>
    internal static void AddWindow(string name, Func<Canvas> build) => Add(name, () => build().AsScene());

    static void Add(string name, Action build) => Engine.Scenes.Register(name, build);
}
