/*
 * Plays the inside of a territory the way a player would, with clicks, keys and drags, and checks
 * both the game's data and what the scene shows. Each test makes its own Visit, which starts a
 * campaign, fills the player's reserves and picks a territory without properties. Buildings the
 * test needs are raised through Raise, loot and secrets are put straight into the data, and Enter
 * then loads the scene. After that the Driver clicks widgets by name or points in the world, and
 * disposing the Visit ends the driver and the game.
 */
using KVR.Dev;

namespace KVR.Tests.MapScenes;

public class TownTests
{
    /// <summary>A rich France, inside one of its territories.</summary>
    sealed class Visit : IDisposable
    {
        /// <summary>
        /// The property initialisers run before this body, so the campaign is already there when
        /// Get.Player is read.
        /// </summary>
        public Visit()
        {
            // An empty territory lets the tests count properties, views and taken cells without
            // allowing for buildings they did not raise.
            Town = Get.Player.Territories.First(territory => territory.Properties.Count == 0);
            foreach (var reserve in Get.Player.Reserves)
                reserve.Add(100_000);
        }

        public TestGame Game { get; } = TestGame.InCampaign();
        public Driver Driver { get; } = new();
        public Territory Town { get; }

        /// <summary>
        /// Loads the given territory, or Town when none is given, and settles before returning,
        /// because the load is asynchronous and the next click needs its widgets.
        /// </summary>
        public void Enter(Territory? territory = null)
        {
            SceneUtils.AppendLandAsync(territory ?? Town);
            Driver.Settle();
        }

        /// <summary>
        /// Goes round the interface: the building is placed at height -8 and finished at once, so
        /// no construction is left under way to block a later one.
        /// </summary>
        public Property Raise(PropertyType type, float x, Territory? territory = null)
        {
            Assert.True(new AutoBuilder(territory ?? Town, default).TryBuild(type, new Vector3(x, -8, 0), out var property));
            property.FinishConstruction();
            return property;
        }

        public void Click(Vector3 point) => Driver.Click(Target.World(point.XY()));

        /// <summary>
        /// Stops with the grid waiting for a site. The order matters, since each button belongs to
        /// the panel that the click before it opened.
        /// </summary>
        public void Choose(string building)
        {
            Driver.Click("land-construct");
            Driver.Click(building);
            Driver.Click("construction-place");
        }

        public void Build(string building, Vector3 site)
        {
            Choose(building);
            Click(site);
            Driver.Click("construction-confirm");
        }

        /// <summary>
        /// The driver goes first because it was created after the game it plays.
        /// </summary>
        public void Dispose()
        {
            Driver.Dispose();
            Game.Dispose();
        }
    }

    /// <summary>
    /// Counts renderers of exactly this colour. It needs the grid to be in the scene and fails on a
    /// null when it is not.
    /// </summary>
    static int CellsPainted(Color color) => Scenes.Find<GridBuilderVisual>()!.Object.GetAllInChildren<Renderer>().Count(cell => cell.Color == color);

    /// <summary>
    /// All 22 kinds go up in one town, one after another. The loop finishes each building before
    /// the next is begun, because a second construction is refused while one is in progress.
    /// </summary>
    [Fact]
    public void Every_building_can_be_placed_by_clicks_is_paid_once_and_finishes()
    {
        using var visit = new Visit();
        Get.Player.GetCapital()!.Properties.ToList().ForEach(property => property.Demolish());
        var kinds = Get.Player.Data!.GetAvailableProperties();
        Assert.Equal(22, kinds.Count);

        foreach (var (index, data) in kinds.Index())
        {
            var gold = Get.Player.Gold.Value;
            // Lays the sites out in two rows, 20 apart across and 12 apart in height: index 0
            // stands at (-104, -16), index 1 at (-104, -4), index 2 at (-84, -16) and index 21 at
            // (96, -4).
            var site = new Vector3(index / 2 * 20 - 104, index % 2 * 12 - 16, 0);
            // Must be set before entering, so that the visit opens with the camera over this
            // column and the click can reach the site.
            PersistentVars.LandVirtualCameraPosition = site with { Y = 0 };
            visit.Enter();
            visit.Build(data.Name, site);

            var construction = visit.Town.GetConstruction();
            Assert.Equal(data, construction?.PropertyData);
            // Single also demands that every kind has exactly one gold cost; a second charge would
            // make the difference too large.
            Assert.Equal(gold - data.costs.Single(cost => cost.type == ResourceType.Gold).amount, Get.Player.Gold.Value);
            Assert.Single(Scenes.FindAll<ConstructionEffect>());
            // The buildings of earlier rounds still stand, so the third round, index 2, must show
            // three views.
            Assert.Equal(index + 1, Scenes.FindAll<PropertyView>().Count);
            visit.Driver.Click("land-exit");
            for (var turn = 0; turn < data.turnToBuild; turn++)
                construction!.ContinueConstruction();
            Assert.False(construction!.IsBeingBuilt);
        }
        Assert.Empty(visit.Game.ShownErrors);
    }

