/*
 * Tests the general building blocks: object pool, weighted list, stored dictionary, state machine,
 * event and scene singleton. Each test stands alone and drives one of them through a short
 * sequence whose outcome would differ if a rule were broken. Named and Manager at the end are
 * minimal implementations for the state machine and the singleton.
 */
namespace KVR.Tests.Core;

public class ContainerTests
{
    [Fact]
    public void A_pool_is_last_in_first_out_and_shares_its_last_object_at_the_limit()
    {
        var made = 0;
        var pool = new GenericObjectPool<string>(3, () => $"{++made}");
        // Three objects are made up front and come out newest first, then "4" is created on
        // demand. From the 150th call on the limit is reached, so the last three calls share
        // "150". Releasing "2" makes it the next one out, and the busy count is back at 150.
        var taken = Enumerable.Range(0, 152).Select(_ => pool.Get()).ToList();
        Assert.Equal(["3", "2", "1", "4"], taken[..4]);
        Assert.Equal(["150", "150", "150"], taken[^3..]);
        pool.Release("2");
        Assert.Equal(("2", 150), (pool.Get(), pool.SizeBusyObjects));
    }

    [Fact]
    public void Draws_follow_the_weights()
    {
        // The fixed seed makes the draws repeatable. The weights add up to 100, so dividing
        // 100,000 draws by 1000 gives percentages to compare directly. An empty list returns the
        // default value instead of throwing.
        var list = new WeightedList<int>(new Random(1)) { { 0, 30 }, { 1, 20 }, { 2, 50 } };
        var counts = new int[3];
        for (var i = 0; i < 100_000; i++)
            counts[list.Next()]++;
        Assert.Equal([30, 20, 50], counts.Select(count => Maths.RoundToInt(count / 1000f)));
        Assert.Equal(Vector3.Zero, new WeightedList<Vector3>().Next());
    }

    [Fact]
    public void A_weight_below_one_is_raised_or_refused_without_a_trace()
    {
        var list = new WeightedList<string> { { "a", 5 }, { "b", 20 } };
        // By default 5 - 10 is raised to 1, while 20 - 10 gives 10, for a total of 11.
        list.SubtractWeightFromAll(10);
        list.BadWeightErrorHandling = WeightErrorHandlingType.ThrowExceptionOnAdd;
        Assert.Throws<ArgumentException>(() => list.Add("c", 0));
        // A single bad weight refuses the whole batch, so "c" must not slip in. Likewise the -1
        // below would bring "a" to 0, so "b" stays at 10 too.
        Assert.Throws<ArgumentException>(() => list.Add([new("c", 1), new("d", 0)]));
        Assert.Throws<ArgumentException>(() => list.AddWeightToAll(-1));
        Assert.Equal("WeightedList<String>: TotalWeight:11, Min:1, Max:10, Count:2, {a:1, b:10}", list.ToString());
    }

    [Fact]
    public void A_stored_dictionary_keeps_duplicate_keys_and_finds_the_first()
    {
        const string Stored = """{"keys":["A","B","A"],"values":[1,2,3]}""";
        var dictionary = PlainJson.Read<SerializedDictionary<string, int>>(Stored)!;
        // Enumeration keeps the stored order, and writing gives back the same text, including the
        // second "A".
        Assert.Equal([new("A", 1), new KeyValuePair<string, int>("B", 2)], dictionary.ToList().Take(2));
        Assert.Equal(Stored, PlainJson.Write(dictionary));

        dictionary.Remove("A");
        Assert.False(dictionary.ContainsKey("A"));
        dictionary["A"] = 5;
        dictionary["C"] = 7;
        Assert.Equal((5, 7), (dictionary["A"], dictionary["C"]));
        // Removing "A" took out both of its entries, so neither 1 nor 3 is left, and the new pairs
        // follow at the end.
        Assert.Equal([2, 5, 7], dictionary.Values);
    }

    [Fact]
    public void A_state_machine_prefers_transitions_from_any_state()
    {
        List<string> steps = [];
        Named idle = new("idle", steps), walk = new("walk", steps), flee = new("flee", steps);
        var machine = new StateMachine();
        machine.AddTransition(idle, walk, () => true);
        machine.AddAnyTransition(flee, () => true);
        machine.SetState(idle);
        machine.Tick();
        machine.Tick();
        // The move to walk was added first and is always open, yet flee wins. Flee's condition
        // stays true on the second tick without the state being entered again.
        Assert.Equal(["enter idle", "exit idle", "enter flee", "tick flee", "tick flee"], steps);
    }

    [Fact]
    public void A_copy_of_an_event_goes_its_own_way()
    {
        var sum = 0;
        var first = new GEvent<int>();
        first.Subscribe(number => sum += number);
        // Adding a listener yields a new event and leaves the first as it was. The second call
        // gives 1 + 10 and the first 100, together 111; a shared list would add another 1000.
        var second = first + (number => sum += 10 * number);
        second.Invoke(1);
        first.Invoke(100);
        Assert.Equal((111, 1, 2), (sum, first.ListenerCount, second.ListenerCount));
    }

    [Fact]
    public void A_scene_manager_is_the_newest_and_reads_as_null_once_destroyed()
    {
        using var loop = new KVR.Tests.Engine.Loop();
        var first = new SceneObject("first").Add<Manager>();
        var second = new SceneObject("second").Add<Manager>();
        Assert.Same(second, Manager.Instance);

        second.Object.Destroy();
        loop.Step();

        // The older manager is still alive, but Instance does not fall back to it.
        Assert.Null(Manager.Instance);
        first.Object.Destroy();
    }

    sealed class Manager : SceneSingleton<Manager>;

    /// <summary>
    /// Writes its calls into the list shared by the three states, so the order across states can be
    /// compared.
    /// </summary>
    sealed class Named(string name, List<string> steps) : IState
    {
        public void OnEnter() => steps.Add($"enter {name}");
        public void Tick() => steps.Add($"tick {name}");
        public void OnExit() => steps.Add($"exit {name}");
    }
}
