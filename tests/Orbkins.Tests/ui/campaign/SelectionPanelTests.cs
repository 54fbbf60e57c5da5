/*
 * Checks what the map offers when actors, territories and buildings are clicked, and what follows
 * when an offer is taken up. Each test creates its own MapTable, which holds the game, the driver
 * and the territories by name, and disposes it at the end of the method. Input passes through the
 * table, its driver or MapClicks. Results are read from the visible panels, from the state of
 * actors and garrisons, or from the errors the game has shown.
 */
namespace KVR.Tests.UI;

public class SelectionPanelTests
{
    /// <summary>
    /// Assert.Equal compares in sequence, so the names expected in each InlineData row have to
    /// follow the order of this array.
    /// </summary>
    static readonly string[] Offers = ["Territory panel", "No owner panel", "Actor panel", "Garrison panel", "map-move", "map-attack", "map-enter"];

    /// <summary>
    /// The flag decides whether the player is selected before the land is clicked: Lyon then
    /// changes from map-enter to map-move, and Ruhr gains map-attack. The Sea row gives no names,
    /// so expected is an empty array and nothing may show.
    /// </summary>
    [Theory]
    [InlineData(false, "Lyon", "Territory panel", "map-enter")]
    [InlineData(true, "Lyon", "Territory panel", "map-move")]
    [InlineData(false, "Ruhr", "Territory panel")]
    [InlineData(true, "Ruhr", "Territory panel", "map-attack")]
    [InlineData(true, "Berlin", "Territory panel", "Garrison panel")]
    [InlineData(false, "Heath", "No owner panel")]
    [InlineData(false, "Sea")]
    public void A_territory_offers_what_the_selected_actor_can_do_there(bool playerFirst, string land, params string[] expected)
    {
        using var map = new MapTable();
        // With all other garrisons gone, only the one stationed in Berlin next can bring up the
        // garrison panel.
        Array.ForEach(Get.CM.Territories, territory => territory.ClearGarrison());
        map.Station("Berlin", map.Game.Country("Germany"));
        // The Rebelizer goes first, and a frame passes, so that it is no longer there when Heath
        // loses its owner.
        Scenes.Find<Rebelizer>()!.Object.Destroy();
        map.Driver.Step();
        map["Heath"].SetOwnership(null);

        if (playerFirst)
            map.Click(Get.Player);
        map.ClickLand(land);

        Assert.Equal(expected, map.Showing(Offers));
    }

