/*
 * Turns a request for a window into a scene load, followed in most cases by an event that carries
 * the window's data. An opener captures its arguments in a callback and gives it to Open with the
 * scene name; Open hands both to the UIService. When the callback runs, it raises the event with a
 * null sender. The events are static, so a controller has to unsubscribe when it is disabled, or
 * the event would keep it alive and go on calling it.
 */
namespace KVR.UI;

/// <summary>
/// The one door through which windows open. An opener appends the window's scene and, once that has loaded, raises
/// the window's event for its controller to fill itself from. For a window that is open already it does nothing.
/// </summary>
public static partial class GameUI
{
    /// <summary>
    /// This event and the next three carry no data: they only tell that the scene is up, and the
    /// listener has to fetch what it shows. A raise is not repeated, so a controller must be
    /// subscribed before the callback runs.
    /// </summary>
    public static event EventHandler? OnTurnUILoaded;
    public static event EventHandler? OnWorldUILoaded;
    public static event EventHandler? OnTerritoryClicksUILoaded;
    public static event EventHandler? OnCampaignPanelUILoaded;
    public static event EventHandler<ActorInventoryUILoadEventArgs>? OnActorInventoryUILoaded;
    public static event EventHandler<WorldMessagesUILoadEventArgs>? OnWorldMessagesUILoaded;
    public static event EventHandler<SoldierInfoUILoadEventArgs>? OnSoldierInfoUILoaded;
    public static event EventHandler<ArmyInfoUILoadEventArgs>? OnArmyInfoUILoaded;
    public static event EventHandler<StatsInventoryLoadEventArgs>? OnStatsInventoryUILoaded;
    public static event EventHandler<OrbkinRevealLoadEventArgs>? OnOrbkinRevealUILoaded;
    public static event EventHandler<TerritoryConstructionLoadEventArgs>? OnTerritoryConstructionUILoaded;
    public static event EventHandler<ActiveTrainingUILoadEventArgs>? OnAnyMinigameUILoaded;
    public static event EventHandler<CitizenConversationsUILoadEventArgs>? OnCitizenConversationsUILoaded;
    public static event EventHandler<BattleWindowUILoadEventArgs>? OnBattlePanelUILoaded;
    public static event EventHandler<GarrisonMovementUILoadEventArgs>? OnGarrisonMovementUILoaded;
    public static event EventHandler<GarrisonAddRemoveUILoadEventArgs>? OnGarrisonAddRemoveUILoaded;
    public static event EventHandler<BattleResultUILoadEventArgs>? OnBattleResultUILoaded;
    public static event EventHandler<InsideLandUILoadEventArgs>? OnInsideLandUILoaded;
    public static event EventHandler<TurnReportBoxUILoadEventArgs>? OnTurnReportBoxUILoaded;
    public static event EventHandler<DiplomacyUILoadEventArgs>? OnDiplomacyUILoaded;
    public static event EventHandler<PlayerMessagesUILoadEventArgs>? OnPlayerMessagesUILoaded;
    /// <summary>
    /// One event serves all scene names given to OpenPropUI. If several such windows are enabled,
    /// each of their listeners hears each raise and has to judge by the arguments.
    /// </summary>
    public static event EventHandler<PropertyInteraction.InteractionArgs>? OnAnyPropUILoaded;
    /// <summary>
    /// The argument types of this event and the next belong to the map classes, and the openers
    /// pass the caller's object on as it is.
    /// </summary>
    public static event EventHandler<LandManager.CombatLoadedEventArgs>? OnCombatWindowUILoaded;
    public static event EventHandler<MapLoot.LootOpenedEventArgs>? OnLootUIOpened;

    /// <summary>
    /// Other windows stay open, so windows can stack. The UIService has to be registered before the
    /// first call, since the null-forgiving mark checks nothing at run time.
    /// </summary>
    public static void Open(string sceneName, Action? onComplete = null) =>
        ServiceLocator.Get<UIService>()!.OpenScene(sceneName, closeOtherUis: false, onComplete);

