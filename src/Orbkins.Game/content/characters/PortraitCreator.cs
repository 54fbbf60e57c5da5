namespace KVR.Content;

/// <summary>Photographs map actors one after another and stores each picture as that actor's portrait.</summary>
public sealed class PortraitCreator(IReadOnlyList<MapActor> actors, Action<MapActor, Texture, Sprite>? onScreenshotTaken) : IDisposable
{
    public const int Width = 200;
    public const int Height = 300;
    public const string SceneName = "PortraitsTV";

    int _index;
    ScreenshotHandler? _handler;

    /// <summary>False while a picture is being taken.</summary>
    public bool IsReady { get; private set; } = true;

    /// <summary>The studio: one orbkin before a plain backdrop, out of sight of every other camera.</summary>
    public static void BuildScene()
    {
        var studio = new SceneObject("Portrait Studio");
        studio.Add<Stage>();
        studio.Add(new Camera { Size = 4.8f, Background = Color.FromHex("#3d5170") });
        studio.Add<ScreenshotHandler>();
        OrbkinDrawing.Build(studio).Object.At(0, -3);
    }

    /// <summary>Starts the next portrait; the rest follow by themselves.</summary>
    public PortraitCreator Create()
    {
        if (!IsReady || _index >= actors.Count)
            return this;

        if (SceneLoader.TryAppend(SceneName, out var load))
        {
            IsReady = false;
            load.OnCompleted(TakeShot);
        }
        else if (SceneLoader.IsLoaded(SceneName))
        {
            TakeShot();
        }

        return this;
    }

    /// <summary>Leaves the portrait scene.</summary>
    public void Dispose()
    {
        if (_handler is null)
            return;
        _handler.OnScreenshotTaken -= Handler_OnScreenshotTaken;
        _handler = null;
        SceneLoader.Remove(SceneName);
    }

    void TakeShot()
    {
        var handler = _handler ?? ScreenshotHandler.Instance.OrNull();
        if (handler?.Object.GetInChildren<CharacterVisual>() is not { } visual)
            return;
        if (_handler is null)
            handler.OnScreenshotTaken += Handler_OnScreenshotTaken;

        (_handler, IsReady) = (handler, false);
        visual.SetUnitBeing(actors[_index]);
        handler.TakeScreenshot(Width, Height);
    }

    void Handler_OnScreenshotTaken(Texture texture, Sprite sprite)
    {
        var actor = actors[_index];
        onScreenshotTaken?.Invoke(actor, texture, sprite);
        actor.Appear.Portrait = sprite;
        IsReady = true;
        if (++_index < actors.Count)
            Create();
        else
            Dispose();
    }
}
