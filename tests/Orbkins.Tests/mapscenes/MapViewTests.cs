/*
 * Checks what the map shows: land colours, battle markers, garrison badges, names, figures and the
 * camera. Most tests build a MapTable, change the state through the rules, let the Driver run
 * frames or time, and then read the views. The last two start a campaign of their own, since they
 * test where the camera opens and how it follows the player. Views are looked up again after a
 * load or a change of scene, because the figures may have been rebuilt by then.
 */
using KVR.Dev;

namespace KVR.Tests.MapScenes;

public class MapViewTests
{
    [Fact]
    public void Highlights_lie_in_layers_over_the_colour_of_the_owner()
    {
        using var map = new MapTable();
        var (land, view) = (map["Lyon"], map.View("Lyon"));
        land.Highlight(Color.Red, 0);
        land.Highlight(Color.Yellow, 1);
        // Layer 2 was never set, so clearing it must leave the yellow of layer 1 on top. Clearing
        // the layers from the top then uncovers red and at last the owner's colour.
        land.Unhighlight(2);
        Assert.Equal(Color.Yellow, view.Color);
        land.Unhighlight(1);
        Assert.Equal(Color.Red, view.Color);
        land.Unhighlight(0);
        Assert.Equal(Get.Player.Data!.countryColor, view.Color);
        Assert.Equal(Color.White.WithAlpha(0.15f), map.View("Sea").Color);
    }

    [Fact]
    public void A_conquest_repaints_the_picture()
    {
        using var map = new MapTable();
        var spot = Camera.Main!.WorldToScreen(map["Lyon"].Info.center);
        // Captures a new frame on each call, so the second reading sees the repaint. The y is
        // turned over because the picture's rows run opposite to the screen's.
        string Painted() => Frame.Capture().GetPixel((int)spot.X, Screen.Height - (int)spot.Y).ToHex();
        Assert.Equal(Get.Player.Data!.countryColor.ToHex(), Painted());

        var italy = map.Game.Country("Italy");
        map["Lyon"].SetOwnership(italy);
        Assert.Equal(italy.Data!.countryColor.ToHex(), Painted());
    }

    [Fact]
    public void A_siege_and_its_garrison_show_again_after_a_load_and_the_siege_goes_with_its_battle()
    {
        using var map = new MapTable();
        map.Garrison("Ruhr", "Germany", 3);
        BattleUtils.CreateNewBattle(Get.Player, map["Ruhr"], spawnBattleMarker: true, consumeEnergy: true);
        map.Game.SaveAndReload();

        // The besieger's colour comes first in the checks and the garrison's second.
        Assert.Equal((Get.Player.Data!.countryColor, map.Game.Country("Germany").Data!.countryColor), map.View("Ruhr").Look.Checks);
        Assert.Equal("3", map.View("Ruhr").Object.GetInChildren<GarrisonVisual>()!.garrisonCountLabel.Text);
        Assert.Equal(EyeData.Type.Angry, Get.Player.RequestCharacterView()!.Visual.CurrentEye);
        Assert.Single(Scenes.FindAll<DashLine>());

        Get.Player.InBattle!.EndBattle();
        Assert.Null(map.View("Ruhr").Look.Checks);
        Assert.Empty(Scenes.FindAll<DashLine>());
    }

    [Fact]
    public void A_battle_marker_stands_beside_the_defender_who_can_still_be_clicked_and_keeps_its_burst_from_afar()
    {
        using var map = new MapTable();
        BattleUtils.CreateNewBattle(map.Game.Country("Germany"), map["Paris"], spawnBattleMarker: true, consumeEnergy: true);
        map.Driver.Wait(0.1f);
        var marker = Scenes.Find<BattleMarkerUI>()!;

        map.Click(Get.Player);
        Assert.Same(Get.Player, PlayerInput.GetSelectedActor());
        map.Driver.Click(marker.showButton);
        Assert.True(marker.autoResolveButton.Object.ActiveInTree);

        // Zooming out hides the auto-resolve button, while the show button must still take a
        // click.
        map.Driver.Wheel(Screen.Size / 2, -6);
        Assert.False(marker.autoResolveButton.Object.ActiveInTree);
        map.Driver.Click(marker.showButton);
    }

