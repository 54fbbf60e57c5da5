/*
 * Opens the UI that belongs to each stage of play: a loaded combat, an initialised campaign or an
 * entered land. The handlers are static and keep no state, so enabling the component is what
 * connects them.
 */
namespace KVR.UI;

/// <summary>Gives the campaign, a land and a combat their frames.</summary>
public sealed class WindowsUIListener : Component
{
    protected override void OnEnable()
    {
        LandManager.OnCombatLoaded += FrameCombat;
        Get.CM?.OnCampaignInit += FrameCampaign;
        LandManager.OnEnteredAnyLand += FrameLand;
    }

    protected override void OnDisable()
    {
        LandManager.OnCombatLoaded -= FrameCombat;
        Get.CM?.OnCampaignInit -= FrameCampaign;
        LandManager.OnEnteredAnyLand -= FrameLand;
    }

    static void FrameCombat(object? sender, LandManager.CombatLoadedEventArgs e) => GameUI.OpenCombatWindowUI(e);

    static void FrameCampaign()
    {
        // Time returns to normal scale first, and the loading screen goes last, after both
        // campaign UIs were asked to open.
        Clock.Scale = 1;
        GameUI.OpenTerritoryClicksUI();
        GameUI.OpenCampaignPanelUI();
        LoadingScreen.Deactivate();
    }

    static void FrameLand(LandManager land, Territory territory) => GameUI.OpenInsideLandUI(territory);
}
