/*
 * Lets computer-run countries and generals take turns on a small map and checks what they spent,
 * recruited or attacked. Three tests go through Play, which runs whole turns and fails on one that
 * doesn't finish. The planner test steps the brain by hand instead, with the small goal set that
 * Greeter supplies, and reads the brain's debug log to see the order of actions.
 */
using static KVR.Tests.World.SmallWorld;

namespace KVR.Tests.World;

public class BrainTests
{
    /// <summary>
    /// What is kept is half the stars, rounded down: 5 stars spend 3 and keep 2, and a single star
    /// is spent.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    public void A_turn_spends_the_larger_half_of_the_stars(int stars, int kept)
    {
        using var world = new SmallWorld();
        var general = world.General(world.Nation("France", "a"), "a");
        general.Stars.AddStar(stars);

        Play(world, general, turns: 1);

        Assert.Equal(kept, general.Stars.StarCount);
    }

    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 0, 20)]
    [InlineData(4, 20, 20)]
    public void Garrisons_grow_from_turn_three_and_armies_from_turn_four_up_to_twenty(int turn, int army, int garrison)
    {
        using var world = new SmallWorld("a-~sea");
        // The turn number stays where it is set while Play repeats, which is why the army is still
        // 0 after 300 plays at turn 3. So many plays also show that 20 is a ceiling and not a
        // passing value.
        new SceneObject("Turns").Add<TurnManager>().SetTurn(turn);
        var france = world.Nation("France", "a");
        france.Data!.infantryRegiments = [SoldierType()];

        Play(world, france, turns: 300);

        Assert.Equal((army, garrison), (france.Army.TotalCount, world["a"].Garrison.Count));
    }

    /// <summary>
    /// Both maps have the same borders in another order. With the sea listed first, b is left alone
    /// even after 100 turns.
    /// </summary>
    [Theory]
    [InlineData("a-b a-~sea", true)]
    [InlineData("a-~sea a-b", false)]
    public void A_country_only_ever_tries_its_first_foreign_neighbour(string borders, bool attacks)
    {
        using var world = new SmallWorld(borders);
        var france = world.Nation("France", "a");
        world.Nation("Italy", "b");

        Play(world, france, turns: 100);

        Assert.Equal(attacks, world["b"].IsUnderSiege());
    }

    [Fact]
    public void The_planner_works_back_from_a_goal_to_what_can_be_done_now()
    {
        using var world = new SmallWorld();
        var france = world.Nation("France", "a");
        france.Energy.Set(50);
        var factory = new Greeter();
        world.Campaign.GoapRunner.Load(factory);

        france.Brain.SetupGoals();
        for (int i = 0; i < 5; i++)
            france.Brain.Step();

        // The goal needs CanSayHello, whose action needs IsWandering, which WanderAction provides.
        // The plan is found from the goal backwards but runs forwards, so wandering comes first in
        // the log.
        Assert.Equal(
            "[*] Started: SayHelloGoal 0\n\tStarted: WanderAction 1\n\tStopped: WanderAction\n" +
            "\tStarted: SayHelloAction 1\n\tStopped: SayHelloAction\n[x] Completed: SayHelloGoal\n",
            france.Brain.LocalBlackboard.GoalsDebugText.ToString());
        Assert.Equal(10, france.Energy.Value);

        var blind = factory.Create();
        // Without its first sensor the set has a fact that nothing can measure, which is the one
        // error expected. Create builds new lists at each call, so the set validated next is still
        // whole.
        blind.Sensors.RemoveAt(0);
        Assert.Empty(factory.Create().Validate().Errors);
        Assert.Single(blind.Validate().Errors);
    }

    static void Play(SmallWorld world, MapActor actor, int turns)
    {
        for (int i = 0; i < turns; i++)
        {
            var turn = actor.Brain.PlayAI();
            // PlayAI may return before its task has ended. Two frames of 0.1 seconds must be
            // enough to finish it, and the exception text is passed on so that a failed turn
            // explains itself.
            world.Loop.Step(2, seconds: 0.1f);
            Assert.True(turn.IsCompletedSuccessfully, turn.Exception?.ToString());
        }
    }

    class Greeter : GoalSetFactory
    {
        public override GoalSet Create() => new(GoapSetPicker.DefaultSetName)
        {
            Goals = { new SayHelloGoal { Conditions = { Fact.Of<CanSayHello>() } } },
            Actions =
            {
                new SayHelloAction { Conditions = { Fact.Of<IsWandering>() }, Effects = { Fact.Of<CanSayHello>() } },
                new WanderAction { Target = typeof(WanderTarget), Effects = { Fact.Of<IsWandering>() } },
            },
            Sensors = { new CanSayHelloSensor(), new IsWanderingSensor(), new WanderTargetSensor() },
        };
    }
}