    [Fact]
    public void A_walk_reveals_the_empty_garrison_on_arrival_and_the_end_of_the_turn_clears_the_panels()
    {
        using var map = new MapTable();
        map["Lyon"].ClearGarrison();
        map.Enlist(Get.Player);
        map.Click(Get.Player);
        map.ClickLand("Lyon");
        // Selecting Lyon from afar does not yet tell that its garrison is empty; the panel may
        // come only with the arrival.
        Assert.False(map.Driver.Sees("Empty garrison panel"));

        map.Click("Move here");
        // The walk takes time, so this waits for the panel itself instead of a fixed number of
        // frames.
        map.Driver.Until("Empty garrison panel");
        Assert.Equal(map["Lyon"], Get.Player.InsideTerritory);

        map.Game.EndTurn();
        Assert.Empty(map.Showing("Territory panel", "Empty garrison panel"));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a territory click", false)]
    [InlineData("jail", false)]
    [InlineData("death", false)]
    public void An_enemy_is_attacked_by_the_actor_selected_before_unless_that_is_forgotten(string between, bool attacks)
    {
        using var map = new MapTable();
        var (general, germany) = (map.Game.NewGeneral(Get.Player, "Paris"), map.Game.Country("Germany"));
        germany.MoveEnterTerritory(map["Ruhr"]);
        MapClicks.ClickActor(general);
        // "nothing" matches no branch, which leaves the general as the remembered attacker. The
        // other three each make the game forget him in a different way.
        if (between == "a territory click")
            map.ClickLand("Marsh");
        else if (between == "jail")
            general.SetInsideState(MapActorInsideState.Prisoner);
        else if (between == "death")
            general.GotKilled();

        MapClicks.ClickActor(germany);
        map.Click("Attack");

        // One flag decides both results: either a battle and no error, or no battle and the single
        // error that asks for a friendly actor first.
        Assert.Equal(attacks, general.IsInBattle());
        Assert.Equal(attacks ? [] : [ErrCode.SELECT_FRIENDLY_ACTOR_FIRST], map.Game.ShownErrors);
    }

    [Fact]
    public void The_picker_reaches_the_territory_under_an_enemy()
    {
        using var map = new MapTable();
        var germany = map.Game.Country("Germany");
        germany.MoveEnterTerritory(map["Ruhr"]);
        map.Click(Get.Player);
        map.Click(germany);

        // Germany stands on Ruhr, so the click on it leaves a choice between actor and land.
        // Choosing the land must lead to a battle on that same territory.
        map.Click("Territory", "Attack");

        Assert.Same(map["Ruhr"], Get.Player.InBattle?.Territory);
        Assert.False(map.Driver.Sees("Actor picker"));
    }

    [Fact]
    public void A_double_click_offers_the_attack_or_with_nobody_selected_the_garrisons_march()
    {
        using var map = new MapTable();
        map["Lyon"].ClearGarrison();
        var guard = map.Station("Lyon", Get.Player);
        // Nobody is selected yet, so the double click offers to move the garrison. Once the player
        // is selected below, the same gesture offers an attack.
        map.Driver.DoubleClick(map.Corner("Lyon"));
        map.Click("Move garrison");
        map.ClickLand("Paris");
        Assert.Contains(guard, map["Paris"].Garrison);

        map.Click(Get.Player);
        map.Driver.DoubleClick(map.Corner("Ruhr"));
        map.Click("Attack here");
        Assert.Same(map["Ruhr"], Get.Player.InBattle?.Territory);
    }

    [Theory]
    [InlineData("Lyon", false, ErrCode.CONSTRUCTION_IS_BEING_BUILT)]
    [InlineData("Ruhr", true, ErrCode.CONSTRUCTION_CANT_BE_INTERACTED_WITH)]
    public void A_statehouse_row_opens_no_unfinished_or_foreign_building(string land, bool finished, ErrCode refusal)
    {
        using var map = new MapTable();
        // Each row fails for one reason alone: Lyon's bank is unfinished, while Ruhr's is finished
        // but foreign.
        var bank = map.Game.Build<BankProp>(land, finished).MyProperty;
        // The row is spawned straight onto the HUD, without a statehouse window. Index 2 is what
        // becomes the "II" in its label.
        TerritoryPropertyBox.Template.Spawn(Ui.Hud()).Setup(bank, index: 2);
        map.Driver.Settle();
        map.Driver.Expect("Bank II");

        map.Click("Enter");

        Assert.Equal([refusal], map.Game.ShownErrors);
        Assert.False(SceneLoader.IsLoaded("BankUI"));
    }

    [Fact]
    public void The_building_picker_opens_the_one_chosen()
    {
        using var map = new MapTable();
        map.Game.Build<BankProp>("Paris");
        map.Click(Get.Player);
        map.Click("Enter");
        map.Driver.Wait(1);
        var views = Scenes.FindAll<PropertyView>();
        // Moves all the views to the same point at the camera's centre, so that one click meets
        // more than one building and the picker has to ask.
        views.ForEach(view => view.Object.Position = Camera.Main!.View.Center.WithZ());
        map.Driver.Click(views[0].Object);

        var opened = new List<PropertyType>();
        // Kept in a variable so that the same delegate can be taken off again; the event is static
        // and would otherwise go on calling it after the test.
        EventHandler<PropertyInteraction.InteractionArgs> note = (_, e) => opened.Add(e.propertyType);
        PropertyInteraction.OnInteracted += note;
        map.Click("Bank");
        PropertyInteraction.OnInteracted -= note;

        Assert.Equal([PropertyType.Bank], opened);
        Assert.False(map.Driver.Sees("Building picker"));
    }
}