    [Fact]
    public void Markers_of_neighbouring_battles_make_room_for_one_another_near_and_far_and_each_takes_its_clicks()
    {
        using var map = new MapTable();
        (string Attacker, string Land)[] sieges = [("Germany", "Paris"), ("France", "Ruhr"), ("Italy", "Alps"), ("Poland", "Moor")];
        // The battles are kept so that the clicks can be compared with them at the end.
        var battles = Array.ConvertAll(sieges, siege =>
            BattleUtils.CreateNewBattle(map.Game.Country(siege.Attacker), map[siege.Land], spawnBattleMarker: true, consumeEnergy: false));
        var places = Scenes.FindAll<BattleMarkerPlace>();
        var clicked = new List<Battle>();
        BattleMarkerUI.OnAnyBattleClicked += clicked.Add;
        try
        {
            for (var notch = 0; notch < 10; notch++)
            {
                // The first turn zooms in by 2 and the other nine zoom out by 1, so overlap is
                // tested at ten distances and the view ends 7 notches further out than it began.
                map.Driver.Wheel(Screen.Size / 2, notch == 0 ? 2 : -1);
                map.Driver.Step(2);
                // Compares each marker with those after it, so a pair is tested once: four markers
                // make 3 + 2 + 1 = 6 pairs.
                foreach (var (index, place) in places.Index())
                    Assert.DoesNotContain(places.Skip(index + 1), other => other.Footprint.Overlaps(place.Footprint));
            }
            foreach (var marker in Scenes.FindAll<BattleMarkerUI>())
                map.Driver.Click(marker.showButton);
        }
        finally
        {
            BattleMarkerUI.OnAnyBattleClicked -= clicked.Add;
        }
        // Clicks arrive in the order in which the markers were found, so both sides are sorted by
        // name. A marker that took a neighbour's click would show up as one battle twice and
        // another missing.
        Assert.Equal(battles.OrderBy(battle => battle.Name), clicked.OrderBy(battle => battle.Name));
    }

    [Fact]
    public void No_name_covers_an_orbkin_a_battle_a_garrison_or_from_afar_another_name_but_the_player_keeps_its_own()
    {
        using var map = new MapTable();
        map.Game.Country("Italy").MoveEnterTerritory(map["Alps"]);
        map.Game.Country("Poland").MoveEnterTerritory(map["Moor"]);
        BattleUtils.CreateNewBattle(map.Game.Country("Germany"), map["Moor"], spawnBattleMarker: true, consumeEnergy: true);

        // A second nation's badge stands where Italy's name hangs.
        map["Alps"].Info.garrisonPoints.Add(map["Alps"].Info.center - new Vector2(0, 3));
        map.Garrison("Alps", "Italy", 1);
        map.Garrison("Alps", "Poland", 2);
        var figures = Scenes.FindAll<MapFigure>();
        var marker = Scenes.Find<BattleMarkerPlace>()!;
        var badges = Scenes.FindAll<GarrisonVisual>();

        for (var notch = 0; notch < 8; notch++)
        {
            map.Driver.Wheel(Screen.Size / 2, -1);
            map.Driver.Step(2);
            // A hidden name keeps its figure and is known by the zero alpha of its canvas.
            var shown = figures.Where(figure => figure.Object.GetInChildren<WorldCanvas>()!.Color.A > 0).ToList();
            // The highest importance marks the player's figure, whose name must stay visible at
            // every notch. It is left out of the loop below because it may cover other things.
            Assert.Contains(figures.Single(figure => figure.Importance == int.MaxValue), shown);
            foreach (var figure in shown.Where(figure => figure.Importance != int.MaxValue))
            {
                Assert.False(figure.NameArea.Overlaps(marker.Area!.Value));
                // Negative growth trims the name by a quarter of its height against badges, and by
                // half against bodies, so a slight touch is tolerated. The marker and other names
                // get no such margin.
                Assert.DoesNotContain(badges, badge => badge.Area is { } area && area.Overlaps(figure.NameArea.Grow(-figure.NameArea.Height / 4)));
                Assert.DoesNotContain(figures, other => other != figure && other.BodyArea.Overlaps(figure.NameArea.Grow(-figure.NameArea.Height / 2)));
                // The shown list still holds the player's name, so the other names have to give
                // way to it.
                Assert.DoesNotContain(shown, other => other != figure && other.NameArea.Overlaps(figure.NameArea));
            }
        }
    }

