/*
 * Plays combats turn by turn and checks who acts, who is hurt and how the fight ends, also when
 * trees, actions or listeners fail. Field sets up the sides and notes in Acted whose turn came,
 * and Field.Round drives one fighting turn for the player's units. The test of failing listeners
 * steps the loop itself, and the random one leaves the play to RandomCombat with a Driver. Indexes
 * follow the order of enlisting, with the leader at 0.
 */
using KVR.Dev;

namespace KVR.Tests.Combat;

public class CombatTurnTests
{
    [Fact]
    public void Sides_alternate_and_a_teammate_takes_the_turn_of_the_fallen()
    {
        using var field = new Field(Field.Riflemen(2), Field.Riflemen(3), skirmish =>
            skirmish.Attacker.Army.Soldiers.ForEach(soldier => soldier.Stats.DefensiveStats.Health = 500));
        var (a, d) = (field.Attackers, field.Defenders);
        field.Combat.OnFightTurnStarted += (_, _) => Field.Kill(a[1]);

        field.Round(sleep: true);

        // a[1] falls as the fight starts, so a[2] takes the attackers' second turn. Then that side
        // has no one left to act, and the defenders finish in a row.
        Assert.Equal([a[0], d[0], a[2], d[1], d[2], d[3]], field.Acted);
    }

    [Fact]
    public void The_last_death_ends_the_combat_once_with_casualties_taken_and_everyone_healed()
    {
        // Runs after Field has set the leader's health to 500, so the 0 stands.
        using var field = new Field(Field.Riflemen(1), Field.Riflemen(1), skirmish => skirmish.Defender.Stats.DefensiveStats.Health = 0);
        Field.Kill(field.Defenders[1]);
        field.Combat.SetCombatSpeed(4);

        field.Round();
        // A second end with another result must change nothing: the attackers' win stays. The
        // clock, sped up to 4, is back at 1.
        field.Combat.EndCombat(BattleResult.DefendersWin);

        Assert.Equal((BattleResult.AttackersWin, 1), (field.Combat.CombatResult, Clock.Scale));
        Assert.Equal([field.Player], field.Acted);
        Assert.Equal((1, 0), (field.Skirmish.Attacker.Army.Soldiers.Count, field.Skirmish.Defender.Army.Soldiers.Count));
        Assert.All(field.Combat.GetUnits(), unit => Assert.Equal(0, Field.Wounds(unit)));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("MP 38", null)]
    [InlineData("Kitchen Knife", null)]
    public void An_attack_hits_once_for_each_pick_and_ends_at_home(string weapon, int? picks)
    {
        using var field = new Field([], [], skirmish =>
        {
            skirmish.Attacker.Equipments.EquipItem(weapon == "" ? null : Field.Give(skirmish.Attacker, weapon), default);
            // Rules out critical hits, so the wounds are exactly picks times attack.
            skirmish.Attacker.Stats.OffensiveStats.CritChance = -100;
        });
        // The empty name never reaches the catalogue, since its picks are given as 1.
        picks ??= Catalogue.Get<ItemData>(weapon).performEffect!.TargetCountToPick;

        field.Round();

        Assert.Equal(picks * field.Player.Stats.GetAttackValue(), Field.Wounds(field.Defenders[0]));
        Assert.Equal(1, Field.Wounds(field.Player));
        Assert.All(field.Combat.GetUnits(), unit => Assert.Equal((unit.InitialPosition, unit.InitialLookDirection), (unit.Position, unit.LookDirection)));
    }

    [Fact]
    public void A_plane_strafes_the_row_that_was_picked()
    {
        using var field = new Field(["Spitfire"], Field.Riflemen(5));
        // With the leader dead the plane takes the turn. Columns are four deep, so defender 4 is
        // in the same row as defender 0.
        Field.Kill(field.Player);
        field.Attackers[1].Stats.DefensiveStats.Health = 5000;

        field.Round();

        Assert.Equal([field.Defenders[0], field.Defenders[4]], field.Defenders.Where(unit => Field.Wounds(unit) > 0));
    }

    [Theory]
    [InlineData(0, BattleResult.DefendersWin)]
    [InlineData(1, BattleResult.None)]
    public void A_combat_in_which_nobody_can_do_damage_goes_to_the_defenders(int attack, BattleResult result)
    {
        using var field = new Field([], []);
        field.Player.Stats.OffensiveStats.Attack = attack;
        // Full melee resistance makes the enemy's fists harmless in both cases, so the player's
        // attack of 0 or 1 decides.
        field.Player.Stats.DefensiveStats.DamageResistance[DamageType.Melee] = 1;

        field.Round(sleep: true);

        Assert.Equal(result, field.Combat.CombatResult);
    }

    [Fact]
    public void A_running_turn_cannot_be_doubled()
    {
        using var field = new Field([], []);
        // Going idle and back within a turn must not start a second run beside the first, or units
        // would act twice.
        field.Combat.OnFightTurn += (_, _) =>
        {
            field.Combat.SetState(CombatManager.State.Idle);
            field.Combat.SetState(CombatManager.State.Fighting);
        };

        field.Round();

        Assert.Equal(field.Combat.GetUnits(), field.Acted);
    }

    [Fact]
    public void A_tree_that_gives_no_answer_is_reported_and_the_unit_attacks_all_the_same()
    {
        using var field = new Field([], []);
        // This tree performs without ever choosing an action.
        field.Defenders[0].Object.Get<BehaviourTreeOwner>()!.Tree = new("Silent", _ => new UnitPerformTask());

        field.Round();

        Assert.Equal(1, Field.Wounds(field.Player));
        Assert.Contains(field.Game.Log.Errors, error => error.Contains("behaviour tree"));
    }

    [Fact]
    public void Failing_actions_and_listeners_are_logged_and_the_combat_still_ends()
    {
        using var field = new Field([], [], skirmish => skirmish.Attacker.Stats.DefensiveStats.Health = 2);
        field.Player.Performer.OnPerforming += _ => throw new InvalidOperationException("jammed");
        field.Player.DamageReceiver.OnTakeDamage += _ => throw new InvalidOperationException("no grunt");
        field.Combat.OnIdleTurnEnded += (_, _) => throw new InvalidOperationException("no button");

        // The player's attack jams, while the enemy's blows of 1 use up his 2 health in two hits.
        // The cap of 500 frames stops the loop should the combat not end.
        for (var frame = 0; frame < 500 && !field.Combat.IsEnd; frame++)
        {
            field.Combat.SetState(CombatManager.State.Fighting);
            field.Player.Controller!.ChooseAttack();
            field.Player.Controller.SetTargetsAndContinue(field.Defenders[0]);
            GameLoop.Step(0.25f);
        }

        Assert.Equal(BattleResult.DefendersWin, field.Combat.CombatResult);
        Assert.Equal(["no button", "jammed", "no grunt"], field.Game.Log.Entries.Select(entry => entry.Fault?.Message).OfType<string>().Distinct());
        field.Game.Log.Clear();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 10)]
    [InlineData(3, 10)]
    [InlineData(4, 10)]
    [InlineData(77, RandomCombat.LargestSide)]
    public void Random_combats_end_and_leave_the_stats_as_they_were(int seed, int largestSide)
    {
        using var game = new TestGame();
        // Declared after the game and therefore disposed before it.
        using var driver = new Driver();

        RandomCombat.Play(driver, seed, largestSide);

        Assert.True(Get.Combat.IsEnd);
    }
}
