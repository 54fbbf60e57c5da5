/*
 * Connects events of the campaign to the GameUI calls that open the matching windows. Where an
 * event's arguments already fit, the GameUI method is subscribed directly; the other handlers here
 * only rearrange or filter what the event brings. Nothing is stored, and OnDisable removes the
 * same handlers that OnEnable added.
 */
namespace KVR.UI;

/// <summary>Opens the window that belongs to something that has happened.</summary>
public sealed class PanelsUIListener : Component
{
    protected override void OnEnable()
    {
        PropertyInteraction.OnInteracted += OpenBuilding;
        LandManager.OnBuildingModeEntered += GameUI.OpenTerritoryConstructionUI;
        CombatManager.OnCombatEnd += OpenResult;
        TrainingData.OnTrainingSceneLoaded += OpenMinigame;
        TurnManager.OnTurnEnd += GameUI.OpenTurnUI;
        CountryDataHandler.OnCountryRevealed += OpenReveal;
        MapLoot.OnLootOpened += OpenLoot;
    }

    protected override void OnDisable()
    {
        PropertyInteraction.OnInteracted -= OpenBuilding;
        LandManager.OnBuildingModeEntered -= GameUI.OpenTerritoryConstructionUI;
        CombatManager.OnCombatEnd -= OpenResult;
        TrainingData.OnTrainingSceneLoaded -= OpenMinigame;
        TurnManager.OnTurnEnd -= GameUI.OpenTurnUI;
        CountryDataHandler.OnCountryRevealed -= OpenReveal;
        MapLoot.OnLootOpened -= OpenLoot;
    }

    /// <summary>
    /// The window's name is made from the property type: MilitaryBase opens "MilitaryBaseUI".
    /// Renaming a type therefore changes which window is asked for.
    /// </summary>
    static void OpenBuilding(object? sender, PropertyInteraction.InteractionArgs e) => GameUI.OpenPropUI($"{e.propertyType}UI", e);

    /// <summary>
    /// Takes for granted that the combat still holds its battle when it reports its end.
    /// </summary>
    static void OpenResult(CombatManager combat, BattleResolver resolver, PostBattleData outcome) =>
        GameUI.OpenBattleResultUI(combat.Battle!, resolver, outcome, isShownFromCombatScene: true);

    static void OpenMinigame(object? sender, TrainingData.TrainingSceneLoadedEventArgs e) => GameUI.OpenMinigameUI(e.target, e.training, e.controller);

    static void OpenReveal(CountryData data, bool showScreen)
    {
        // A country can be revealed without a screen; the flag in the event decides.
        if (showScreen)
            GameUI.OpenOrbkinRevealUI(data);
    }

    static void OpenLoot(object? sender, MapLoot.LootOpenedEventArgs e) => GameUI.OpenLootUI(e);
}