    [Fact]
    public void Nationalities_get_badges_of_their_own_while_there_is_room()
    {
        using var map = new MapTable();
        // This adds a second garrison point, which leaves three nationalities sharing two badges.
        map["Lyon"].Info.garrisonPoints.Add(new(2, 2));
        IEnumerable<(Vector2, int)> Badges() =>
            map.View("Lyon").Object.GetAllInChildren<GarrisonVisual>().Select(badge => (badge.Object.Position.XY(), badge.Count));
        var french = map.Garrison("Lyon", "France", 1);
        map.Garrison("Lyon", "Poland", 2);
        map.Garrison("Lyon", "Italy", 3);
        // France has the first badge to itself, while Poland's 2 and Italy's 3 share the second as
        // 5.
        Assert.Equal([(Vector2.Zero, 1), (new(2, 2), 5)], Badges());

        // The shared badge carries the flag of Italy, which has 3 of its 5 soldiers.
        var shield = map.View("Lyon").Object.GetAllInChildren<CountryIconSpriteRenderer>().Last().Object.Get<SpriteRenderer>()!;
        Assert.Same(map.Game.Country("Italy").Data!.flag.flagSprite!.Texture, shield.Material!.Flag);

        // With the French gone their badge disappears, and the shared one stays at its own point
        // instead of moving up.
        map["Lyon"].RemoveGarrison(french[0]);
        Assert.Equal([(new(2, 2), 5)], Badges());
    }

    [Fact]
    public void The_capital_icon_comes_and_goes_with_the_statehouse()
    {
        using var map = new MapTable();
        // The icon hangs under the root parent and not under the land, so it is told apart by its
        // name and position.
        bool HasIcon(string id) => Get.RootParent!.Children.Any(each => each.Name == "Capital(Copy)" && each.Position == map[id].GetPosition());
        Assert.Equal((true, false), (HasIcon("Paris"), HasIcon("Lyon")));

        map["Paris"].HasProperty(PropertyType.Statehouse, out var statehouse);
        map["Paris"].RemoveProperty(statehouse!);
        map["Lyon"].AddProperty(statehouse!);
        // The icons are read again after a step has let the map follow the move of the statehouse.
        map.Driver.Step();
        Assert.Equal((false, true), (HasIcon("Paris"), HasIcon("Lyon")));
    }

    [Fact]
    public void A_walk_takes_a_second_a_step_and_goes_to_sea_by_ship()
    {
        using var map = new MapTable();
        var (france, view) = (Get.Player, Get.Player.RequestCharacterView()!);
        // The route begins with the land where the actor stands, so four entries make three steps.
        france.MoveSlowly([map["Paris"], map["Lyon"], map["Rome"], map["Sea"]]);
        // At 2.9 seconds two steps are done and the figure is at Rome, yet the rules still place
        // the actor in Paris. At 3.1 seconds it has arrived at sea, and the whole walk has cost 1
        // energy, not 3.
        map.Driver.Wait(2.9f);
        Assert.Equal(("Paris", map["Rome"].GetPosition(), false), (france.InsideTerritoryUuid, view.Object.Position, view.shipObject.ActiveSelf));
        map.Driver.Wait(0.2f);
        Assert.Equal(("Sea", 9, true, false), (france.InsideTerritoryUuid, france.Energy.Value, view.shipObject.ActiveSelf, view.Visual.IsMovingAnim));
    }

    [Fact]
    public void A_land_visit_ends_a_walk_and_a_general_hired_there_is_dressed_on_the_return()
    {
        using var map = new MapTable();
        Get.Player.MoveSlowly([map["Lyon"]]);
        // Opening a land in mid-walk must bring the actor straight to its destination instead of
        // leaving it between two territories.
        SceneUtils.AppendLandAsync(map["Paris"]);
        map.Driver.Settle();
        Assert.Equal((false, "Lyon"), (Get.Player.IsCurrentlyMoving, Get.Player.InsideTerritoryUuid));

        var general = map.Game.NewGeneral(Get.Player, "Paris");
        general.SpawnView(Get.RootParent);
        Get.LM.Unload(enableRoot: true);
        map.Driver.Settle();
        Assert.Same(Get.Player.Data!.flag.flagSprite!.Texture, general.RequestCharacterView()!.Visual.BodyMaterial.Flag);
        Assert.Empty(Scenes.FindAll<DashLine>());

        // The player is in Lyon by now, so the general stands in Paris without it and the click
        // selects him without a question about a crowd.
        map.Click(general);
        Assert.Same(general, PlayerInput.GetSelectedActor());
    }

