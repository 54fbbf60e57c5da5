/*
 * Checks the bookkeeping of a country: turn income and food, production, population, costs,
 * reserves, strength, army summaries and research. Tests that need land or generals build a
 * SmallWorld, while the others use a bare Country or Reserve. A country starts with 1000 gold and
 * counts as one person itself, and many of the expected numbers build on that.
 */
using static KVR.Tests.World.SmallWorld;

namespace KVR.Tests.World;

public class EconomyTests
{
    // Two territories taxed 140 and 10, a soldier paid 7, a general paid 20, and 4 people.
    [Theory]
    [InlineData(5, 5, 123, -8, 0)]
    [InlineData(3, 3, 63, -4, 0)]
    [InlineData(10, 0, 273, 0, -20)]
    [InlineData(-3, 12, -27, -16, 20)]
    public void A_turn_brings_tax_less_wages_and_eats_food(int taxRate, int foodRate, int gold, int food, int happiness)
    {
        using var world = new SmallWorld();
        var france = world.Nation("France", "a b");
        world.Build("a", PropertyType.Statehouse, value: 2);
        world.Build("a", PropertyType.IronMine, value: 1, finished: false);
        france.Army.AddSoldier(SoldierType(upkeep: 7).CreateSoldier(null, null));
        world.General(france, "b").Upkeep = 20;
        // Starting at 100 leaves room to see happiness fall by 20 as well as rise by 20.
        france.Happiness.Set(100);
        france.PolicyCentre.SetTaxRate(taxRate);
        france.PolicyCentre.SetFoodConsumptionRate(foodRate);

        france.OnTurnEnd();

        // Wages take 27, and the 150 of tax belongs to rate 5 and scales with it: rate 3 gives 90
        // - 27 = 63, rate 10 gives 300 - 27 = 273, and rate -3 brings in nothing. The four people
        // eat 2, 1, 0 and 4 each in the four rows.
        Assert.Equal((1000 + gold, food, 100 + happiness), (france.Gold.Value, france.Food.Value, france.Happiness.Value));
    }

    [Fact]
    public void Reports_count_finished_producers_but_the_country_adds_no_production_itself()
    {
        using var world = new SmallWorld();
        var france = world.Nation("France", "a b");
        var mine = world.Build("a", PropertyType.IronMine);
        world.Build("b", PropertyType.IronMine, finished: false);

        // The mine itself delivers the iron. If the country's own turn end added it again, the
        // reserve would hold twice what the report says.
        mine.Functionality.OnTurnEnd();
        france.OnTurnEnd();

        // Without this, the comparison below would also pass with no iron on either side.
        Assert.NotEqual(0, france.Iron.Value);
        Assert.Equal(france.Reports.CalculateTotal_IronGain(), france.Iron.Value);
    }

    [Fact]
    public void Population_follows_generals_and_their_armies()
    {
        using var world = new SmallWorld();
        var france = world.Nation("France", "a");
        var counts = new List<int>();
        france.Population.OnCurrentPopulationChanged += counts.Add;
        // Naming France in the constructor doesn't register the general. Until SetOwner is called,
        // his soldiers raise no event on France.
        var general = new General(null, null, france, null, null, -1);
        general.Army.AddSoldier(Private());

        france.Army.AddSoldier(Private());
        general.SetOwner(france);
        general.Army.AddSoldier(Private());
        france.RemoveGeneral(general);
        general.Army.AddSoldier(Private());

        // The country and its soldier make 2. The general counts for 2 and brings one soldier,
        // which gives 5, and his next recruit makes 6. Removing him takes off 4, and the soldier
        // he gains afterwards is no longer reported.
        Assert.Equal([2, 5, 6, 2], counts);
    }