    /// <summary>
    /// Has no callback, like the next three openers: no event follows, so these windows must find
    /// their data themselves.
    /// </summary>
    public static void OpenLoadGameUI() => Open("LoadGameUI");

    public static void OpenCampaignSelectionUI() => Open("CampaignSelectionUI");

    public static void OpenCharacterSelectionUI() => Open("CharacterSelectionUI");

    public static void OpenSettingsUI() => Open("SettingsUI");

    /// <summary>
    /// The arguments are built inside the callback, and only if somebody listens: with no
    /// subscriber the null-conditional call skips their creation too. The typed openers below
    /// follow the same pattern.
    /// </summary>
    public static void OpenOrbkinRevealUI(CountryData countryData) =>
        Open("OrbkinRevealUI", () => OnOrbkinRevealUILoaded?.Invoke(null, new() { countryData = countryData }));

    public static void OpenCampaignPanelUI() => Open("CampaignPanelUI", () => OnCampaignPanelUILoaded?.Invoke(null, EventArgs.Empty));

    public static void OpenTerritoryClicksUI() => Open("TerritoryClicksUI", () => OnTerritoryClicksUILoaded?.Invoke(null, EventArgs.Empty));

    public static void OpenWorldUI() => Open("WorldUI", () => OnWorldUILoaded?.Invoke(null, EventArgs.Empty));

    public static void OpenTurnUI() => Open("TurnUI", () => OnTurnUILoaded?.Invoke(null, EventArgs.Empty));

    public static void OpenTurnReportBoxUI(Country player, TurnReport report) =>
        Open("TurnReportBoxUI", () => OnTurnReportBoxUILoaded?.Invoke(null, new() { player = player, report = report }));

    public static void OpenWorldMessagesUI(Country player, WorldMessagesHolder worldMessages) =>
        Open("WorldMessagesUI", () => OnWorldMessagesUILoaded?.Invoke(null, new() { player = player, worldMessages = worldMessages }));

    public static void OpenPlayerMessagesUI(Country player, PlayerMessagesHolder messages) =>
        Open("PlayerMessagesUI", () => OnPlayerMessagesUILoaded?.Invoke(null, new() { player = player, messages = messages }));

    public static void OpenDiplomacyUI(List<Faction> factions, Country country, List<Country> allCountries) =>
        Open("DiplomacyUI", () => OnDiplomacyUILoaded?.Invoke(null, new() { country = country, factions = factions, allCountries = allCountries }));

    public static void OpenGarrisonMovementUI(Territory fromTerritory) =>
        Open("GarrisonMovementUI", () => OnGarrisonMovementUILoaded?.Invoke(null, new() { fromTerritory = fromTerritory }));

    /// <summary>
    /// The actor is not checked here; the window's handler decides whether he may give up soldiers.
    /// </summary>
    public static void OpenGarrisonAddRemoveUI(Territory territory, MapActor? actor) =>
        Open("GarrisonAddRemoveUI", () => OnGarrisonAddRemoveUILoaded?.Invoke(null, new() { territory = territory, actor = actor }));

    public static void OpenStatsInventoryUI(MapActor target, bool canInteract) =>
        Open("StatsInventoryUI", () => OnStatsInventoryUILoaded?.Invoke(null, new() { target = target, canInteract = canInteract }));

    public static void OpenActorInventoryUI(MapActor actor) =>
        Open("ActorInventoryUI", () => OnActorInventoryUILoaded?.Invoke(null, new() { actor = actor }));

    public static void OpenArmyInfoUI(MapActor actor) => Open("ArmyInfoUI", () => OnArmyInfoUILoaded?.Invoke(null, new() { actor = actor }));

    /// <summary>
    /// Nothing is checked before the scene opens, so a listener has to cope with a soldier alone,
    /// data alone, or neither.
    /// </summary>
    public static void OpenSoldierInfoUI(Soldier? soldier, SoldierData? data) =>
        Open("SoldierInfoUI", () => OnSoldierInfoUILoaded?.Invoke(null, new() { soldier = soldier, soldierData = data }));

    public static void OpenCitizenConversationsUI(MapActor target) =>
        Open("CitizenConversationsUI", () => OnCitizenConversationsUILoaded?.Invoke(null, new() { target = target }));

