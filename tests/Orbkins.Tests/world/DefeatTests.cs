/*
 * Follows countries and generals through defeat: retreating, starting again in another city,
 * dying, or being saved by a hospital, along with the stat changes that a battle brings. Each test
 * puts its nations on a SmallWorld, triggers one outcome and then looks for leftovers in the
 * places that refer to the actor, such as territories, wages, factions and the campaign's lookup.
 * A nation starts in the first territory of its list, so the order of the ids matters.
 */
using static KVR.Tests.World.SmallWorld;

namespace KVR.Tests.World;

public class DefeatTests
{
    /// <summary>
    /// France stands in a, and the way leads through b to c and d. Owning all three it stops at c,
    /// two steps away. Without c it gets as far as b, and without b the land beyond is cut off, so
    /// it stays in a and the retreat reports false.
    /// </summary>
    [Theory]
    [InlineData("b c d", "c")]
    [InlineData("b d", "b")]
    [InlineData("c d", "a")]
    public void A_retreat_goes_as_far_as_two_steps_over_own_land(string owned, string refuge)
    {
        using var world = new SmallWorld();
        var france = world.Nation("France", owned);
        france.MoveEnterTerritory(world["a"]);

        Assert.Equal(refuge != "a", france.TryRunBack());
        Assert.Equal(refuge, france.InsideTerritoryUuid);
    }

    [Fact]
    public void A_fresh_start_prefers_another_big_city_to_the_capital_and_costs_the_army()
    {
        using var world = new SmallWorld();
        var france = world.Nation("France", "a b c d");
        // b is as valuable as d and comes earlier in the list, so landing in d shows that the
        // Statehouse city is put behind the others. c, at 10, is passed over as well.
        world.Build("b", PropertyType.Statehouse, value: 11);
        world.Build("c", PropertyType.Shop, value: 10);
        world.Build("d", PropertyType.Shop, value: 11);
        france.Army.AddSoldier(Private());

        Assert.True(france.TryResetOnAnyFriendlyBigCity());
        Assert.Equal(("d", 0), (france.InsideTerritoryUuid, france.Army.TotalCount));
    }

    [Fact]
    public void A_beaten_general_dies_alone_and_leaves_no_trace()
    {
        using var world = new SmallWorld();
        var france = world.Nation("France", "a b");
        var general = world.General(france, "b");
        // A wage this high would stand out in the sum below if the dead general were still being
        // paid.
        general.Upkeep = 100;
        general.Army.AddSoldier(Private());
        world["b"].AddGarrison(Private(general));
        int deaths = 0;
        general.OnGotKilled += () => deaths++;

        general.GotDefeated();
        // Killing a general who is already dead must not raise OnGotKilled a second time.
        general.GotKilled();

        Assert.Equal(1, deaths);
        Assert.Equal("a b", Ids(france.Territories));
        Assert.Equal([france], world.Campaign.MapActorsLookup);
        Assert.Empty(world["b"].ActorsInside);
        // The population of 1 is the country itself. The general and his soldier are gone from the
        // count, and the garrison soldier he owned isn't part of it, though that soldier lives on
        // under France.
        Assert.Equal((0, 1), (france.CalculateGeneralWages(), france.Population.CurrentPopulation));
        Assert.Same(france, world["b"].Garrison[0].Ownership);
    }

    [Fact]
    public void A_dead_country_loses_its_land_its_generals_and_all_its_ties()
    {
        using var world = new SmallWorld();
        var (france, italy, monaco) = (world.Nation("France", "a b"), world.Nation("Italy", "c"), world.Nation("Monaco", "d"));
        var general = world.General(france, "b");
        world["a"].AddGarrison(Private(france));
        var entente = new Faction(world.Campaign, "Entente", france, false);
        france.Diplomacy.AddPuppet(monaco);
        italy.Diplomacy.SetEnemy(france);

        france.GotDefeated();

        // The rebels inherit the land and the soldiers stationed there, but they are not listed
        // among the map actors checked below.
        Assert.Equal("a b", Ids(world.Rebels.Territories));
        Assert.Same(world.Rebels, world["a"].Garrison[0].Ownership);
        Assert.True(general.IsDead);
        Assert.Equal([italy, monaco], world.Campaign.MapActorsLookup);
        Assert.False(monaco.Diplomacy.AmIPuppet());
        Assert.Empty(entente.Members);
        Assert.Empty(world.Campaign.Factions);
        // Italy's war had put an entry for France in this table, and it must go when France does.
        Assert.Empty(world.Campaign.FDiplomacy.Dict);
    }

    [Fact]
    public void A_hospital_saves_a_beaten_actor_who_then_sits_everything_out()
    {
        using var world = new SmallWorld();
        // With b listed first, France stands next to c and can attack it, while the hospital is in
        // a, away from where the general is beaten.
        var (france, italy) = (world.Nation("France", "b a"), world.Nation("Italy", "c"));
        var general = world.General(france, "b");
        world.Build("a", PropertyType.Hospital);
        general.Stars.AddStar(1);

        general.GotDefeated();
        var battle = BattleUtils.CreateNewBattle(france, world["c"], false, false);

        Assert.Equal((false, MapActorInsideState.Patient), (general.IsDead, general.InsideState));
        Assert.False(general.CanMove(world["a"], out _));
        Assert.False(BattleUtils.CanJoinBattle(general, battle, CombatSides.Attacker, out _));
        Assert.Empty(BattleUtils.GetNearbyCallables(france, world["c"]));
        // The battle is ended first, so that the siege of Italy's territory can't be the reason
        // for the next refusal.
        battle.EndBattle();
        Assert.False(BattleUtils.CanCreateBattle(general, italy.InsideTerritory, out _));
        Assert.True(general.Brain.PlayAI().IsCompleted);
        // An ordinary AI turn would have spent this star, so keeping it shows that the patient's
        // turn was skipped.
        Assert.Equal(1, general.Stars.StarCount);
    }

    [Fact]
    public void A_battle_changes_two_or_three_stats_and_never_takes_all_health()
    {
        using var world = new SmallWorld();
        var draws = new HashSet<int>();
        for (int i = 0; i < 100; i++)
        {
            var (winner, loser) = (new MapActor(), new MapActor());
            winner.GainStats();
            loser.LoseStats();

            var (won, lost) = (winner.Stats.DefensiveStats, loser.Stats.DefensiveStats);
            // Counts the stats that grew. An actor begins with attack 1, defense 0 and 5 health,
            // and a gain is worth 1, 1 or 4, so attack 2, defense 1 and health 9 give 1 + 1 + 1 =
            // 3. A hundred draws make it all but certain that both 2 and 3 turn up.
            draws.Add(winner.Stats.OffensiveStats.Attack - 1 + won.Defense + (won.HealthMax - 5) / 4);
            // Current health has to move with the maximum, for winner and loser alike.
            Assert.Equal((won.HealthMax, lost.HealthMax), (won.Health, lost.Health));
            Assert.InRange(lost.HealthMax, 1, 5);
        }
        Assert.Equal([2, 3], draws.Order());
    }
}
