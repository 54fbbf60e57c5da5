namespace KVR.Engine;

/// <summary>A named recipe for nodes. Each run builds its own, bound to its owner's blackboard.</summary>
public sealed record BehaviourTree(string Name, Func<Blackboard, BehaviourNode> Build);

/// <summary>Runs a behaviour tree on its object. An exception in a task is logged and stops the tree as a failure.</summary>
public sealed class BehaviourTreeOwner : Component
{
    BehaviourNode? root;
    Action<bool>? onFinished;

    public BehaviourTree? Tree { get; set; }
    public Blackboard Blackboard { get; } = new();

    /// <summary>Whether the tree begins again when it has ended.</summary>
    public bool Repeats { get; set; } = true;

    public bool StartsOnEnable { get; set; } = true;
    public bool IsPlaying => root != null;

    /// <summary>Begins the tree and gives it its first tick. The callback learns whether it ended with success.</summary>
    public void StartBehaviour(Action<bool>? finished = null)
    {
        root = (Tree ?? throw new InvalidOperationException($"{Object.Name} has no behaviour tree.")).Build(Blackboard);
        onFinished = finished;
        Tick();
    }

    public void StopBehaviour(bool success = true)
    {
        if (!IsPlaying)
            return;
        root = null;
        onFinished?.Invoke(success);
    }

    protected override void OnEnable()
    {
        if (StartsOnEnable && Tree != null)
            StartBehaviour();
    }

    protected override void OnUpdate() => Tick();

    protected override void OnDisable() => StopBehaviour(success: false);

    void Tick()
    {
        try
        {
            if (root?.Tick(this) is { } status and not BehaviourStatus.Running && !Repeats)
                StopBehaviour(status == BehaviourStatus.Success);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            StopBehaviour(success: false);
        }
    }
}
