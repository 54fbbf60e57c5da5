/*
 * Checks what runs on the game clock: repeating timers, fixed steps, routines, awaited delays and
 * tweens, along with the repeatability of seeded dice. Tests advance time through Loop, in frames
 * of a sixtieth of a second unless they pass another length, so expected counts follow from the
 * frames run. Several also check the end of life: work tied to an object or scene must stop when
 * that goes. Loop rethrows logged faults after each frame, which is how the failure tests see
 * them.
 */
namespace KVR.Tests.Engine;

public class TimeTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(4, 4)]
    public void Timers_and_fixed_steps_follow_the_time_scale(int scale, int seconds)
    {
        using var loop = new Loop();
        Clock.Scale = scale;
        var host = NewHost();
        var ticks = 0;
        host.Repeat(() => ticks++, 0.5f, 0.5f);

        loop.Run(1);

        Assert.Equal(2 * seconds, ticks);
        // Fixed steps come at 50 to the scaled second, with one either way for the fraction left
        // over at the end. At scale 4 the timer ticks 8 times and about 200 steps run.
        Assert.InRange(host.FixedSteps, 50 * seconds - 1, 50 * seconds + 1);
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_and_dies_with_its_object()
    {
        using var loop = new Loop();
        var host = NewHost();
        var steps = new List<string>();

        // The first stretch runs inside this call, nested routine included, before any frame.
        host.StartRoutine(Outer());
        Assert.Equal(["outer", "inner"], steps);
        // 29 frames come to 0.483 seconds, just short of the 0.5 that Inner waits; the thirtieth
        // completes it.
        loop.Step(29);
        Assert.Equal(2, steps.Count);
        loop.Step();
        host.Object.Destroy();
        // Long enough for the one-second wait to have ended, so the absence of "too late" shows
        // that the routine died. Its finally block has run all the same.
        loop.Run(2);

        Assert.Equal(["outer", "inner", "waited", "cleaned up"], steps);

        IEnumerator Outer()
        {
            try
            {
                steps.Add("outer");
                yield return Inner();
                steps.Add("waited");
                yield return Wait.Seconds(1);
                steps.Add("too late");
            }
            finally
            {
                steps.Add("cleaned up");
            }
        }

        IEnumerator Inner()
        {
            steps.Add("inner");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void An_await_runs_on_the_clock_and_is_cancelled_with_its_scene()
    {
        using var loop = new Loop();
        var rounds = 0;
        var task = Count();

        loop.Run(2.5f);
        // Falls halfway through the third wait. The delay is tied to the scene captured when Count
        // began, so clearing the scenes cancels it.
        Scenes.Clear();
        loop.Run(2);

        Assert.Equal(2, rounds);
        Assert.True(task.IsCanceled);

        async Task Count()
        {
            // The count rises after the await, so it holds finished waits: 2 after 2.5 seconds.
            for (var scene = Scenes.Active; ; rounds++)
                await Delay.Seconds(1, scene);
        }
    }

    [Fact]
    public void A_forgotten_task_that_fails_is_logged()
    {
        using var loop = new Loop();
        Fail().Forget();
        // The task has to pass its NextFrame before it throws, hence two frames.
        Assert.Throws<AggregateException>(() => loop.Step(2));

        static async Task Fail()
        {
            await Delay.NextFrame();
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_loop_and_other_routines_go_on()
    {
        using var loop = new Loop();
        var host = NewHost();
        var ticks = 0;
        host.StartRoutine(Fail());
        host.StartRoutine(Tick());

        // Loop throws once the frame is over, so Tick has already had its turn: one tick here and
        // three in the frames below.
        Assert.Throws<AggregateException>(() => loop.Step());
        Assert.Equal(1, ticks);
        loop.Step(3);

        Assert.Equal(4, ticks);

        static IEnumerator Fail()
        {
            yield return null;
            throw new InvalidOperationException();
        }

        IEnumerator Tick()
        {
            while (true)
            {
                yield return null;
                ticks++;
            }
        }
    }

    [Fact]
    public void One_seed_repeats_every_unseeded_draw()
    {
        static (float, int, float, Vector2) Draws() => (Dice.Value, Dice.Range(0, 1000), Dice.Range(-5f, 5f), Dice.InsideUnitCircle);

        Dice.Seed(42);
        var first = Enumerable.Range(0, 20).Select(_ => Draws()).ToList();
        Dice.Seed(42);
        var again = Enumerable.Range(0, 20).Select(_ => Draws()).ToList();
        // A different seed must give different draws, or a Seed that did nothing but reset to a
        // fixed state would pass.
        Dice.Seed(43);
        var other = Enumerable.Range(0, 20).Select(_ => Draws()).ToList();

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void Overlapping_punches_end_at_the_rest_value()
    {
        using var loop = new Loop();
        var target = new SceneObject("target").At(3, 4);
        Tween.PunchPosition(target, new Vector3(0, 2, 0), 0.3f);
        loop.Step(2);
        Assert.True(target.LocalPosition.Y > 4);

        // Starts while the first punch still holds the target above 4. A tween that took the
        // current position for the rest value would leave it displaced at the end.
        Tween.PunchPosition(target, new Vector3(1, 2, 0), 0.3f);
        var shake = Tween.ShakePosition(target, 1, 5);
        loop.Run(1);
        shake.Kill();

        Assert.Equal(new Vector3(3, 4, 0), target.LocalPosition);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_however_long_the_frame()
    {
        using var loop = new Loop();
        var target = new SceneObject("target");
        var reached = new List<float>();
        Tween.Sequence(
            target,
            Tween.Move(target, new Vector3(2, 0, 0), 0.1f).OnComplete(() => reached.Add(target.Position.X)),
            Tween.Move(target, new Vector3(6, 0, 0), 1).Eased(Ease.Linear));

        // One long frame must carry over from step to step: 0.1 seconds finish the first move at
        // 2, and the 0.5 left take the linear second move halfway from 2 to 6, to 4.
        loop.Step(seconds: 0.6f);

        Assert.Equal([2f], reached);
        Assert.Equal(4, target.Position.X, 0.001f);
    }

    [Fact]
    public void A_yoyo_returns_and_a_tween_dies_with_its_target()
    {
        using var loop = new Loop();
        var target = new SceneObject("target");
        // Four legs of 0.2 seconds end after 0.8, and an even number of them finishes back at
        // scale 1.
        Tween.Scale(target, 2, 0.2f).Loop(4, LoopStyle.Yoyo);
        var completed = false;
        var slow = Tween.Pause(target, 2).OnComplete(() => completed = true);

        loop.Run(1);
        Assert.Equal(Vector3.One, target.LocalScale);
        // Halfway through the pause. The tween then counts as done, but its completion callback
        // must not run.
        target.Destroy();
        loop.Run(2);

        Assert.True(slow.IsDone);
        Assert.False(completed);
    }

    static Host NewHost() => new SceneObject("host").Add<Host>();

    sealed class Host : Component
    {
        public int FixedSteps { get; private set; }

        protected override void OnFixedStep() => FixedSteps++;
    }
}
