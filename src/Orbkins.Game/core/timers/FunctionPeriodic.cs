/*
 * Counts a period down each frame and runs the action whenever it is used up. FrameRunner supplies
 * the scene object, the call to Update in each frame and the list that the lookups by name search.
 * The Create overloads lead to the longest one, which holds the only constructor call.
 */
namespace KVR.Core.Utils;

/// <summary>Runs an action every period, without drift, until its test says stop.</summary>
public sealed class FunctionPeriodic : FrameRunner<FunctionPeriodic>
{
    public Action action;
    public Func<bool>? testDestroy;

    readonly bool m_useUnscaledDeltaTime;
    float m_timer;
    float m_baseTimer;

    FunctionPeriodic(Action action, Func<bool>? testDestroy, float timer, string functionName, bool useUnscaledDeltaTime, bool stopAllWithSameName)
        : base(functionName, stopAllWithSameName)
    {
        this.action = action;
        this.testDestroy = testDestroy;
        m_timer = m_baseTimer = timer;
        m_useUnscaledDeltaTime = useUnscaledDeltaTime;
    }

    public static FunctionPeriodic Create(Action action, Func<bool>? testDestroy, float timer, string functionName, bool useUnscaledDeltaTime,
        bool triggerImmediately, bool stopAllWithSameName)
    {
        // An immediate run neither asks testDestroy nor shortens the countdown, so the first timed
        // run still comes a full period later.
        var runner = new FunctionPeriodic(action, testDestroy, timer, functionName, useUnscaledDeltaTime, stopAllWithSameName);
        if (triggerImmediately)
            action();
        return runner;
    }

    public static FunctionPeriodic Create(Action action, Func<bool>? testDestroy, float timer, string functionName = "", bool stopAllWithSameName = false) =>
        Create(action, testDestroy, timer, functionName, useUnscaledDeltaTime: false, triggerImmediately: false, stopAllWithSameName);

    public static FunctionPeriodic Create(Action action, float timer, string functionName = "") => Create(action, null, timer, functionName);

    /// <summary>A runner that survives scene loads.</summary>
    public static FunctionPeriodic Create_Global(Action action, Func<bool>? testDestroy, float timer)
    {
        var runner = Create(action, testDestroy, timer);
        // Keep the returned runner if it must be stopped later: the list of names starts afresh
        // when its anchor has gone with a scene.
        runner.m_sceneObject.KeepAcrossLoads();
        return runner;
    }

    /// <summary>
    /// Ends only the first runner with that name, whereas StopAllFunc ends them all.
    /// </summary>
    public static void StopTimer(string functionName) => Find(functionName)?.DestroySelf();
    public static void StopAllFunc(string functionName) => StopAll(functionName);
    public static bool IsFuncActive(string functionName) => Find(functionName) is not null;

    /// <summary>Forgets the runner's name; it goes on running.</summary>
    public static void RemoveTimer(FunctionPeriodic runner) => Runners.Remove(runner);

    /// <summary>Sets the time left in the current period.</summary>
    public void SkipTimerTo(float t) => m_timer = t;

    /// <summary>
    /// Takes effect at the next refill; the period already running keeps its length.
    /// </summary>
    public void SetBaseTimer(float baseTimer) => m_baseTimer = baseTimer;
    public float GetBaseTimer() => m_baseTimer;

    public override void Update()
    {
        m_timer -= m_useUnscaledDeltaTime ? Clock.UnscaledDelta : Clock.Delta;
        if (m_timer > 0)
            return;
        // The action comes before the test, so it runs once even if the test is true from the
        // start.
        action();
        // A missing test counts as "go on". The refill adds to what is left, which keeps the
        // overshoot: with a period of 1 and the timer at -0.2, the next run is due in 0.8. After a
        // long frame the missed runs follow one per frame.
        if (testDestroy?.Invoke() == true)
            DestroySelf();
        else
            m_timer += m_baseTimer;
    }
}
