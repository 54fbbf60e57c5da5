/*
 * Drives orders on the campaign map with simulated clicks and checks the outcome in PlayerInput,
 * the actors and the colours of the lands. A first click selects an actor and paints its reach; a
 * second click on a land then previews, orders or drops the move, depending on the target.
 * PlayerInput's selection and the MapClicks event are static, so they are reached without going
 * through the MapTable that each test builds and disposes.
 */
namespace KVR.Tests.MapScenes;

public class MapOrderTests
{
    [Fact]
    public void A_click_shows_the_reach_and_a_double_click_walks_there()
    {
        using var map = new MapTable();
        var france = Get.Player;
        map.Click(france);
        Assert.Equal(("Lyon", "Alps Ruhr"), (map.Showing(Options.ActorMoveHighlightColor), map.Showing(Cts.Orange)));
        map.Driver.Expect("10 / 10");

        map.DoubleClick("Lyon");
        // The walk has begun and the orange targets are gone, but the actor still counts as inside
        // Paris. Its territory and energy are read again after the one second that the step takes.
        Assert.Equal((true, "Paris", ""), (france.IsCurrentlyMoving, france.InsideTerritoryUuid, map.Showing(Cts.Orange)));
        Assert.Equal(map["Lyon"].Info.center, Assert.Single(Scenes.FindAll<DashLine>()).Line.To);

        map.Driver.Wait(1);
        Assert.Equal((false, "Lyon", 9), (france.IsCurrentlyMoving, france.InsideTerritoryUuid, france.Energy.Value));
        Assert.Equal(map["Lyon"].GetPosition(), france.RequestCharacterView()!.Object.Position);
        Assert.Empty(Scenes.FindAll<DashLine>());
    }

    /// <summary>
    /// Marsh fails as a target where Lyon and Ruhr pass. Ruhr fails too once France has no energy,
    /// or when the selected actor is Germany and not the player's.
    /// </summary>
    [Theory]
    [InlineData("France", 10, "Lyon", true), InlineData("France", 10, "Ruhr", true), InlineData("France", 10, "Marsh", false)]
    [InlineData("France", 0, "Ruhr", false), InlineData("Germany", 10, "Ruhr", false)]
    public void The_selection_survives_only_a_click_on_a_target(string nation, int energy, string land, bool survives)
    {
        using var map = new MapTable();
        var actor = map.Game.Country(nation);
        actor.Energy.Set(energy);
        map.Click(actor);
        Assert.Same(actor, PlayerInput.GetSelectedActor());

        map.Click(land);
        Assert.Equal(survives, PlayerInput.GetSelectedActor() == actor);
        Assert.Equal(survives, Scenes.FindAll<DashLine>().Count == 1);
        // The clicked land turns red in both outcomes, so red alone does not tell whether the move
        // is possible.
        Assert.Equal(land, map.Showing(Color.Red));
    }

    [Fact]
    public void A_nation_of_one_territory_can_attack()
    {
        using var map = new MapTable();
        // Giving Lyon to Italy leaves the player with a single territory, the case under test.
        map["Lyon"].SetOwnership(map.Game.Country("Italy"));
        map.Click(Get.Player);
        map.DoubleClick("Ruhr");

        Assert.True(PlayerInput.IsAttackable(map["Ruhr"]));
        Assert.Same(map["Ruhr"], PlayerInput.Instance.SelectedGarrisonTerritory);
    }

    [Fact]
    public void The_player_is_asked_about_a_crowd_and_about_an_actor_on_a_target_but_not_between_turns()
    {
        using var map = new MapTable();
        var asked = new List<string>();
        void Ask(List<MapActor> actors, Territory? territory) => asked.Add($"{actors.Count} in {territory}");
        // The event is static and would keep this handler after the test, hence the removal in the
        // finally block.
        MapClicks.OnMultipleClicked += Ask;
        try
        {
            var germany = map.Game.Country("Germany");
            germany.MoveEnterTerritory(map["Ruhr"]);
            map.Click(Get.Player);
            // Germany stands on a target of the selected player, so one actor is enough to raise
            // the question. The later click in Paris raises it because the new general makes two
            // there, and the click after EndTurn adds nothing to the list.
            map.Click(germany);
            map.Game.NewGeneral(Get.Player, "Paris").SpawnView(Get.RootParent);
            map.Click(Get.Player);
            Get.TM.EndTurn();
            map.Click(Get.Player);
        }
        finally
        {
            MapClicks.OnMultipleClicked -= Ask;
        }
        Assert.Equal(["1 in Ruhr", "2 in Paris"], asked);
    }

    [Theory]
    [InlineData("Paris", 1, 0), InlineData("France", 0, 1), InlineData("Ruhr", 0, 0)]
    public void A_garrison_move_takes_only_the_soldiers_who_are_still_there(string clicked, int toLand, int toArmy)
    {
        using var map = new MapTable();
        var before = (Land: map["Paris"].Garrison.Count, Army: Get.Player.Army.TotalCount);
        var soldiers = map.Garrison("Lyon", "France", 2);
        PlayerInput.ShowMovableGarrisonTerritories(map["Lyon"], [.. soldiers]);
        Assert.Equal("Paris", map.Showing(Color.Green));
        // The move was offered with two soldiers, and one leaves before the target is clicked. The
        // counts may therefore rise by 1, not 2.
        map["Lyon"].RemoveGarrison(soldiers[0]);

        // A string given to Click is looked up as a territory, so the nation has to be clicked
        // through its actor.
        if (clicked == "France")
            map.Click(Get.Player);
        else
            map.Click(clicked);

        Assert.Equal((before.Land + toLand, before.Army + toArmy), (map["Paris"].Garrison.Count, Get.Player.Army.TotalCount));
        Assert.Equal(toLand + toArmy == 0, map["Lyon"].HasGarrison(soldiers[1]));
        Assert.Equal("", map.Showing(Color.Green));
    }
}
