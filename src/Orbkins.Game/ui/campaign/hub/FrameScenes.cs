/*
 * Registers the builders of these windows under their scene names, so that a window can later be
 * opened by name. Names such as LoadGameUI and TurnReportBoxUI are spelled out again in GameUI's
 * openers, so a rename has to be made in both places.
 */
using static KVR.Core.GameScenes;

namespace KVR.UI;

/// <summary>The windows that frame a campaign: the menus before it, the HUD and the turn's windows.</summary>
static class FrameScenes
{
    public static void Register()
    {
        AddWindow("MainMenuUI", MainMenuLayout.Build);
        AddWindow("LoadGameUI", LoadGameUI.Build);
        AddWindow("SettingsUI", SettingsUI.Build);
        AddWindow("CollectionsUI", CollectionsUI.Build);
        AddWindow("OrbkinRevealUI", OrbkinRevealPanelUI.Build);
        Scenes.Register(OrbkinRevealPanelUI.TVScene, OrbkinRevealPanelUI.BuildTVScene);
        AddWindow("CampaignSelectionUI", CampaignSelectionUI.Build);
        AddWindow("CharacterSelectionUI", CharacterSelectionLayout.Build);
        AddWindow("CampaignPanelUI", CampaignPanelLayout.Build);
        AddWindow(TurnUIControl.SceneName, TurnUIControl.Build);
        AddWindow("TurnReportBoxUI", TurnReportUI.Build);
    }
}
