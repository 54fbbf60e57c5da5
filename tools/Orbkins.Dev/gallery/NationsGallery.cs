/*
 * Shows the windows about nations inside MidGame.Page, so the openers can count on a campaign with
 * a player. Entries other than the news go through Clicking, which opens the window, lets the game
 * settle and then clicks the named targets. OpenStatehouse and OpenInbox first add a puppet or a
 * message, so that the window opens on data that is already there.
 */
namespace KVR.Dev;

/// <summary>The windows about nations: the statehouse, diplomacy, the rankings, the news and the gazetteer.</summary>
sealed class NationsGallery : Gallery
{
    public override IEnumerable<Page> Pages =>
    [
        Clicking("StatehouseUI", OpenStatehouse, "Barracks"),
        Clicking("StatehouseUI-generals", OpenStatehouse, "statehouse-generals"),
        Clicking("StatehouseUI-puppets", OpenStatehouse, "statehouse-puppets"),
        Clicking("StatehouseUI-foreign", () => GameUI.OpenStatehouseUI(MidGame.Enemy)),
        Clicking("DiplomacyUI", OpenDiplomacy),
        Clicking("DiplomacyUI-request", OpenDiplomacy, "Spain", "DeclareWar"),
        Clicking("WorldUI", GameUI.OpenWorldUI),
        Clicking("WorldUI-generals", GameUI.OpenWorldUI, "statehouse-generals"),
        Clicking("WorldUI-factions", GameUI.OpenWorldUI, "world-factions"),
        MidGame.Page("WorldMessagesUI", ReadTheNews),
        Clicking("PlayerMessagesUI", OpenInbox, "Message(Copy)"),
        Clicking(CountryInspector.SceneName, () => GameUI.Open(CountryInspector.SceneName, null), "France", "Paris"),
    ];

    /// <summary>
    /// Targets are clicked in the order given, so a later one may depend on an earlier: "Spain"
    /// comes before "DeclareWar".
    /// </summary>
    static Page Clicking(string name, Action open, params string[] targets) => MidGame.Page(name, driver =>
    {
        open();
        driver.Settle();
        foreach (var target in targets)
            driver.Click(target);
    });

    static void OpenStatehouse()
    {
        Get.Player.Diplomacy.AddPuppet(MidGame.Nation("Belgium"));
        GameUI.OpenStatehouseUI(Get.Player);
    }

    static void OpenDiplomacy() => GameUI.OpenDiplomacyUI(Get.CM.Factions, Get.Player, Get.CM.Countries);

    static void OpenInbox()
    {
        // Setup must come before the message is made, which reads the request's Sender.
        var request = new DeclareWarRequest();
        request.Setup(MidGame.Nation("Italy"), Get.Player);
        Get.PlaSp.Messages.AddMessage(new PlayerMessage(request.Sender!, request));
        GameUI.OpenPlayerMessagesUI(Get.Player, Get.PlaSp.Messages);
    }

    static void ReadTheNews(Driver driver)
    {
        new ActorKilledWorldMessage(MidGame.Nation("Albania")).Add();
        GameUI.OpenWorldMessagesUI(Get.Player, Get.CM.WorldMessages);
        driver.Settle();
        // ToList copies the headlines first, so a click that changes the children cannot upset the
        // loop.
        foreach (var headline in Scenes.Find<WorldMessagesUIControl>()!.messageButtonContainer.Object.Children.ToList())
            driver.Click(headline);
    }
}