    [Fact]
    public void A_held_actor_has_no_figure_until_it_is_released()
    {
        using var map = new MapTable();
        var poland = map.Game.Country("Poland");
        poland.SetInsideState(MapActorInsideState.Patient);
        map.Driver.Step();
        Assert.Null(poland.RequestCharacterView());

        // Release brings the figure back without a further step, and exactly one, so holding an
        // actor must not leave a second view behind.
        poland.SetInsideState(MapActorInsideState.None);
        Assert.Single(Scenes.FindAll<MapActorView>(), view => view.MapActor == poland);
    }

    [Fact]
    public void A_chest_gives_its_loot_once_at_the_tenth_click()
    {
        using var map = new MapTable();
        var gold = Get.Player.Gold.Value;
        var chest = new MapLoot { resourceType = ResourceType.Gold, resourceAmount = 500 }.SpawnOnLand(null)!;
        for (var click = 1; click <= 10; click++)
        {
            // The check runs before the click, so it covers the state after 0 to 9 clicks. The
            // tenth click is judged after the loop, where the disabled shape shows that the chest
            // no longer takes part in clicking.
            Assert.Equal((gold, true), (Get.Player.Gold.Value, chest.closedVersion.ActiveSelf));
            chest.OnClick();
        }
        Assert.Equal((gold + 500, true, false), (Get.Player.Gold.Value, chest.openVersion.ActiveSelf, chest.Object.Get<Shape>()!.Enabled));
    }

    [Fact]
    public void The_map_opens_on_the_player_sticks_to_the_pointer_and_zooms_evenly()
    {
        using var game = new TestGame();
        using var driver = new Driver();
        game.StartCampaign(Catalogue.Get<CampaignData>("Campaign 1930"), "France");
        driver.Wait(1);
        var camera = Camera.Main!;
        Assert.Equal(Get.Player.GetWorldPosition().XY(), camera.Object.Position.XY());

        Vector2 from = Screen.Size / 2, to = from + new Vector2(35, -20);
        // Remembers the world point under the pointer; after the drag it must lie within one pixel
        // of where the pointer ended.
        var grabbed = camera.ScreenToWorld(from);
        driver.Drag(from, to);
        Assert.InRange(Vector2.Distance(to, camera.WorldToScreen(grabbed)), 0, 1);
        // The drag starts at the centre of the screen, right where the player stands, and still
        // must not count as a click on it.
        Assert.Null(PlayerInput.GetSelectedActor());

        // Each notch multiplies the size by 1.15, so 14 of them reach about 7.1 times the first
        // size, and no zoom limit may cut in before that.
        for (var notch = 0; notch < 14; notch++)
        {
            var before = camera.Size;
            driver.Wheel(from, -1);
            Assert.Equal(1.15f, camera.Size / before, 0.001f);
        }
    }

    [Fact]
    public void The_map_finds_the_player_when_the_rules_carry_its_orbkin_out_of_sight()
    {
        using var game = new TestGame();
        using var driver = new Driver();
        game.StartCampaign(Catalogue.Get<CampaignData>("Campaign 1930"), "France");
        driver.Wait(1);
        var (camera, player) = (Camera.Main!, Get.Player);
        var home = player.InsideTerritory!;

        // A move to an adjacent land leaves the player in sight, so the camera must stay on the
        // old home.
        var beside = home.Adjacent.First(land => land.OwnerCountry == player);
        player.MoveEnterTerritory(beside);
        driver.Wait(0.1f);
        Assert.Equal(home.GetPosition().XY(), camera.Object.Position.XY());

        // The player's most distant land lies out of view, and there the camera must centre on it.
        var far = player.Territories.MaxBy(land => Vector3.Distance(land.GetPosition(), home.GetPosition()))!;
        player.MoveEnterTerritory(far);
        driver.Wait(0.1f);
        Assert.Equal(far.GetPosition().XY(), camera.Object.Position.XY());
    }
}