    /// <summary>
    /// The farm covers twelve cells here. Beside the house eight show as ghost and the house's four
    /// as taken; on top of the house no ghost is shown and only the four taken cells remain.
    /// </summary>
    [Fact]
    public void Placing_needs_a_site_and_cancelling_it_costs_nothing()
    {
        using var visit = new Visit();
        var house = visit.Raise(PropertyType.House, 0);
        var gold = Get.Player.Gold.Value;
        visit.Enter();

        visit.Choose("Apple Farm");
        visit.Click(new(20, -10, 0));
        Assert.Equal((8, 4), (CellsPainted(GridBuilderVisual.GhostColor), CellsPainted(GridBuilderVisual.TakenColor)));
        visit.Driver.Key(Key.Escape);
        visit.Driver.Settle();
        Assert.False(Get.LM.IsBuildingModeEnabled);

        // Choosing again after Escape must start with no ghost, so the site clicked before is
        // forgotten.
        visit.Choose("Apple Farm");
        Assert.Equal(0, CellsPainted(GridBuilderVisual.GhostColor));
        visit.Click(new(20, -10, 0));
        visit.Click(house.InteriorPosition);
        Assert.Equal((0, 4), (CellsPainted(GridBuilderVisual.GhostColor), CellsPainted(GridBuilderVisual.TakenColor)));
        visit.Driver.Expect("It does not fit there");
        Assert.False(Scenes.Find<UI_ConstructionControl>()!.buildConstructionButton.Interactable);
        Assert.Equal(gold, Get.Player.Gold.Value);

        // Asking for the grid while it shows hands out the same one.
        Assert.Same(Scenes.Find<GridBuilderVisual>(), Get.LM.EnableGridBuildingMode(house.PropertyData));
        Assert.Single(Scenes.FindAll<GridBuilderVisual>());

        // Unloads the land while a site is still being chosen, so the construction window has to
        // go along with it.
        Get.LM.Unload(enableRoot: true);
        visit.Driver.Settle();
        Assert.False(Scenes.IsLoaded("TerritoryConstructionUI"));
    }

    /// <summary>
    /// Gold is read after the building was paid for, so finding the same amount after abandoning it
    /// proves that nothing came back.
    /// </summary>
    [Fact]
    public void An_abandoned_construction_refunds_nothing_and_frees_its_cells()
    {
        using var visit = new Visit();
        var site = new Vector3(10, -8, 0);
        visit.Enter();
        visit.Build("Military Base", site);
        var gold = Get.Player.Gold.Value;
        // Clicking the unfinished base gives the first error, and trying to place a farm meanwhile
        // gives the second. The list is compared in that order.
        visit.Click(site);
        visit.Choose("Apple Farm");
        Assert.Equal([ErrCode.CONSTRUCTION_IS_BEING_BUILT, ErrCode.CONSTRUCTION_ALREADY_IN_PROGRESS], visit.Game.ShownErrors);

        visit.Driver.Click("construction-abandon");
        visit.Driver.Click("Apply");
        Assert.Empty(visit.Town.Properties);
        Assert.Empty(Scenes.FindAll<ConstructionEffect>());
        Assert.Empty(Scenes.FindAll<PropertyTextUI>());
        Assert.Equal(gold, Get.Player.Gold.Value);

        // Choose left the Apple Farm's panel open when its placing was refused, so the place
        // button can be clicked directly.
        visit.Driver.Click("construction-place");
        Assert.Equal(0, CellsPainted(GridBuilderVisual.TakenColor));
        visit.Click(site);
        visit.Driver.Click("construction-confirm");
        Assert.Equal(PropertyType.AppleFarm, Assert.Single(visit.Town.Properties).Type);
    }