    [Fact]
    public void Costs_are_paid_from_and_refunded_to_their_own_reserves()
    {
        var france = new Country(null, null, -1) { Oil = { Value = 5 } };
        Cost[] costs = [new(5, ResourceType.Oil), new(600, ResourceType.Gold), new(600, ResourceType.Gold)];

        Assert.True(france.CanAfford(costs));
        france.Afford(costs);
        Assert.Equal([400, 0, 0, 0, 0, 0, 0], france.Reserves.Select(reserve => reserve.Value));
        Assert.False(france.CanAfford(costs[0]));
        // The range takes the oil and one of the gold costs, so 400 + 600 restores the starting
        // 1000 and the 5 oil come back.
        france.Refund(costs[..2]);
        Assert.Equal([1000, 5, 0, 0, 0, 0, 0], france.Reserves.Select(reserve => reserve.Value));
    }

    [Fact]
    public void Reserve_arithmetic_gives_new_reserves_and_refuses_mixed_resources()
    {
        using var log = new LogWatch();
        var gold = new Reserve(ResourceType.Gold) { Value = 7 };
        gold.OnChanged += _ => Assert.Fail("The operand changed.");

        // Division drops the fraction towards zero, so 7 / 2 is 3 and 7 / -2 is -3. Dividing by
        // zero gives 0 instead of throwing.
        Assert.Equal([3, -3, 0, 49], new[] { gold / 2, gold / -2, gold / 0, (gold * gold)! }.Select(result => result.Value));
        Assert.Null(gold + new Reserve(ResourceType.Oil));
        Assert.Equal(["Cannot add two different resource types."], log.Errors);
    }

    [Fact]
    public void A_country_is_as_strong_as_itself_its_army_its_garrisons_and_its_generals()
    {
        using var world = new SmallWorld();
        var france = world.Nation("France", "a");
        france.Army.AddSoldier(Private());
        world["a"].AddGarrison(Private());
        world.General(france, "a").Army.AddSoldier(Private());

        // Five people at a strength of 5: France, its soldier, the garrison soldier, the general
        // and the general's own soldier.
        Assert.Equal(5 * 5, france.CalculatePower());
    }

    [Fact]
    public void An_army_summary_counts_each_type_once_strongest_first()
    {
        var (scout, guard) = (SoldierType("Scout"), SoldierType("Guard", attack: 9));
        var (france, italy) = (new Country(null, Data("France"), -1), new Country(null, Data("Italy"), -1));
        foreach (var (country, type) in new[] { (italy, scout), (france, scout), (france, guard) })
            country.Army.AddSoldier(type.CreateSoldier(null, null));

        // The scouts of both countries merge into one line under France, which leaves Italy as a
        // bare heading. France comes first, though it is passed second, because it has the
        // stronger Guard. Soldiers without a country follow at the end, not indented.
        Assert.Equal("France\n >Guard\n >Scout (2)\nItaly\nPrivate (2)\n", ArmyUtils.GetArmyInfo([italy, france], [Private(), Private()]));
    }

    [Fact]
    public void Only_the_root_of_a_tree_starts_unlocked_and_what_is_in_no_tree_is_free()
    {
        ResearchData Of(string id) => new() { uniqueId = id, itemToResearch = new ItemData() };
        var (pistol, rifle) = (Of("pistol"), Of("rifle"));
        // The null in the list checks that a missing tree is skipped. Of the one path given,
        // pistol is the root.
        var status = new CountryResearchUnlockStatus(null, [null, new ResearchTreeNodeGraph { paths = [[pistol, rifle]] }]);
        var foreignRifle = new ResearchData { itemToResearch = rifle.itemToResearch };

        // This research shares the rifle's item but is not itself in a tree, so unlocking it must
        // change nothing.
        status.SetResearchUnlocked(foreignRifle, true);
        Assert.Equal([pistol], status.GetAllUnlockedWeaponResearch());
        Assert.False(status.IsUnlocked(foreignRifle));
        Assert.True(status.IsUnlocked(new ItemData()));

        status.SetResearchUnlocked(rifle, true);
        Assert.True(status.IsUnlocked(rifle.itemToResearch));
    }
}
