/*
 * Runs a callback after a countdown, either by itself each frame through FrameRunner or stepped by
 * an owner through FunctionTimerObject. The self-running timer wraps such an object and destroys
 * itself when a step reports that time has run out.
 */
namespace KVR.Core.Utils;

/// <summary>Runs an action once, after a delay in seconds.</summary>
public sealed class FunctionTimer : FrameRunner<FunctionTimer>
{
    /// <summary>A timer that its owner steps. Once it has run out, every step calls back.</summary>
    public sealed class FunctionTimerObject(Action m_callback, float m_timer)
    {
        public bool Update() => Update(Clock.Delta);

        /// <summary>
        /// Returns true on a step that called back. With 0.5 left and steps of 0.3, the first
        /// leaves 0.2 and returns false; the second reaches -0.1, calls back and returns true.
        /// </summary>
        public bool Update(float deltaTime)
        {
            m_timer -= deltaTime;
            if (m_timer > 0)
                return false;
            m_callback();
            return true;
        }
    }

    readonly FunctionTimerObject m_timer;
    readonly bool m_useUnscaledDeltaTime;

    FunctionTimer(Action action, float timer, string functionName, bool useUnscaledDeltaTime, bool stopAllWithSameName)
        : base(functionName, stopAllWithSameName)
    {
        m_timer = CreateObject(action, timer);
        m_useUnscaledDeltaTime = useUnscaledDeltaTime;
    }

    public static FunctionTimer Create(Action action, float timer, string functionName = "", bool useUnscaledDeltaTime = false,
        bool stopAllWithSameName = false) => new(action, timer, functionName, useUnscaledDeltaTime, stopAllWithSameName);

    public static FunctionTimerObject CreateObject(Action callback, float timer) => new(callback, timer);
    public static void StopFirstTimerWithName(string functionName) => Find(functionName)?.DestroySelf();
    public static void StopAllTimersWithName(string functionName) => StopAll(functionName);

    /// <summary>Forgets the timer's name; it goes on running.</summary>
    public static void RemoveTimer(FunctionTimer timer) => Runners.Remove(timer);

    public override void Update()
    {
        // The runner passes the delta itself, since the overload without one always uses scaled
        // time. The callback runs inside this call, so DestroySelf follows only after it has
        // returned.
        if (m_timer.Update(m_useUnscaledDeltaTime ? Clock.UnscaledDelta : Clock.Delta))
            DestroySelf();
    }
}
