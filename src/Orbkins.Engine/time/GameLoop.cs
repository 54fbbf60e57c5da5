using System.Collections.Concurrent;

namespace KVR.Engine;

/// <summary>
/// One frame of the game, without its drawing. The window, the driver and the tests all call <see cref="Step"/>;
/// the engine's other parts join through the phase events, which are listed in the order they run.
/// </summary>
public static class GameLoop
{
    static readonly MainContext context = new();
    static readonly Queue<Action> frameEndWork = [];
    static double unstepped;

    /// <summary>After the frame's scene loads: input is read and handed to the widgets.</summary>
    public static event Action? FrameBegan = Interface.Update;

    /// <summary>After the components' fixed steps: physics moves on.</summary>
    public static event Action? FixedStepped;

    /// <summary>After updates, routines, awaits and tweens: animation moves on.</summary>
    public static event Action? Updated;

    /// <summary>After late updates and destruction: layout and bookkeeping.</summary>
    public static event Action? FrameEnded;

    /// <summary>Set by the game when the player asks to leave.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>How far game time has come from the last fixed step towards the next, from 0 to 1.</summary>
    internal static float StepProgress => (float)(unstepped / Clock.FixedDelta);

    internal static bool IsAttached => SynchronizationContext.Current == context;

    /// <summary>Makes the calling thread the main one: its awaits resume inside <see cref="Step"/>.</summary>
    public static void Attach() => SynchronizationContext.SetSynchronizationContext(context);

    public static void Step(float seconds)
    {
        Attach();
        Clock.Advance(seconds);
        Scenes.FinishLoads();
        ComponentSchedule.StartNew();
        Guard.Raise(FrameBegan);
        RunFixedSteps();
        ComponentSchedule.Updates.Run();
        Routine.ResumeAll();
        Delay.ResumeAll();
        context.RunPosted();
        Tween.AdvanceAll();
        Guard.Raise(Updated);
        ComponentSchedule.LateUpdates.Run();
        while (frameEndWork.TryDequeue(out var work))
            Guard.Run(work);
        Guard.Raise(FrameEnded);
    }

    internal static void AtFrameEnd(Action work) => frameEndWork.Enqueue(work);

    static void RunFixedSteps()
    {
        var frameDelta = Clock.Delta;
        Clock.Delta = Clock.FixedDelta;
        for (unstepped += frameDelta; unstepped >= Clock.FixedDelta; unstepped -= Clock.FixedDelta)
        {
            ComponentSchedule.FixedSteps.Run();
            Guard.Raise(FixedStepped);
        }
        Clock.Delta = frameDelta;
    }

    sealed class MainContext : SynchronizationContext
    {
        readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

        public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;

        public void RunPosted()
        {
            for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
                Guard.Run(work, static each => each.Callback(each.State));
        }
    }
}
