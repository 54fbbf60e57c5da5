/*
 * Plays battles on the fixture map and checks what the battle window, the battle panel and the
 * campaign show afterwards. Attack starts a battle from the player on a named territory; the tests
 * then click through it with the MapTable's driver, or end a combat directly, and compare owners,
 * stars and loaded scenes.
 */
namespace KVR.Tests.UI;

public class BattleWindowTests
{
    [Fact]
    public void Friends_are_called_or_join_and_the_battle_is_resolved_once()
    {
        using var map = new MapTable();
        var (called, joining) = (map.Game.NewGeneral(Get.Player, "Lyon"), map.Game.NewGeneral(Get.Player, "Lyon"));
        var battle = Attack(map, "Ruhr");
        MapClicks.ClickActor(joining);

        // "Join" brings in the general clicked just before and "Call" the other one, which gives
        // the order player, joining, called.
        map.Click("Battle", "View battle", "Join", "Call for help", "Call");
        Assert.Equal([Get.Player, joining, called], battle.GetAttackerActors());
        // Both generals are in the battle by now, so there is nobody left to call.
        map.Driver.Expect("Nobody is near enough");
        map.Driver.Key(Key.Escape);
        map.Driver.Expect(called.Name);

        map.Click("Auto-resolve");
        Popups.HideAll();
        map.Driver.Expect("The attackers have won!");
        Assert.Same(Get.Player, map["Ruhr"].OwnerCountry);
        Assert.Empty(map.Showing("Battle panel", "Battle", "battle-title"));
        map.Click("OK");
        Assert.False(SceneLoader.IsLoaded("BattleResultUI"));
    }

    [Fact]
    public void The_window_and_the_panel_close_when_their_battle_ends_elsewhere()
    {
        using var map = new MapTable();
        var battle = Attack(map, "Ruhr");
        map.Driver.Click("Battle");
        map.Driver.Expect("View battle");
        map.Driver.DoubleClick("Battle");
        Assert.True(SceneLoader.IsLoaded("BattlePanelUI"));

        battle.EndBattle();
        map.Driver.Settle();

        Assert.False(SceneLoader.IsLoaded("BattlePanelUI") || map.Driver.Sees("View battle"));
    }

    [Fact]
    public void A_battle_cannot_be_touched_while_the_others_play()
    {
        using var map = new MapTable();
        // The turn is handed on and the clock then stopped, so the first clicks fall while the
        // others are still playing. Setting the scale back to 1 lets the turn run on to its
        // report.
        Get.TM.EndTurn();
        var battle = BattleUtils.CreateNewBattle(map.Game.Country("Germany"), Get.Player.InsideTerritory!, true, false);
        Clock.Scale = 0;
        map.Driver.Settle();

        map.Driver.DoubleClick("Battle");
        map.Click("Resolve here");
        Assert.Equal((false, false), (SceneLoader.IsLoaded("BattlePanelUI"), battle.HasEnded));

        Clock.Scale = 1;
        map.Driver.Until("Turn report");
        map.Click("Continue");
        map.Driver.DoubleClick("Battle");
        Assert.True(SceneLoader.IsLoaded("BattlePanelUI"));
    }

    /// <summary>
    /// Ruhr is settled by one combat, Berlin by two. In the third case the defenders win the first
    /// and the attackers the second: France ends with Berlin and 2 stars and Germany with none, so
    /// the first result pays nothing.
    /// </summary>
    [Theory]
    [InlineData("Ruhr", "France", BattleResult.AttackersWin)]
    [InlineData("Ruhr", "Germany", BattleResult.DefendersWin)]
    [InlineData("Berlin", "France", BattleResult.DefendersWin, BattleResult.AttackersWin)]
    [InlineData("Berlin", "Germany", BattleResult.AttackersWin, BattleResult.DefendersWin)]
    public void The_last_combat_decides_the_invasion_and_pays_once(string land, string winner, params BattleResult[] combats)
    {
        using var map = new MapTable();
        var (france, germany) = (Get.Player, map.Game.Country("Germany"));
        map["Warsaw"].SetOwnership(france);
        // France attacks Berlin from Warsaw and Ruhr from Paris, which is why Warsaw is made
        // French first.
        france.MoveEnterTerritory(map[land == "Berlin" ? "Warsaw" : "Paris"]);
        map.Station(land, germany);
        // Stars are compared as differences from here, so the stock each side starts with does not
        // matter.
        var before = (france.Stars.StarCount, germany.Stars.StarCount);
        Attack(map, land);
        var snapshot = Get.CM.SaveDataCached;
        map.Driver.DoubleClick("Battle");
        Assert.Same(snapshot, Get.CM.SaveDataCached);

        // The campaign is noted as the combat begins, not when the window opened.
        map.Click("Fight");
        Assert.NotSame(snapshot, Get.CM.SaveDataCached);
        foreach (var result in combats)
        {
            map.Driver.Wait(1);
            Get.Combat.EndCombat(result);
            map.Driver.Settle();
        }
        map.Click("OK");

        Assert.True(SceneLoader.IsLoaded(GameScenes.Campaign));
        Assert.Empty(Get.CM.Battles);
        Assert.Equal(winner, map[land].OwnerCountry?.Name);
        Assert.Equal(winner == "France" ? (2, 0) : (0, 2), (france.Stars.StarCount - before.Item1, germany.Stars.StarCount - before.Item2));
    }

    static Battle Attack(MapTable map, string land)
    {
        // A refused attack fails here, and not at some later click on a marker that never came.
        Assert.True(BattleUtils.TryCreateBattle(Get.Player, map[land], out var battle));
        map.Driver.Wait(0.5f);
        return battle;
    }
}
