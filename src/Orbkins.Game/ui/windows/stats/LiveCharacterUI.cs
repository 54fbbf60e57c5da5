namespace KVR.UI;

/// <summary>A moving picture of an actor in what it wears and holds, filmed in a small scene of its own.</summary>
public sealed class LiveCharacterUI : Component
{
    public const string SceneName = "LiveCharacterTV";

    public required Image liveCharacterRawImage;

    readonly TVFeed _feed = new();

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

    public void Setup(MapActor mapActor) => _feed.Load(SceneName, liveCharacterRawImage, loading: null, set =>
    {
        Visual = set.GetInChildren<CharacterVisual>()!;
        Visual.Object.Add<UnitItemHolder>().Setup(mapActor.Equipments, Visual.weaponContainer);
        Visual.SetUnitBeing(mapActor);
    });

    public void Dispose() => _feed.Dispose();
}
