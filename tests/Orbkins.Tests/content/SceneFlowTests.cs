/*
 * Tests the moves between menu, campaign map and lands. The first test breaks the way into a
 * campaign in four ways and expects the same ending: the menu, one popup and no loading screen.
 * The second enters lands from a running campaign and checks which requests are accepted, what is
 * hidden meanwhile and what stays awake.
 */
namespace KVR.Tests.Content;

public class SceneFlowTests
{
    [Theory]
    [InlineData("map that does not exist", ErrCode.UNEXPECTED_ERROR)]
    [InlineData("map file that cannot be read", ErrCode.UNEXPECTED_ERROR)]
    [InlineData("save of an unknown campaign", ErrCode.CAMPAIGN_COULDNT_LOAD)]
    [InlineData("return without a snapshot", ErrCode.CAMPAIGN_COULDNT_LOAD)]
    public void A_campaign_that_cannot_be_entered_ends_at_the_menu_with_one_popup(string mishap, ErrCode code)
    {
        using var game = new TestGame();
        var france = Catalogue.Get<CountryData>("France");
        var calledBack = false;
        switch (mishap)
        {
            case "map that does not exist":
                CampaignStarter.StartNewCampaign(new CampaignData { mapSceneName = "Atlantis" }, france);
                break;
            case "map file that cannot be read":
                CampaignStarter.StartNewCampaign(new CampaignData { mapSceneName = FixtureCampaign.Data.mapSceneName, mapDataJsonTemp = "none" }, france);
                break;
            case "save of an unknown campaign":
                CampaignStarter.LoadCampaign(new CampaignSaveData { campaignUuid = "unknown" }, () => calledBack = true);
                break;
            // A campaign is running here but no snapshot was stored, so the return has nothing to
            // load.
            default:
                game.StartCampaign(FixtureCampaign.Data, "France");
                CampaignStarter.LoadCampaignCached(() => calledBack = true);
                break;
        }

        // Some of these log an exception, which the game's own stepping would throw.
        for (var frame = 0; frame < 10; frame++)
            GameLoop.Step(1 / 60f);
        // The logged exceptions are expected, so they are cleared before they can fail the game on
        // a later step.
        game.Log.Clear();

        // Comparing the whole list also rules out a second popup for the same mishap.
        Assert.Equal([code], game.ShownErrors);
        Assert.True(Scenes.IsLoaded(GameScenes.MainMenu));
        Assert.False(Scenes.Find<LoadingScreenUI>()!.loadingScreenCanvas.ActiveSelf);
        Assert.False(calledBack);
    }

    [Fact]
    public void One_land_at_a_time_hides_the_map_until_it_is_left()
    {
        using var game = TestGame.InCampaign();
        // Owned territories with different land scenes, so that the two requests below really ask
        // for different lands.
        var territories = game.Campaign.Territories.Where(each => each.OwnerCountry != null).DistinctBy(GameUtils.GetLandSceneName).ToList();
        List<Territory> entered = [];
        void Enter(int index) => SceneUtils.AppendLandAsync(territories[index], land => entered.Add(land.CurrentTerritory!));

        Enter(0);
        // Requested while the first land is still loading, and again at line's end once it is
        // open; both are refused, so a single entry is recorded.
        Enter(1);
        game.Step(2);
        Enter(1);
        game.Step(2);
        Assert.Equal([territories[0]], entered);
        Assert.False(Get.RootParent!.ActiveSelf);

        // The map's clicks, the selection, the real camera, the pickers and the rebels stay awake in a land.
        string[] awake = ["MapClicks", "PlayerInput", "Camera", "Overlays", "Rebels"];
        Assert.All(awake, name => Assert.True(Scenes.Roots.Single(root => root.Name == name).ActiveInTree, name));
        // Staying awake must not mean being moved: the rebels still belong to the campaign scene.
        Assert.Contains(Scenes.Get(GameScenes.Campaign)!.Roots, root => root.Name == "Rebels");

        // Leaving the land brings the map back and frees the way, so the request refused twice
        // before now succeeds.
        SceneUtils.UnloadLandSettlement(territories[0], enableRoot: true);
        Assert.True(Get.RootParent.ActiveSelf);
        Enter(1);
        game.Step(2);
        Assert.Equal(territories[..2], entered);
    }
}
