using SkiaSharp;

namespace KVR.Engine;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    internal static readonly Color DefaultBackground = Color.FromHex("#16202e");

    const float ShakeSeconds = 0.25f;
    static readonly List<Camera> running = [];

    readonly DrawList drawList = new();
    Stage? stage;
    float shakeForce;
    float shakeLeft;

    static Camera()
    {
        // Twice: late updates must see where the view is, and may move the rig again.
        GameLoop.Updated += () => CameraRig.Steer(Main, Clock.Delta);
        GameLoop.FrameEnded += EndFrame;
    }

    /// <summary>Raised at the end of each frame in which the camera has a <see cref="Target"/>.</summary>
    public event Action? Rendered;

    /// <summary>The camera that fills the screen: the newest one that has no target and stands on no stage.</summary>
    public static Camera? Main => running.FindLast(camera => camera.Target is null && camera.stage is null);

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 10;

    public Color Background { get; set; } = DefaultBackground;

    /// <summary>Where the camera draws in place of the screen.</summary>
    public RenderTarget? Target
    {
        get;
        set
        {
            if (field?.Camera == this)
                field.Camera = null;
            field = value;
            field?.Camera = this;
        }
    }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float PixelsPerUnit => PixelSize.Y / (2 * Size);

    /// <summary>The part of the world that is visible.</summary>
    public Rect View => Rect.Around(Object.Position.XY(), PixelSize / PixelsPerUnit);

    /// <summary>Moves the picture only, so that pointing stays true while it shakes.</summary>
    Vector2 ShakeOffset =>
        new Vector2(MathF.Sin(shakeLeft * 95), MathF.Cos(shakeLeft * 120)) * (shakeForce * shakeLeft / ShakeSeconds);

    public Vector2 ScreenToWorld(Vector2 pixel) => Object.Position.XY() + (pixel - PixelSize / 2) * new Vector2(1, -1) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => PixelSize / 2 + (point - Object.Position.XY()) * new Vector2(1, -1) * PixelsPerUnit;

    public Vector2 WorldToScreen(Vector3 point) => WorldToScreen(point.XY());

    /// <summary>Jolts the picture by so many world units; it is still again a quarter of a second later.</summary>
    public void Shake(float force)
    {
        shakeForce = Math.Max(force, shakeForce * shakeLeft / ShakeSeconds);
        shakeLeft = ShakeSeconds;
    }

    internal void Draw(SKCanvas canvas)
    {
        canvas.Clear(Paints.Of(Background));
        drawList.Draw(canvas, Seen, Viewpoint());
    }

    /// <summary>Adds the rasters that drawing what it sees onto its target will take.</summary>
    internal void Foresee(List<RasterCache.Order> orders) => drawList.Foresee(Seen, Viewpoint(), orders);

    IEnumerable<SceneObject> Seen => stage is null ? Scenes.Roots : [stage.Object];

    Viewpoint Viewpoint()
    {
        var view = View.Offset(ShakeOffset);
        var toPixels = Matrix3x2.CreateTranslation(-view.X, -view.MaxY) * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit);
        return new(view, toPixels, stage);
    }

    protected override void OnEnable()
    {
        stage = Object.GetInParents<Stage>();
        running.Add(this);
    }

    protected override void OnStart() => CameraRig.Steer(Main, 0);

    protected override void OnUpdate() => shakeLeft = Math.Max(0, shakeLeft - Clock.UnscaledDelta);

    protected override void OnDisable() => running.Remove(this);

    protected override void OnDestroy() => Target = null;

    static void EndFrame()
    {
        CameraRig.Steer(Main, 0);
        foreach (var camera in running.FindAll(each => each.Target is not null))
            Guard.Raise(camera.Rendered);
    }
}
