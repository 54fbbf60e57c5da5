namespace KVR.MapScenes;

/// <summary>What the scenes of the minigames are furnished with.</summary>
public static class MinigameSet
{
    /// <summary>At this camera size, one point of the art covers one point of the interface.</summary>
    public const float RoomSize = 360 / ArtPointsPerUnit;

    const float ArtPointsPerUnit = 25;
    const float StripWidth = 400;

    public static readonly Template ParticlePool = new("ParticlePoolSystem", () =>
        new SceneObject("Particles").Add(new ParticlePoolSystem { particles = CombatParticles.All }).Object);

    /// <summary>Puts the controller into the scene, with its music and the confetti for a win.</summary>
    /// <param name="music">As "category/name"; without it the campaign's plays on.</param>
    public static T Host<T>(T controller, string? music = null) where T : MinigameController
    {
        var host = new SceneObject("Minigame");
        host.Add(new Festivities { controller = controller, music = music });
        return host.Add(controller);
    }

    /// <summary>A camera that shows the whole set, whatever the shape of the window.</summary>
    public static SceneObject View(float size)
    {
        var view = new SceneObject("Camera");
        view.Add(new FittedView { camera = view.Add(new Camera { Size = size, Background = Theme.Well }), size = size });
        return view;
    }

    /// <summary>A set that is one picture, seen at <see cref="RoomSize"/>.</summary>
    public static void Room(string art)
    {
        View(RoomSize);
        Prop(art, Vector2.Zero, SortingLayer.Background);
    }

    /// <summary>The place in a <see cref="Room"/> that shows at this point of the 1280 x 720 screen.</summary>
    public static Vector2 InRoom(float x, float y) => new Vector2(x - 640, 360 - y) / ArtPointsPerUnit;

    /// <param name="art">An art key; a bare name is one of minigames/.</param>
    public static SpriteRenderer Prop(string art, Vector2 place, SortingLayer layer, SceneObject? parent = null) =>
        new SceneObject(art, parent).At(place.X, place.Y)
            .Add(new SpriteRenderer(art.Contains('/') ? art : $"minigames/{art}") { SortingLayer = layer });

    /// <summary>A picture repeated from one side of the world to the other.</summary>
    public static SpriteRenderer Strip(string art, float y, float scale = 1, SortingLayer layer = SortingLayer.Background, SceneObject? parent = null)
    {
        var strip = Prop(art, new(0, y), layer, parent);
        strip.TiledSize = new(StripWidth, strip.Sprite!.Size.Y);
        strip.Object.LocalScale = new Vector3(scale);
        return strip;
    }

    /// <summary>An unarmed orbkin with a round trigger about its body.</summary>
    public static Unit Orbkin(Vector2 place, float scale = 1)
    {
        var root = new SceneObject("Orbkin") { Layer = Cts.EntityLayerInt, LocalScale = new Vector3(scale) }.At(place.X, place.Y);
        root.Add(new CircleShape { Radius = OrbkinDrawing.Radius, Offset = new(0, OrbkinDrawing.Radius), IsTrigger = true });
        var unit = root.Add<Unit>();
        OrbkinDrawing.Build(root);
        return unit;
    }

    /// <summary>Gives a unit an upright body and makes its circle solid.</summary>
    public static CircleShape MakeSolid(Unit unit, float radius, float gravityScale = 0)
    {
        var body = unit.Object.GetOrAdd<Body>();
        (body.GravityScale, body.FreezeRotation) = (gravityScale, true);
        var circle = unit.Object.GetOrAdd<CircleShape>();
        (circle.IsTrigger, circle.Radius) = (false, radius);
        return circle;
    }

    /// <summary>A box that bodies stand on or stop at.</summary>
    public static BoxShape Barrier(Rect area, SceneObject? parent = null) =>
        new SceneObject("Barrier", parent) { Layer = Cts.ObstacleLayerInt }.At(area.Center.X, area.Center.Y)
            .Add(new BoxShape { Size = area.Size });

    /// <summary>A burst of small stars, for anything done well.</summary>
    public static void Sparkle(Vector3 place) => Burst(place, new ParticleSystem
    {
        Sprite = Sprite.Load("icons/star"),
        Burst = 8,
        Speed = (9, 16),
        Size = (0.7f, 1.3f),
        Lifetime = (0.35f, 0.6f),
        Spin = (-300, 300),
        Drag = 3,
    });

    /// <summary>Plays particles once, on an object of their own.</summary>
    public static void Burst(Vector3 place, ParticleSystem particles) =>
        new SceneObject("Burst") { Position = place }.Add(particles).Object.Destroy(particles.Duration + particles.Lifetime.Max + 0.1f);

    /// <summary>Whether the button or a finger is still down, wherever the pointer has got to.</summary>
    public static bool IsPointerDown => Input.MouseHeld() || Touches.Current.Count > 0;
}
