/*
 * Checks how a turn passes: the calendar, what holds the turn up, who acts in it, and what happens
 * when a handler throws or the campaign is left midway. TurnManager raises OnTurnEnd, lets the
 * actors play, then raises OnNewTurnBegin; this spans several frames, so tests must step the game
 * to see the end of it. Handlers go on static events and are taken off again, or they would fire
 * in later tests.
 */
namespace KVR.Tests.Campaign;

public class TurnTests
{
    [Theory]
    [InlineData(4, 1930), InlineData(5, 1931), InlineData(14, 1932)]
    public void A_year_lasts_five_turns(int turn, int year)
    {
        using var game = TestGame.InCampaign();
        // The year is 1930 plus the turn divided by five, without remainder: turn 14 gives 2 and
        // so 1932.
        Get.TM.SetTurn(turn);
        Assert.Equal(year, Get.TM.Date);
    }

    [Fact]
    public void The_turn_waits_for_the_players_walk_the_players_battle_and_itself()
    {
        using var game = TestGame.InCampaign();
        Get.Player.IsCurrentlyMoving = true;
        Get.TM.EndTurn();
        var battle = BattleUtils.CreateNewBattle(Get.Player, game.Territory("Ruhr"), true, true);
        Get.TM.EndTurn();
        battle.SetTurnResult(Get.Turn, BattleResult.DefendersWin);
        Get.TM.EndTurn();
        // The call before this one started the turn without an error. This one comes while that
        // turn is in progress, so it is turned away with NONE and the count stands at 1, not 2.
        Get.TM.EndTurn();

        Assert.Equal([ErrCode.PLAYER_IS_MOVING, ErrCode.PLAYER_IN_BATTLE, ErrCode.NONE], game.ShownErrors);
        Assert.Equal(1, Get.Turn);
    }

    [Fact]
    public void Everyone_plays_between_the_old_turn_and_the_new_but_the_player_the_held_and_the_dead()
    {
        using var game = TestGame.InCampaign();
        game.NewGeneral(Get.Player, "Paris");
        game.Build<JailProp>("Paris").AddPrisoner(game.Country("Poland"));
        var (italy, seen) = (game.Country("Italy"), new List<string>());
        void Ended() => seen.Add($"end {Get.Turn}");
        void Began() => seen.Add($"begin {Get.Turn}");
        void Played(MapActor actor)
        {
            seen.Add(actor.Name);
            // Italy dies while the first actor plays, before its own move, so the turn must skip
            // an actor who was alive when it began.
            italy.GotKilled();
        }

        TurnManager.OnTurnEnd += Ended;
        TurnManager.OnNewTurnBegin += Began;
        MapActorBrain.OnAnyAIPlaying += Played;
        game.EndTurn();
        TurnManager.OnTurnEnd -= Ended;
        TurnManager.OnNewTurnBegin -= Began;
        MapActorBrain.OnAnyAIPlaying -= Played;

        // France is missing as the player, Poland as a prisoner and Italy as dead. The player's
        // general still acts by himself.
        Assert.Equal(["end 0", "Germany", "General", "begin 1"], seen);
    }

    [Fact]
    public void Faults_are_reported_one_by_one_and_the_new_turn_still_begins()
    {
        using var game = TestGame.InCampaign();
        game.Build<IronMineProp>("Paris");
        game.Build<CoalMineProp>("Lyon");
        static void Fail() => throw new InvalidOperationException();
        // Makes the iron mine's yield throw, as a second fault besides the one at the turn's end.
        Get.Player.Iron.OnChanged += _ => Fail();

        TurnManager.OnTurnEnd += Fail;
        Get.TM.EndTurn();
        TurnManager.OnTurnEnd -= Fail;
        Assert.Throws<AggregateException>(game.Log.ThrowFaults);
        game.Until(() => !Get.TM.InTurnTransition);

        Assert.Equal([ErrCode.UNEXPECTED_ERROR, ErrCode.UNEXPECTED_ERROR], game.ShownErrors);
        // The turn still moved on, and the coal was paid in spite of the fault over iron.
        Assert.Equal((1, 20), (Get.Turn, Get.Player.Coal.Value));
    }

    [Fact]
    public void Leaving_the_campaign_stops_the_turn_in_progress()
    {
        using var game = TestGame.InCampaign();
        var poland = game.Country("Poland");
        var seen = new List<string>();
        void Began() => seen.Add("begin");
        void Played(MapActor actor) => seen.Add(actor.Name);

        TurnManager.OnNewTurnBegin += Began;
        Get.TM.EndTurn();
        game.ToMainMenu();
        // Hooked up only after leaving, so that moves made before it don't count.
        MapActorBrain.OnAnyAIPlaying += Played;
        // Twenty frames of 0.25 seconds give five seconds in which a turn still running would show
        // itself.
        game.Step(20, frameSeconds: 0.25f);
        MapActorBrain.OnAnyAIPlaying -= Played;
        TurnManager.OnNewTurnBegin -= Began;

        Assert.Empty(seen);
        Assert.Equal(5, poland.Stars.StarCount);
    }
}
