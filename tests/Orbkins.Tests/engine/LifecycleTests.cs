/*
 * Pins down when scene objects and their components are told to create, enable, start, disable and
 * destroy, and in what order. Each test opens a Loop, which empties the scenes before and after,
 * and hangs Probe components on objects; a Probe appends its name and the callback to the list it
 * was given, as a rule the shared field below. AssertCalls compares that list whole and then
 * empties it, so an assertion covers just what happened since the one before.
 */
namespace KVR.Tests.Engine;

public class LifecycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_component_wakes_inside_the_call_that_makes_it_active()
    {
        using var loop = new Loop();
        new SceneObject("shown").Add(new Probe("a", calls));
        AssertCalls("a create", "a enable");

        var hidden = new SceneObject("hidden");
        hidden.SetActive(false);
        // Under an inactive parent, Add calls nothing on the probe, so the step that follows
        // reports a start for "a" alone.
        new SceneObject("row", hidden).Add(new Probe("b", calls));
        loop.Step();
        AssertCalls("a start");

        // Create comes with the first activation and is not repeated by the second; no start
        // appears because no frame runs in between.
        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        AssertCalls("b create", "b enable", "b disable", "b enable");
    }

    [Fact]
    public void A_scene_arrives_on_a_later_frame_with_create_enable_callback_then_start()
    {
        using var loop = new Loop();
        new SceneObject("old").Add(new Probe("old", calls));
        var kept = new SceneObject("kept");
        kept.KeepAcrossLoads();
        Scenes.Register("Pair", () =>
        {
            new SceneObject("a").Add(new Probe("a", calls));
            new SceneObject("b").Add(new Probe("b", calls));
        });
        // Drops the create and enable of "old", so that the lists below begin with the load.
        calls.Clear();

        Scenes.Load("Pair").OnCompleted(() => calls.Add("loaded"));
        // Load has only queued the scene: neither the old objects nor the new have been touched
        // before the next frame.
        AssertCalls();
        loop.Step();

        // Both creates come before both enables, whereas a component added to a live scene gets
        // the two back to back.
        AssertCalls("old disable", "old destroy", "a create", "b create", "a enable", "b enable", "loaded", "a start", "b start");
        Assert.Equal(["Pair"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.False(kept.IsDestroyed);
        kept.Destroy();
    }

    [Fact]
    public void A_scene_unloaded_while_loading_arrives_and_goes()
    {
        using var loop = new Loop();
        Scenes.Register("Brief", () => new SceneObject("a").Add(new Probe("a", calls)));
        Scenes.Append("Brief");
        // Unloading a scene that is still on its way succeeds, yet its probe runs a whole life
        // within one frame.
        Assert.True(Scenes.Unload("Brief"));
        loop.Step();
        AssertCalls("a create", "a enable", "a start", "a disable", "a destroy");
        Assert.False(Scenes.Unload("Brief"));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_twice_is_harmless()
    {
        using var loop = new Loop();
        var parent = new SceneObject("parent");
        var probe = new SceneObject("child", parent).Add(new Probe("a", calls));
        loop.Step();
        calls.Clear();

        parent.Destroy();
        // The child is doomed twice, by its parent and by itself, and still reports one disable
        // and one destroy.
        probe.Object.Destroy();
        parent.Destroy();
        // OrNull turns to null when the frame ends, not at the call to Destroy.
        Assert.Same(probe, probe.OrNull());
        loop.Step();

        AssertCalls("a disable", "a destroy");
        Assert.Null(probe.OrNull());
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_template_is_wired_and_placed_before_it_wakes()
    {
        using var loop = new Loop();
        var template = new Template<Probe>("Flag", () =>
        {
            var probe = new SceneObject("flag").Add(new Probe("a", calls));
            // Runs inside OnCreate, so the text shows the name and world position at that moment:
            // 5, not the pole's 1. Assigning it after Add works because the template holds back
            // the waking.
            probe.Created = () => calls.Add($"{probe.Object.Name} at {probe.Object.Position.X}");
            return probe;
        });

        template.Spawn(new SceneObject("pole").At(1, 0), new Vector3(5, 0, 0));

        AssertCalls("a create", "Flag(Copy) at 5", "a enable");
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_others_still_run()
    {
        using var loop = new Loop();
        Scenes.Register("Faulty", () =>
        {
            // The failing probe writes to a throwaway list, which leaves "b" alone in the
            // assertion.
            new SceneObject("a").Add(new Probe("a", []) { Created = () => throw new InvalidOperationException() });
            new SceneObject("b").Add(new Probe("b", calls));
        });
        Scenes.Load("Faulty");

        Assert.Throws<AggregateException>(() => loop.Step());
        AssertCalls("b create", "b enable", "b start");
    }

    [Fact]
    public void Facing_left_reads_back_exactly_and_mirrors_the_children()
    {
        using var loop = new Loop();
        var body = new SceneObject("body", new SceneObject("field")).At(10, 0);
        var muzzle = new SceneObject("muzzle", body).At(3, 1);
        Assert.Equal(new Vector3(13, 1, 0), muzzle.Position);

        // Half a turn about Y flips the child's local x: 10 + 3 = 13 becomes 10 - 3 = 7, while y
        // stays 1. The comparisons are exact, so rounding from sines would fail them.
        body.Angles = new Vector3(0, 180, 0);

        Assert.Equal(new Vector3(0, 180, 0), muzzle.Angles);
        Assert.Equal(new Vector3(7, 1, 0), muzzle.Position);
        Assert.Equal(-Vector3.UnitX, muzzle.Right);
    }

    void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Created { get; set; }

        protected override void OnCreate()
        {
            calls.Add($"{name} create");
            Created?.Invoke();
        }

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
