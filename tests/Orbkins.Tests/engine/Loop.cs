namespace KVR.Tests.Engine;

/// <summary>An empty scene on the game loop. An exception that the loop survives fails the test.</summary>
sealed class Loop : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public Loop()
    {
        GameLoop.Attach();
        Reset();
    }

    public LogWatch Log { get; } = new();

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            GameLoop.Step(seconds);
            Log.ThrowFaults();
        }
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    public void Dispose()
    {
        Reset();
        Log.Dispose();
        Log.ThrowFaults();
    }

    static void Reset()
    {
        Scenes.Clear();
        Clock.Scale = 1;
    }
}