    /// <summary>
    /// The player is read when the callback runs, so the visitor is whoever is the player once the
    /// scene has loaded, not at the time of the call.
    /// </summary>
    public static void OpenInsideLandUI(Territory territory) =>
        Open("InsideLandUI", () => OnInsideLandUILoaded?.Invoke(null, new() { visitor = Get.Player, territory = territory }));

    public static void OpenTerritoryConstructionUI(LandManager landManager, Territory territory) =>
        Open("TerritoryConstructionUI", () => OnTerritoryConstructionUILoaded?.Invoke(null, new() { landManager = landManager, territory = territory }));

    public static void OpenLootUI(MapLoot.LootOpenedEventArgs e) => Open("LootUI", () => OnLootUIOpened?.Invoke(null, e));

    /// <summary>
    /// The scene name comes from the caller and must be one that is registered, as this method does
    /// not check it.
    /// </summary>
    public static void OpenPropUI(string uiSceneName, PropertyInteraction.InteractionArgs e) => Open(uiSceneName, () => OnAnyPropUILoaded?.Invoke(null, e));

    /// <summary>Also opens for a country without a finished statehouse; the window then gets no property.</summary>
    public static void OpenStatehouseUI(Country? country)
    {
        // Without a country there is nothing to show, so the call ends quietly and no window
        // opens.
        if (country is null)
            return;
        country.TryGetStatehouse(out var statehouse);
        // These arguments are built before the scene loads, unlike those of the typed openers. The
        // interaction type therefore reflects the player and country at the moment of the call.
        OpenPropUI("StatehouseUI", new()
        {
            propertyOwner = country,
            property = statehouse,
            propertyType = PropertyType.Statehouse,
            interactionType = PropertyInteraction.GetInteractionType(Get.Player, country),
        });
    }

    public static void OpenMinigameUI(MapActor target, Training training, MinigameController controller) =>
        Open("MinigameUI", () => OnAnyMinigameUILoaded?.Invoke(null, new() { target = target, controller = controller, training = training }));

    public static void OpenBattlePanelUI(Battle battle) => Open("BattlePanelUI", () => OnBattlePanelUILoaded?.Invoke(null, new() { battle = battle }));

    public static void OpenCombatWindowUI(LandManager.CombatLoadedEventArgs e) => Open("CombatWindowUI", () => OnCombatWindowUILoaded?.Invoke(null, e));

    /// <summary>
    /// The resolver and its outcome travel as separate arguments, so the caller has to pass a pair
    /// that belongs together.
    /// </summary>
    public static void OpenBattleResultUI(Battle battle, BattleResolver resolver, PostBattleData postBattleData, bool isShownFromCombatScene) =>
        Open("BattleResultUI", () => OnBattleResultUILoaded?.Invoke(null, new()
        {
            battle = battle,
            resolver = resolver,
            postBattleData = postBattleData,
            isShownFromCombatScene = isShownFromCombatScene,
        }));

    /// <summary>Tells where a locked orbkin hides.</summary>
    public static void WatchAd_GetHint(CountryData data) => Popups.Get<SimplePopupBox>().WithDesc(GameUtils.GetUnlockHint(data)).Show();

    /// <summary>Settles a battle without a combat and shows the result. A battle already played this turn is left alone.</summary>
    public static void WatchAd_AutomaticResolve(Battle battle, Action? onComplete = null)
    {
        var resolver = new BattleResolver(battle);
        // This must run before PostBattleData is read. If no outcome is there afterwards, neither
        // the result window nor onComplete follows, so a caller cannot wait for the callback to
        // learn of a refusal.
        resolver.AutomaticResolve(Get.Turn);
        if (resolver.PostBattleData is not { } outcome)
            return;
        // This only asks for the result window. The caller's onComplete runs straight after the
        // request and does not wait for the scene's own callback, so it must not count on the
        // window being filled.
        OpenBattleResultUI(battle, resolver, outcome, isShownFromCombatScene: false);
        onComplete?.Invoke();
    }
}
