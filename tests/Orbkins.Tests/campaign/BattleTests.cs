/*
 * Checks who takes part in a battle, how it is decided and what the invasion changes afterwards.
 * Each test starts the fixture campaign as France, creates battles directly instead of marching
 * there, and settles them in one of two ways: Resolve does all of it at once, while a combat
 * fought by hand applies the outcome first and the invasion in a separate call. Expected sums
 * build on a country's opening 5000 gold, 5 stars and room for 20.
 */
using KVR.Dev;

namespace KVR.Tests.Campaign;

public class BattleTests
{
    static Battle Attack(TestGame game, MapActor attacker, string territory) =>
        BattleUtils.CreateNewBattle(attacker, game.Territory(territory), true, true);

    /// <summary>
    /// Makes a new resolver for each call, so nothing carries over in the resolver itself from one
    /// battle to the next.
    /// </summary>
    static PostBattleData Resolve(Battle battle) => new BattleResolver(battle).AutomaticResolve(Get.Turn);

    /// <summary>
    /// Five Germans besides the garrison and army are set up in or from Berlin, but the hospital
    /// patient and the general already attacking Warsaw are not free, so neither may appear among
    /// the defenders.
    /// </summary>
    [Fact]
    public void The_garrison_defends_first_then_each_free_actor_with_its_army()
    {
        using var game = TestGame.InCampaign();
        var germany = game.Country("Germany");
        var (guard, soldier) = (game.NewSoldier(germany), game.NewSoldier(germany));
        game.Territory("Berlin").AddGarrison(guard);
        germany.Army.AddSoldier(soldier);
        var general = game.NewGeneral(germany, "Berlin");
        game.Build<HospitalProp>("Berlin").AddPatient(game.NewGeneral(germany, "Berlin"));
        Attack(game, game.NewGeneral(germany, "Berlin"), "Warsaw");

        var battle = Attack(game, Get.Player, "Berlin");
        // The order matters here: attackers come first, then the garrison, then the country
        // followed by its army, then the remaining general.
        Assert.Equal([Get.Player, guard, germany, soldier, general], battle.GetAllUnits());

        // Removing a country takes its army along, so the soldier leaves too, while the guard
        // stays because it belongs to the garrison. With France gone as well, no attacker is left
        // and the invasion counts as failed.
        battle.Remove(germany);
        battle.Remove(Get.Player);
        Assert.Equal([guard, general], battle.GetAllUnits());
        Assert.False(soldier.IsInBattle());
        Assert.Null(battle.MainAttackerCountry_Representative);
        Assert.Equal(Battle.Phase.InvasionFailure, battle.GetPhase());
    }

    /// <summary>
    /// Lyon is two steps from Ruhr and Marsh three. The near general is French, so it can join
    /// neither the German defence nor a Polish side that has no part in this battle.
    /// </summary>
    [Fact]
    public void An_actor_is_called_in_only_from_nearby_and_only_once()
    {
        using var game = TestGame.InCampaign();
        var battle = Attack(game, Get.Player, "Ruhr");
        var (near, far) = (game.NewGeneral(Get.Player, "Lyon"), game.NewGeneral(Get.Player, "Marsh"));

        Assert.False(battle.CanAddAsDefender(game.Country("Germany"), near));
        Assert.False(battle.AddAttackerOrDefender(game.Country("Poland"), near));
        Assert.False(battle.AddAttackerOrDefender(Get.Player, far));
        Assert.True(battle.AddAttackerOrDefender(Get.Player, near));
        Assert.False(battle.AddAttackerOrDefender(Get.Player, near));
        Assert.Equal([Get.Player, near], battle.GetAttackerActors());
    }

    /// <summary>
    /// The huge attack value makes the victory certain, yet the storming still costs one to three
    /// of the ten soldiers.
    /// </summary>
    [Fact]
    public void A_storming_razes_the_buildings_takes_the_land_and_pays_the_winner_once()
    {
        using var game = TestGame.InCampaign();
        var (france, germany, ruhr) = (Get.Player, game.Country("Germany"), game.Territory("Ruhr"));
        france.Stats.OffensiveStats.Attack = 1000;
        for (var i = 0; i < 10; i++)
            france.Army.AddSoldier(game.NewSoldier(france));
        ruhr.AddGarrison(game.NewSoldier(germany));
        game.Build<HouseProp>("Ruhr");
        var battle = Attack(game, france, "Ruhr");

        var outcome = Resolve(battle);
        // A second resolver on the same battle must find nothing left to decide; the sums below
        // would show loot or stars paid twice.
        Assert.Equal(BattleResult.None, new BattleResolver(battle).AutomaticResolve(Get.Turn + 1).InvasionResult);

        var loot = outcome.LosersGoldLoot[germany];
        // Loot varies within these bounds, so the next check uses the actual amount: what France
        // gains is exactly what Germany loses. The winner's stars go from 5 to 7.
        Assert.InRange(loot, 200, 499);
        Assert.Equal((5000 + loot, 5000 - loot, 7), (france.Gold.Value, germany.Gold.Value, france.Stars.StarCount));
        Assert.InRange(france.Army.TotalCount, 7, 9);
        Assert.Equal((france, 0, 0), (ruhr.OwnerCountry, ruhr.Properties.Count, ruhr.Garrison.Count));
        // The move into the conquered land takes frames, so the loop has to run before the
        // position can be checked.
        game.Until(() => france.InsideTerritory == ruhr);
        Assert.Empty(game.Campaign.Battles);
        Assert.Empty(CampaignInvariants.Check(game.Campaign));
    }

