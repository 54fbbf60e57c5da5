/*
 * Shows the screens around the game itself, from the main menu to the report after a turn. The
 * menu pages start from the main menu, where Gallery.Show leaves them, and click their way on.
 * Begin skips the menus and starts a campaign directly, both for the first-turn page and for the
 * saves that ListSaves makes. The remaining pages start from a game under way.
 */
namespace KVR.Dev;

/// <summary>The menus, the HUD and the windows between two turns.</summary>
sealed class FrameGallery : Gallery
{
    public override IEnumerable<Page> Pages =>
    [
        new("MainMenuUI", _ => { }),
        new("SettingsUI", driver => driver.Click("settings-title")),
        new("CampaignSelectionUI", driver => driver.Click("menu-new")),
        new("CharacterSelectionUI", ChooseFrance),
        new("LoadGameUI", ListSaves),
        new("CampaignPanelUI-first-turn", driver => Begin(driver, "Campaign 1930", "Soviet Union")),
        MidGame.Page("CampaignPanelUI", _ => { }),
        MidGame.Page("CampaignPanelUI-menu", driver => driver.Click("settings")),
        MidGame.Page("TurnUI", driver => driver.Click("hud-end-turn")),
        MidGame.Page("TurnReportBoxUI", driver =>
        {
            driver.Click("hud-end-turn");
            driver.Until("report-continue");
        }),
    ];

    static void ChooseFrance(Driver driver)
    {
        driver.Click("menu-new");
        driver.Click("select-next");
        // Pages through the nations until France is on screen; the loop has no other end.
        while (!driver.Sees("France"))
            driver.Key(Key.Right);
    }

    static void ListSaves(Driver driver)
    {
        // Three saves that differ in nation and turn fill the list. The turn is set before saving
        // so that the file holds it, and each round ends at the main menu, where the next begins
        // and where "menu-load" is clicked.
        foreach (var (campaign, nation, turn) in new[] { ("Campaign 1939", "Poland", 3), ("Campaign 1930", "Japan", 27), ("Campaign 1930", "France", 12) })
        {
            Begin(driver, campaign, nation);
            Get.TM.SetTurn(turn);
            Get.CM.SaveCampaign();
            driver.ToMainMenu();
        }
        driver.Click("menu-load");
        driver.Click("France");
    }

    static void Begin(Driver driver, string campaign, string nation)
    {
        CampaignStarter.StartNewCampaign(Catalogue.Get<CampaignData>(campaign), Catalogue.Get<CountryData>(nation));
        driver.Settle();
    }
}
