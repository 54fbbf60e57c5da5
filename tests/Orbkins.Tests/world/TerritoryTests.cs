/*
 * Checks the rules of a single territory on a SmallWorld map: its change of owner, the limit of
 * its garrison, the land scene drawn for it and what may be built on it. One test only parses map
 * data and needs no world. Where order matters, as with events and building rules, the tests pin
 * down the sequence as well as the result.
 */
using static KVR.Tests.World.SmallWorld;

namespace KVR.Tests.World;

public class TerritoryTests
{
    [Fact]
    public void A_change_of_owner_is_announced_before_it_on_the_territory_and_after_it_to_all()
    {
        using var world = new SmallWorld("a-~sea");
        var (france, italy) = (world.Nation("France", "a"), world.Nation("Italy"));
        var heard = new List<string>();
        void HearAny(Territory territory, Country? owner) => heard.Add($"any {territory.OwnerCountry}");
        // Reads the owner while the event runs, which shows that the territory's own event comes
        // before the change.
        world["a"].OnOwnershipChanged += (_, change) => heard.Add($"{change.OldOwner} to {change.NewOwner}, still {world["a"].OwnerCountry}");
        // The event is static and outlives this world, so the handler has to be removed again
        // below.
        Territory.OnAnyOwnershipChanged += HearAny;

        world["a"].SetOwnership(italy);
        // This call and the next must stay silent: the first names the present owner, the second
        // tries to give away water. That is why only two lines are heard.
        world["a"].SetOwnership(italy);
        world["~sea"].SetOwnership(italy);
        Territory.OnAnyOwnershipChanged -= HearAny;

        Assert.Equal(["France to Italy, still France", "any Italy"], heard);
        Assert.Empty(france.TerritoryUuids);
        Assert.Equal(["a"], italy.TerritoryUuids);
    }

    [Fact]
    public void Soldiers_that_a_garrison_cannot_take_stay_where_they_were()
    {
        using var world = new SmallWorld();
        Soldier[] soldiers = [Private(), Private(), Private()];
        Array.ForEach(soldiers, world["a"].AddGarrison);
        world["b"].GarrisonCapacity = 1;

        // There is room for one of three, so the first soldier in order moves and the other two
        // keep their places in a.
        world["a"].MoveGarrisonTo(world["b"], world["a"].Garrison);

        Assert.Equal(soldiers[..1], world["b"].Garrison);
        Assert.Equal(soldiers[1..], world["a"].Garrison);
    }

    [Fact]
    public void Map_data_keeps_defaults_for_what_it_leaves_out()
    {
        var info = AllTerritoryInfo.FromJson("""{"list":[{"id":"t1","center":{"x":1.5,"y":-2}}]}""").list.Single();

        // The name is left out of the JSON and must come back as empty text, not as null.
        Assert.Equal(("t1", new Vector2(1.5f, -2), ""), (info.id, info.center, info.territoryName));
        Assert.Empty(info.neighbors);
    }

    [Theory]
    [InlineData(-40, LandScene.DesertLand0)]
    [InlineData(61, LandScene.CapitalLand1)]
    [InlineData(2, LandScene.GrassLand0)]
    [InlineData(99, LandScene.GrassLand0)]
    [InlineData(int.MinValue, LandScene.GrassLand0)]
    public void A_map_value_that_names_no_land_gives_the_first_grass_land(int value, LandScene expected)
    {
        using var world = new SmallWorld();
        // The first two cases do name a land and must be honoured; the others fall back.
        // int.MinValue is the extreme case, as it has no positive counterpart and Math.Abs throws
        // on it.
        world["a"].Info.scene = value;
        Assert.Equal(expected, GameUtils.GetLandSceneSeedDependant(world["a"]));
    }

    [Fact]
    public void A_drawn_land_depends_on_the_campaign_and_on_nothing_else()
    {
        using var world = new SmallWorld();
        // Sets each seed from 0 to 29 before drawing, so two calls repeat the same work and must
        // give equal lists.
        List<LandScene> Draws() => [.. Enumerable.Range(0, 30).Select(seed =>
        {
            world.Campaign.BaseSeed = seed;
            return GameUtils.GetLandSceneSeedDependant(world["a"]);
        })];

        Assert.Equal(Draws(), Draws());
        // Thirty seeds are enough to reach all three grass lands, which rules out a draw that
        // ignores the seed.
        Assert.Equal([LandScene.GrassLand0, LandScene.GrassLand1, LandScene.GrassLand2], Draws().Distinct().Order());
    }

    [Fact]
    public void The_first_rule_against_a_building_is_the_one_given()
    {
        using var world = new SmallWorld();
        var france = world.Nation("France", "a b");
        var bank = new PropertyData
        {
            propertyType = PropertyType.Bank,
            allowMultipleInCountry = false,
            costs = [new(5, ResourceType.Iron)],
            requiredProperties = [PropertyType.Shop],
        };
        (bool, ErrCode) Answer() => (PropertyUtils.CanBuildProperty(bank, world["a"], out var err), err);
        // All four obstacles exist from here on: an unfinished site in a, a bank in b, too little
        // iron and no shop. Each step below removes just the one reported, which uncovers the next
        // and so proves their order.
        var (site, otherBank) = (world.Build("a", PropertyType.PostOffice, finished: false), world.Build("b", PropertyType.Bank));

        Assert.Equal((false, ErrCode.CONSTRUCTION_ALREADY_IN_PROGRESS), Answer());
        site.FinishConstruction();
        Assert.Equal((false, ErrCode.CONSTRUCTION_NOT_ALLOW_MULTIPLE), Answer());
        otherBank.Demolish();
        Assert.Equal((false, ErrCode.CANNOT_AFFORD), Answer());
        france.Iron.Add(5);
        // A missing required building is refused without an error code, so the returned bool
        // decides and not the code.
        Assert.Equal((false, ErrCode.NONE), Answer());
        // The shop stands in b and the bank is meant for a: the requirement looks beyond the
        // building's own territory.
        world.Build("b", PropertyType.Shop);
        Assert.Equal((true, ErrCode.NONE), Answer());
    }
}
