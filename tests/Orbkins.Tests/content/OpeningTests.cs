/*
 * Guards the balance of the early game by playing it turn by turn with the shipped prices.
 * StartAlone sets up a campaign with Italy as the sole nation, Build waits until a building is
 * affordable, pays for it and waits again until it stands, and EndTurnsUntil drives the turns. A
 * changed price, build time or income can push the results out of the expected ranges.
 */
namespace KVR.Tests.Content;

/// <summary>Plays a small nation's first turns at the shipped prices, paying for everything.</summary>
public class OpeningTests
{
    [Fact]
    public void A_small_nation_can_raise_and_keep_eight_riflemen_in_ten_turns()
    {
        using var game = new TestGame();
        var nation = StartAlone(game);
        // The turns spent on the camp count towards the ten, which leaves fewer for recruiting.
        var camp = Build<MilitaryBaseProp>(game, nation);
        var rifleman = Catalogue.Get<SoldierData>("Rifleman");

        while (Get.Turn <= 10)
        {
            Assert.True(camp.CanRecruit(rifleman, out _));
            camp.AddRecruitToQueue(rifleman, true);
            game.EndTurn();
        }

        Assert.InRange(nation.Army.TotalCount, 8, 10);
        // Income must remain positive with the army standing, or the riflemen could be raised but
        // not kept.
        Assert.True(nation.Reports.CalculateTotal_GoldGain() > 0);
    }

    [Fact]
    public void A_first_tank_is_a_goal_for_the_middle_of_the_game()
    {
        using var game = new TestGame();
        var nation = StartAlone(game);
        // The mill is fed by hand with iron, coal and scrap, and the factory comes last, so the
        // turn reached at the end covers the whole chain.
        Build<IronMineProp>(game, nation);
        Build<CoalMineProp>(game, nation);
        var mill = Build<SteelMillProp>(game, nation);
        foreach (var input in new[] { ResourceType.Iron, ResourceType.Coal, ResourceType.ScrapMetal })
            mill.AddInput(input, 10);
        var factory = Build<TankFactoryProp>(game, nation);

        var tank = Assert.Single(factory.GetProduceables());
        EndTurnsUntil(game, () => nation.CanAfford(tank.costs));
        factory.CloneAndAddProductToQueue(tank, true);
        EndTurnsUntil(game, () => nation.Army.Soldiers.Any(soldier => soldier.Data.isVehicle));

        // Both ends matter: before turn 12 the tank comes too cheaply, after turn 20 too late.
        Assert.InRange(Get.Turn, 12, 20);
    }

    /// <summary>A nation of one territory, with the others left out so that nobody interferes.</summary>
    static Country StartAlone(TestGame game)
    {
        // The map is taken from the fixture, but the campaign is a new object with a filtered
        // list, so the fixture keeps its countries for other tests.
        var fixture = FixtureCampaign.Data;
        var campaign = new CampaignData
        {
            mapSceneName = fixture.mapSceneName,
            mapDataJsonTemp = fixture.mapDataJsonTemp,
            countryContents = [.. fixture.countryContents.Where(each => each.country.Name == "Italy")],
        };
        game.StartCampaign(campaign, "Italy");
        return game.Country("Italy");
    }

    static T Build<T>(TestGame game, Country nation) where T : IPropertyFunctionality, new()
    {
        var capital = nation.GetCapital()!;
        var data = nation.Data!.GetAvailableProperties().Single(each => each.propertyType == new T().MyType);
        // Waiting comes before paying, because Afford takes the price. The building is then placed
        // unfinished so that its construction time counts as well.
        EndTurnsUntil(game, () => PropertyUtils.CanBuildProperty(data, capital, out _));
        nation.Afford(data.costs);
        var building = game.Build<T>(capital.Uuid, finished: false);
        EndTurnsUntil(game, () => !building.MyProperty.IsBeingBuilt);
        return building;
    }

    static void EndTurnsUntil(TestGame game, Func<bool> condition)
    {
        // The condition is tested first, so one already met costs no turn. The limit at turn 30
        // turns an unreachable goal into a failure instead of an endless loop.
        while (!condition())
        {
            Assert.True(Get.Turn < 30, "Still out of reach after 30 turns.");
            game.EndTurn();
        }
    }
}