    [Fact]
    public void Vacant_lots_give_way_to_the_grid_and_to_a_building()
    {
        using var visit = new Visit();
        visit.Enter();
        var lots = Scenes.Find<VacantLots>()!.Object.Children;
        // Takes the lot closest to the middle in the upper part, measured by its distance from X =
        // 0 alone.
        var nearest = lots.Where(lot => lot.Position.Y > 0).MinBy(lot => Math.Abs(lot.Position.X))!;
        Assert.All(lots, lot => Assert.True(lot.ActiveSelf));

        visit.Choose("House");
        // The lots are hidden while the grid shows. Once the house is confirmed they come back,
        // except the one it was built on.
        Assert.DoesNotContain(lots, lot => lot.ActiveSelf);
        visit.Click(nearest.Position + Vector3.UnitY);
        visit.Driver.Click("construction-confirm");
        Assert.False(nearest.ActiveSelf);
        Assert.Contains(lots, lot => lot.ActiveSelf);
    }

    [Fact]
    public void The_town_s_own_windows_open_twice_in_a_row()
    {
        using var visit = new Visit();
        visit.Enter();
        // Clearing the log after entering leaves only errors raised by the windows themselves to
        // be found at the end.
        visit.Game.Log.Clear();
        // The second round catches a window that opens once but leaves something behind that stops
        // it from opening again.
        for (var time = 0; time < 2; time++)
        {
            visit.Driver.Click("land-construct");
            visit.Driver.Click("Tank Factory");
            Assert.True(SceneLoader.IsLoaded("TerritoryConstructionUI"));
            visit.Driver.Click("Close");
            Assert.False(SceneLoader.IsLoaded("TerritoryConstructionUI"));

            GameUI.OpenCitizenConversationsUI(visit.Game.Country("Germany"));
            visit.Driver.Settle();
            Assert.True(SceneLoader.IsLoaded("CitizenConversationsUI"));
            visit.Driver.Click("Close");
            Assert.False(SceneLoader.IsLoaded("CitizenConversationsUI"));
        }
        Assert.True(SceneLoader.IsLoaded("InsideLandUI"));
        Assert.Empty(visit.Game.Log.Errors);
    }

    [Fact]
    public void Only_a_second_click_in_a_row_opens_a_building()
    {
        using var visit = new Visit();
        var (shop, farm, house) = (visit.Raise(PropertyType.Shop, -30), visit.Raise(PropertyType.AppleFarm, 0), visit.Raise(PropertyType.House, 30));
        visit.Enter();
        List<Property?> opened = [];
        void Note(object? sender, PropertyInteraction.InteractionArgs e) => opened.Add(e.property);
        PropertyInteraction.OnInteracted += Note;
        try
        {
            // None of these clicks may open anything: the farm and then the empty ground at (0,
            // 15) come between the clicks on the shop, and a house cannot be opened even by two in
            // a row.
            Vector3[] clicks = [shop.InteriorPosition, farm.InteriorPosition, shop.InteriorPosition, new(0, 15, 0), shop.InteriorPosition];
            Array.ForEach([.. clicks, house.InteriorPosition, house.InteriorPosition], visit.Click);
            Assert.Empty(opened);
            // Only the shop is still highlighted, so the clicks on the house did not take its
            // selection away. That is why one more click on the shop opens it.
            Assert.Equal(shop, Assert.Single(Scenes.FindAll<PropertyView>(), view => view.propertyRenderer!.Material != null).Property);

            visit.Click(shop.InteriorPosition);
            Assert.Equal([shop], opened);

            // The name stands below the building, and one click on it is enough.
            visit.Driver.Key(Key.Escape);
            visit.Driver.Settle();
            visit.Driver.Click(Target.World(Scenes.FindAll<PropertyTextUI>().Single(name => name.nameLabel.Text == farm.Name).Object.Position.XY()));
            Assert.Equal([shop, farm], opened);
        }
        finally
        {
            // The event is reached through the type, not an instance, so a handler left on it
            // would outlive this test.
            PropertyInteraction.OnInteracted -= Note;
        }
    }

    [Fact]
    public void A_chest_behind_a_building_opens_and_the_stocks_follow()
    {
        using var visit = new Visit();
        var behindHouse = visit.Raise(PropertyType.House, 0).InteriorPosition;
        // With no gold at the start, the label must read exactly 500 at the end, which also shows
        // that ten clicks pay the chest only once.
        Get.Player.Gold.Remove(Get.Player.Gold.Value);
        // ToList takes a copy, so removing loot does not disturb the list being walked.
        Get.CM.GetLoots(visit.Town).ToList().ForEach(Get.CM.RemoveLoot);
        Get.CM.AddLoot(new MapLoot { territory = visit.Town, territoryUuid = visit.Town.Uuid, resourceAmount = 500, insidePosition = behindHouse });
        visit.Enter();

        // Quick clicks raise a line each; none of them may stand over the stocks and hide the gold as it comes in.
        var gold = Scenes.Find<InsideLandUI>()!.goldDetailsWidget;
        for (var click = 0; click < 10; click++)
        {
            visit.Click(behindHouse + Vector3.UnitY);
            visit.Driver.Step(6);
            Assert.DoesNotContain(Scenes.FindAll<TopText>(), line =>
                line is { IsActive: true, LayoutRect.Alpha: > 0.01f } && line.LayoutRect.ScreenRect.Y < gold.frame.ScreenRect.MaxY);
        }

        visit.Driver.Expect("You have earned 500 Gold!");
        Assert.Equal("500", gold.amountLabel.Text);
    }

