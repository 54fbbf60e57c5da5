namespace KVR.Dev;

/// <summary>The least that a frame can cost on this machine: one full-screen image, presented.</summary>
sealed class FloorBench : Bench
{
    public override string Name => "floor";

    protected override void Run()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var picture = new Texture(Screen.Width, Screen.Height, Color.Grey);
        new SceneObject("Picture").Add(new SpriteRenderer(Sprite.FromTexture(picture, pixelsPerUnit: camera.PixelsPerUnit)));
        ReportFrames(Name);
    }
}
