namespace KVR.UI;

/// <summary>A moving picture of an actor in what it wears and holds, filmed in a small scene of its own.</summary>
public sealed class LiveCharacterUI : Component
{
    public const string SceneName = "LiveCharacterTV";

    public required Image liveCharacterRawImage;

    VideoTV? _videoTV;
    bool _isDisposed;

    public CharacterVisual? Visual { get; private set; }

    /// <summary>The set: one orbkin before a clear background, out of sight of every other camera.</summary>
    public static void BuildScene()
    {
        var set = new SceneObject("Live Character Set");
        set.Add<Stage>();
        set.Add(new Camera { Size = 5.2f, Background = Color.Clear });
        set.Add(new VideoTV { cameraTVRenderer = set.Add<CameraTVRenderer>() });
        OrbkinDrawing.Build(set).Object.At(-0.3f, -3);
    }

    public void Setup(MapActor mapActor)
    {
        liveCharacterRawImage.Visible = false;
        var pixels = new Vector2(liveCharacterRawImage.Width ?? 256, liveCharacterRawImage.Height ?? 256) * Interface.Scale;
        VideoTV.Load(SceneName, (int)pixels.X, (int)pixels.Y, (tv, renderer) => Film(mapActor, tv, renderer));
    }

    public void Dispose()
    {
        _isDisposed = true;
        _videoTV.OrNull()?.Remove();
        _videoTV = null;
    }

    void Film(MapActor actor, VideoTV tv, CameraTVRenderer renderer)
    {
        _videoTV = tv;
        if (_isDisposed)
        {
            Dispose();
            return;
        }

        Visual = tv.Object.GetInChildren<CharacterVisual>()!;
        Visual.Object.Add<UnitItemHolder>().Setup(actor.Equipments, Visual.weaponContainer);
        Visual.SetUnitBeing(actor);
        liveCharacterRawImage.Graphic = renderer.Result;
        liveCharacterRawImage.Visible = true;
    }
}