    [Fact]
    public void A_visitor_can_neither_build_nor_go_in_and_a_land_without_owner_shows_no_stocks()
    {
        using var visit = new Visit();
        var abroad = visit.Game.Country("Germany").Territories.First(territory => territory.Properties.Count == 0);
        var shop = visit.Raise(PropertyType.Shop, 0, abroad);
        Get.Player.Diplomacy.SetEnemy(abroad.OwnerCountry!);
        visit.Enter(abroad);
        visit.Click(shop.InteriorPosition);
        Assert.Equal([ErrCode.CONSTRUCTION_CANT_BE_INTERACTED_WITH], visit.Game.ShownErrors);
        visit.Driver.Expect("(Enemy)");
        Assert.False(visit.Driver.Sees("land-construct"));

        visit.Driver.Click("land-exit");
        // The Rebelizer is destroyed and a step passes before the land loses its owner; the second
        // visit then finds a land that belongs to nobody.
        Scenes.Find<Rebelizer>()!.Object.Destroy();
        visit.Driver.Step();
        abroad.SetOwnership(null);
        visit.Enter(abroad);
        Assert.False(Scenes.Find<InsideLandUI>()!.stocksPanel.Visible);
    }

    [Fact]
    public void A_click_on_several_buildings_offers_those_that_can_be_opened()
    {
        using var visit = new Visit();
        Property[] pile = [visit.Raise(PropertyType.Shop, -30), visit.Raise(PropertyType.House, 0), visit.Raise(PropertyType.Bank, 30)];
        // Moves all three to the origin, so that a single click there hits the shop, the house and
        // the bank together.
        Array.ForEach(pile, property => property.InteriorPosition = default);
        visit.Enter();
        List<PropertyType> offered = [];
        void Note(object? sender, List<PropertyInteraction.InteractionArgs> choices) => offered = choices.ConvertAll(choice => choice.propertyType);

        PropertyInteraction.OnInteractedMultiple += Note;
        visit.Click(default);
        PropertyInteraction.OnInteractedMultiple -= Note;

        // Sorted by enum value, so the order in which the click meets the buildings does not
        // matter. The house is left out because it cannot be opened.
        Assert.Equal([PropertyType.Shop, PropertyType.Bank], offered.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_orbkin_hides_in_its_land_only_while_it_is_locked(bool isLocked)
    {
        using var visit = new Visit();
        // An invented nation stands for one still locked, while the player's own counts as
        // unlocked.
        var nation = isLocked ? new CountryData { countryName = "Lemuria", uniqueId = "lemuria" } : Get.Player.Data!;
        var (campaign, usualSecrets) = (Get.CM.CampaignData!, Get.CM.CampaignData!.countrySecrets);
        campaign.countrySecrets = [new() { countryData = nation, targetTerritory = visit.Town.Uuid }];
        visit.Enter();
        // The usual secrets go back as soon as the scene is loaded, before an assertion can fail
        // and leave the campaign changed.
        campaign.countrySecrets = usualSecrets;

        var secret = Scenes.Find<OrbkinSecret>();
        Assert.Equal(isLocked, secret != null);
        if (secret is null)
            return;
        // Brings the orbkin under the camera, as it may lie outside the opening view where no
        // click could reach it.
        CameraRig.Leading!.ForcePosition(secret.Object.Position);
        visit.Driver.Click(secret.Object);
        Assert.Equal(1, secret.clickIndex);
    }

    [Fact]
    public void The_next_visit_begins_where_the_last_one_looked()
    {
        using var visit = new Visit();
        visit.Enter();
        visit.Driver.Wheel("640,300", 2);
        visit.Driver.Drag("800,300", "500,300");
        var view = Camera.Main!.View;
        // Makes sure the drag to the left and the wheel really moved and narrowed the view;
        // otherwise the comparison at the end would pass with a view that was never changed.
        Assert.True(view.Center.X > 5 && view.Height < 60);

        visit.Driver.Click("land-exit");
        Assert.True(Get.RootParent!.ActiveSelf);
        visit.Enter();
        Assert.Equal(view, Camera.Main!.View);
    }
}