    /// <summary>
    /// Neither side of the first battle has soldiers, which makes the powers equal. Ruhr in the
    /// second has no defender at all, so it falls without loot or stars.
    /// </summary>
    [Fact]
    public void Equal_powers_favour_the_defenders_and_empty_land_falls_without_spoils()
    {
        using var game = TestGame.InCampaign();
        var (poland, germany) = (game.Country("Poland"), game.Country("Germany"));
        var tie = Attack(game, poland, "Berlin");
        Assert.Equal(tie.CalculateAttackerPower(), tie.CalculateDefenderPower());
        Assert.Equal(BattleResult.DefendersWin, Resolve(tie).InvasionResult);
        Assert.Same(germany, game.Territory("Berlin").OwnerCountry);

        game.Build<HouseProp>("Ruhr");
        Assert.Equal(BattleResult.AttackersWin, Resolve(Attack(game, Get.Player, "Ruhr")).InvasionResult);
        Assert.Equal((5000, 5), (Get.Player.Gold.Value, Get.Player.Stars.StarCount));
        // Without a storming the house survives and changes hands, so its one place raises France
        // from 20 to 21 and leaves Germany at 20.
        Assert.Equal((21, 20), (Get.Player.Population.MaxPopulation, germany.Population.MaxPopulation));
    }

    /// <summary>
    /// Ending the battle must not yet move the border: Ruhr stays German until HandleInvasionResult
    /// runs.
    /// </summary>
    [Fact]
    public void A_combat_fought_by_hand_leaves_the_invasion_for_later_and_it_happens_once()
    {
        using var game = TestGame.InCampaign();
        game.Build<HouseProp>("Ruhr");
        var resolver = new BattleResolver(Attack(game, Get.Player, "Ruhr"));
        var outcome = new PostBattleData(BattleResult.AttackersWin);

        resolver.ApplyResolveAndEndBattle(outcome);
        Assert.Equal("Germany", game.Territory("Ruhr").OwnerCountry!.Name);
        resolver.HandleInvasionResult(Battle.Phase.InvasionSuccess, outcome);
        // Measured between the two identical calls, so that any gain from the repeated one would
        // show.
        var power = Get.Player.CalculatePower();
        resolver.HandleInvasionResult(Battle.Phase.InvasionSuccess, outcome);

        Assert.Equal((Get.Player, 1), (game.Territory("Ruhr").OwnerCountry, game.Territory("Ruhr").Properties.Count));
        Assert.Equal(power, Get.Player.CalculatePower());
    }

    /// <summary>
    /// Germany is in two battles when it falls: its garrison defends Ruhr and it attacks Warsaw
    /// itself. The garrison fights on under the Rebels, while the attack loses its attacker.
    /// </summary>
    [Fact]
    public void A_country_that_falls_leaves_its_besieged_garrisons_to_the_rebels_and_its_name_in_the_news()
    {
        using var game = TestGame.InCampaign();
        var germany = game.Country("Germany");
        game.Territory("Ruhr").AddGarrison(game.NewSoldier(germany));
        var siege = Attack(game, Get.Player, "Ruhr");
        var sortie = Attack(game, germany, "Warsaw");
        // Created before the fall but read after it, so the message must still be able to name a
        // defeated country.
        var news = new TerritoryAttackedWorldMessage(sortie);

        germany.GotDefeated();

        Assert.Equal((game.Campaign.Rebels, 1), (siege.MainDefenderCountry_Representative, siege.TotalDefenders));
        Assert.Empty(sortie.Attackers);
        Assert.Matches("Germany.*Poland", news.GetMessage());
        Assert.Empty(CampaignInvariants.Check(game.Campaign));
    }
}
