/*
 * Opens scenes on top of a running game through the console command AppendScene. One test closes
 * each scene with Escape and compares the main camera and the active root objects with those noted
 * before. The other checks that a campaign window shows real content once a campaign runs.
 */
using KVR.Dev;

namespace KVR.Tests.DevTools;

public class AppendSceneTests
{
    static readonly string[] Anywhere =
    [
        CustomizerScene.Name, "OrbkinRevealUI", "IconGeneratorProperties", "TestProjectileMotion", "TestCannon", "TestCannonManager", "TestItems",
        "TestPaletteMap", "TestMeshParticles",
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_that_no_menu_leads_to_leaves_the_game_as_it_found_it(bool inCampaign)
    {
        using var game = inCampaign ? TestGame.InCampaign() : new TestGame();
        using var driver = new Driver();
        driver.Wait(2);
        Popups.HideAll();
        foreach (var scene in Anywhere)
        {
            // Noted anew for each scene, so a leftover is blamed on the scene that caused it.
            var (camera, roots) = (Camera.Main, ActiveRoots());
            driver.Console($"AppendScene {scene}");
            driver.Click("700,300");
            Assert.True(Scenes.IsLoaded(scene), scene);

            driver.Key(Key.Escape);
            driver.Settle();
            Assert.False(Scenes.IsLoaded(scene), scene);
            Assert.Same(camera, Camera.Main);
            Assert.Equal(roots, ActiveRoots());
        }

        Assert.Empty(driver.Log.Errors);
    }

    [Theory]
    [InlineData("PlayerMessagesUI", "inbox-none")]
    [InlineData("CitizenConversationsUI", "Germany")]
    [InlineData("CountryInspectorUI", "Germany")]
    [InlineData("CampTesting", "Enter or leave land")]
    public void A_campaign_window_opens_filled_and_does_no_harm_in_the_menu(string scene, string shown)
    {
        using var game = new TestGame();
        using var driver = new Driver();
        // Typed while no campaign runs. Nothing is checked here, so harm shows as an exception or
        // in the steps that follow.
        driver.Console($"AppendScene {scene}");

        game.StartCampaign(FixtureCampaign.Data, "France");
        driver.Console($"AppendScene {scene}");
        Assert.Contains(Inspection.Widgets(),
            widget => widget.Object.Scene.Name == scene && (widget.Object.Name == shown || Inspection.TextOf(widget) == shown));
    }

    static List<string> ActiveRoots() => [.. Scenes.Loaded.SelectMany(scene => scene.Roots).Where(root => root.ActiveSelf).Select(root => root.Name)];
}
