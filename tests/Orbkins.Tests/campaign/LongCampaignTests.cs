/*
 * Plays long campaigns on seeded dice and checks that their state stays consistent and survives
 * saving. A Meddler ends turns and stirs up trouble, and AssertSound asks CampaignInvariants for
 * broken rules. One test saves and reloads on each turn, comparing the file's text and the
 * computed powers from before and after; another never reloads, so faults that a load would mend
 * can build up. The last runs the shipped campaigns for ten turns and reloads once.
 */
using System.Text.Json.Nodes;
using KVR.Dev;

namespace KVR.Tests.Campaign;

public class LongCampaignTests
{
    const int Turns = 200;

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(10), InlineData(11)]
    public void A_campaign_stays_sound_and_every_save_comes_back_the_same(int seed)
    {
        using var game = TestGame.InCampaign(seed);
        var meddler = new Meddler(game);
        // The first four count turns on which something was so; deaths is a running total that the
        // handler raises.
        var (withBattles, withInmates, withWalkers, afterDeaths, deaths) = (0, 0, 0, 0, 0);
        void Died(MapActor actor) => deaths++;
        // The event is static and outlives this game, so the finally block must unhook the handler
        // or it would go on counting in later tests.
        MapActor.OnAnyGotKilled += Died;
        try
        {
            for (var turn = 0; turn < Turns; turn++)
            {
                meddler.EndTurn();
                // Play comes after EndTurn so that the battles and walks it starts are still open
                // when the save is taken.
                meddler.Play();
                // At index 100 a death is forced, which leaves 100 saves, this turn's included,
                // that are taken after one.
                if (turn == Turns / 2)
                    meddler.ToppleARival();
                AssertSound(game);
                // Sign turns a count into 0 or 1, so three pending battles still add one turn.
                // That is why each total can be held against the range 1 to Turns.
                withBattles += Math.Sign(game.Campaign.Battles.Count);
                withInmates += Math.Sign(game.Campaign.MapActorsLookup.Count(actor => actor.IsHeld));
                withWalkers += Math.Sign(game.Campaign.MapActorsLookup.Count(actor => actor.IsCurrentlyMoving));
                afterDeaths += Math.Sign(deaths);

                // SavedText also writes the file that Load reads next, so it has to run before the
                // load.
                var before = (File: SavedText(game), Powers: Powers(game));
                game.Load(game.SaveName);
                Assert.Empty(game.ShownErrors);
                AssertSound(game);
                Assert.Equal(before.File, SavedText(game));
                Assert.Equal(before.Powers, Powers(game));
            }
        }
        finally
        {
            MapActor.OnAnyGotKilled -= Died;
        }

        // Saves were taken with battles pending, actors held or in mid-walk, and after deaths.
        Assert.All([withBattles, withInmates, withWalkers, afterDeaths], count => Assert.InRange(count, 1, Turns));
    }

    [Theory]
    [InlineData(5), InlineData(6), InlineData(7), InlineData(8)]
    public void A_campaign_that_is_never_reloaded_stays_sound(int seed)
    {
        using var game = TestGame.InCampaign(seed);
        var meddler = new Meddler(game);
        for (var turn = 0; turn < Turns; turn++)
        {
            // Checking after each half of the turn shows whether ending it or meddling broke a
            // rule.
            meddler.EndTurn();
            AssertSound(game);
            meddler.Play();
            AssertSound(game);
        }
        Assert.Equal(Turns, Get.Turn);
    }

    [Theory]
    [InlineData("Campaign 1930"), InlineData("Campaign 1939")]
    public void The_shipped_campaigns_play_and_reload_without_an_error(string campaign)
    {
        using var game = new TestGame();
        game.StartCampaign(Catalogue.Get<CampaignData>(campaign), "New Zealand");
        // Counts lands rather than chests: two chests on one land would count once and miss the
        // 40.
        Assert.Equal(40, game.Campaign.MapLoots.DistinctBy(loot => loot.territory).Count());
        Assert.All(game.Campaign.Countries, country => Assert.True(country.InsideTerritory!.IsCapital()));

        var meddler = new Meddler(game);
        for (var turn = 0; turn < 10; turn++)
            meddler.EndTurn();
        var before = SavedText(game);
        game.Load(game.SaveName);

        Assert.Equal(before, SavedText(game));
        AssertSound(game);
        Assert.Empty(game.Log.Errors);
    }

    static void AssertSound(TestGame game)
    {
        var broken = CampaignInvariants.Check(game.Campaign);
        Assert.True(broken.Count == 0, $"Turn {Get.Turn}: {string.Join('\n', broken)}");
    }

    /// <summary>What the file does not hold but a load must work out again.</summary>
    static List<float> Powers(TestGame game) =>
    [
        .. game.Campaign.MapActorsLookup.Select(actor => actor.CalculatePower()),
        .. game.Campaign.Battles.SelectMany(battle => new[] { battle.CalculateAttackerPower(), battle.CalculateDefenderPower() }),
    ];

    /// <summary>Saves and gives the file, less the news of deaths, which a load drops.</summary>
    static string SavedText(TestGame game)
    {
        Assert.True(game.Campaign.SaveCampaign());
        var save = JsonNode.Parse(File.ReadAllBytes(SaveFiles.PathOf(game.SaveName)))!;
        // A message is a death when it has a value under the ActorKilled key. The indexer gives
        // null for a missing key, so other news stays in the comparison.
        save["worldMessagesSerialized"]!.AsArray().RemoveAll(message => message![nameof(WorldMessageType.ActorKilled)] != null);
        return save.ToJsonString();
    }
}
