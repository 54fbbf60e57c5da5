namespace KVR.Engine;

/// <summary>
/// Plays one clip at a time: a triggered one, else the first loop whose bool is set, else the idle loop.
/// A trigger stays set until it is used, and waits for a triggered clip that still has events to fire.
/// Disabling the animator freezes the pose.
/// </summary>
public sealed class Animator : Component
{
    readonly List<(string Name, Clip Clip)> loops = [];
    readonly Dictionary<string, Clip> triggered = [];
    readonly HashSet<string> bools = [];
    readonly List<string> triggers = [];
    bool playsOnce;
    float time;
    int nextEvent;

    /// <summary>The loop for when nothing else plays.</summary>
    public Clip? Idle { get; set; }

    /// <summary>Starts the idle loop so many seconds in, so that a crowd does not bob in step.</summary>
    public float IdleOffset { get; set; }

    public Clip? Current { get; private set; }

    /// <summary>Loops a clip while a bool is set.</summary>
    public Animator While(string name, Clip clip)
    {
        loops.Add((name, clip));
        return this;
    }

    /// <summary>Plays a clip once when a trigger is set.</summary>
    public Animator On(string trigger, Clip clip)
    {
        triggered[trigger] = clip;
        return this;
    }

    public bool GetBool(string name) => bools.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? bools.Add(name) : bools.Remove(name);

    /// <summary>Setting it again before it is used changes nothing; one that has no clip is ignored.</summary>
    public void SetTrigger(string name)
    {
        if (triggered.ContainsKey(name) && !triggers.Contains(name))
            triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Leaves the clip that is playing, with its events unfired, and puts everything back at rest.</summary>
    public void Rest() => Enter(null, once: false);

    protected override void OnLateUpdate()
    {
        Choose();
        if (Current is not { } clip)
            return;
        time += Clock.Delta;
        FireEvents(clip);
        while (!playsOnce && time >= clip.Seconds)
        {
            (time, nextEvent) = (time - clip.Seconds, 0);
            FireEvents(clip);
        }
        clip.Pose(Math.Min(time, clip.Seconds));
    }

    void Choose()
    {
        if (playsOnce && nextEvent < Current!.Events.Count)
            return;
        if (triggers.Count > 0)
        {
            Enter(triggered[triggers[0]], once: true);
            triggers.RemoveAt(0);
        }
        else if (playsOnce ? time >= Current!.Seconds && !Current.Holds : Current != WantedLoop())
        {
            Enter(WantedLoop(), once: false);
        }
    }

    Clip? WantedLoop()
    {
        foreach (var (name, clip) in loops)
        {
            if (bools.Contains(name))
                return clip;
        }
        return Idle;
    }

    void Enter(Clip? clip, bool once)
    {
        var isFirst = Current is null;
        Current?.Rest();
        (Current, playsOnce, nextEvent) = (clip, once, 0);
        time = isFirst && clip == Idle ? IdleOffset : 0;
    }

    void FireEvents(Clip clip)
    {
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
            Guard.Run(clip.Events[nextEvent++].Action);
    }
}
