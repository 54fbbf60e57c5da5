/*
 * Runs the shipped campaigns, not the small test one, to see that their data is playable and that
 * the nations stay active when left to themselves. One test starts 1930 as each nation in turn,
 * one checks where the forces of 1939 stand, and one watches a hundred turns for conquests,
 * attackers and survivors. Watch passes the turns: it uses only the Meddler's EndTurn, never Play,
 * so other nations act of their own accord.
 */
using Xunit.Abstractions;

namespace KVR.Tests.Campaign;

public class ShippedWorldTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_nation_plays_its_first_five_turns_of_1930()
    {
        using var game = new TestGame();
        var campaign = Catalogue.Get<CampaignData>("Campaign 1930");
        // The rebels have country data as well, but they are not a nation to play as.
        foreach (var nation in Catalogue.All<CountryData>().Where(data => data != Get.Assets.rebelsData))
        {
            game.StartCampaign(campaign, nation.AssetName);
            Assert.Equal(4, Get.Player.GetCapital()!.Properties.Count);
            Watch(game, turns: 5);
            // The same game is used for each nation, so the campaign is left before the next one
            // starts.
            game.ToMainMenu();
        }
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_generals_and_garrisons_of_1939_stand_on_their_own_soil()
    {
        using var game = new TestGame();
        game.StartCampaign(Catalogue.Get<CampaignData>("Campaign 1939"), "Poland");
        foreach (var (name, generals) in new[] { ("France", 1), ("Germany", 2) })
        {
            var nation = game.Country(name);
            // Counts only generals standing on land of their own nation, so one placed abroad
            // would lower the figure.
            Assert.Equal(generals, nation.Generals.Count(general => general.InsideTerritory!.OwnerCountry == nation));
            Assert.Equal(6, nation.Territories.Count(land => land.HasGarrison()));
        }
        Assert.Equal(9, game.Country("France").GetCapital()!.Properties.Count);
    }

    [Theory]
    [InlineData(1930, 1), InlineData(1930, 2), InlineData(1930, 3), InlineData(1939, 4)]
    public void Left_alone_the_nations_keep_fighting_and_most_survive(int year, int seed)
    {
        using var game = new TestGame(seed);
        game.StartCampaign(Catalogue.Get<CampaignData>($"Campaign {year}"), "New Zealand");
        var nations = game.Campaign.Countries.Count;
        // A set of names, so a nation that attacks many times counts once.
        var attackers = new HashSet<string>();
        void OnAttack(Battle battle) => attackers.Add(battle.MainAttackerCountry_Representative!.Name);

        BattleUtils.OnBattleSpawned += OnAttack;
        try
        {
            for (var turn = 10; turn <= 100; turn += 10)
            {
                // Owners are noted at the start of each ten turns. A land that is lost and won
                // back within them does not count as a conquest.
                var owners = game.Campaign.Territories.ToDictionary(land => land, land => land.OwnerCountry);
                Watch(game, turns: 10);
                var conquests = owners.Count(land => land.Key.OwnerCountry != land.Value);
                var alive = game.Campaign.Countries.Count(game.Campaign.MapActorsLookup.Contains);
                output.WriteLine($"Turn {turn}: {conquests} lands changed hands, {alive} nations live, {attackers.Count} have attacked.");
                Assert.True(conquests > 0);
                // Survival is checked only at turns 10, 20 and 30. The division drops the
                // remainder: of 40 nations, 80 / 3 gives 26, so at least 27 must live.
                Assert.True(turn > 30 || alive > nations * 2 / 3);
            }
        }
        finally
        {
            BattleUtils.OnBattleSpawned -= OnAttack;
        }
        Assert.InRange(attackers.Count, 15, nations);
    }

    /// <summary>Lets turns pass, answering any attack on the player so that the turn can end.</summary>
    static void Watch(TestGame game, int turns)
    {
        var meddler = new Meddler(game);
        for (var turn = 0; turn < turns; turn++)
            meddler.EndTurn();
    }
}
