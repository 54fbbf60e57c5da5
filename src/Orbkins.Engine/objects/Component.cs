namespace KVR.Engine;

/// <summary>
/// Looks or behaviour attached to a <see cref="SceneObject"/>. Its life runs: create (once, when its object is first
/// active), enable, start (once, before its first update), updates, disable, destroy (only if it was created).
/// </summary>
public abstract class Component : IDestroyable
{
    List<Routine>? routines;
    bool created;
    bool finishing;

    public SceneObject Object { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Whether the component is between its enable and its disable.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => GameLoop.AtFrameEnd(() =>
    {
        Finish();
        Object.Detach(this);
    });

    /// <summary>
    /// Runs <paramref name="steps"/> at once up to its first wait. The routine ends when the object is switched off or
    /// destroyed, and on such an object it never begins.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Object.ActiveInTree)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(each => each.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines()
    {
        foreach (var routine in routines?.ToArray() ?? [])
            routine.Stop();
    }

    /// <summary>Calls <paramref name="action"/> once, after some seconds of game time.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Calls <paramref name="action"/> after a delay (0: on the next frame), then every period until stopped.</summary>
    public Routine Repeat(Action action, float delay, float period)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            for (var due = Clock.Elapsed + delay; ; due += period)
            {
                yield return Wait.Seconds((float)(due - Clock.Elapsed));
                action();
            }
        }
    }

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after every update, routine and tween of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Runs every <see cref="Clock.FixedDelta"/> of game time, before the physics step.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object != null)
            throw new InvalidOperationException($"{this} is attached already.");
        Object = owner;
        IsDestroyed = owner.IsDestroyed;
    }

    internal void Wake()
    {
        if (created || !Object.ActiveInTree)
            return;
        created = true;
        Guard.Run(OnCreate);
    }

    internal void SyncEnabled()
    {
        if (!created)
            return;
        var shouldRun = Enabled && Object.ActiveInTree && !finishing;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
                ComponentSchedule.Enlist(this);
            Guard.Run(shouldRun ? OnEnable : OnDisable);
        }
        if (!Object.ActiveInTree || finishing)
            StopAllRoutines();
    }

    internal void Finish()
    {
        if (finishing)
            return;
        finishing = true;
        SyncEnabled();
        if (created)
            Guard.Run(OnDestroy);
        IsDestroyed = true;
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void FixedStep() => OnFixedStep();
}
