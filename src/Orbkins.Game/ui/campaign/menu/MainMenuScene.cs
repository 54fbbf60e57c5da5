namespace KVR.UI;

/// <summary>The poster behind the menus. It fills a window of any shape, and keeps its bottom edge on the window's.</summary>
public sealed class MainMenuScene(Camera camera, Rect poster) : Component
{
    public static void Build()
    {
        var art = new SceneObject("Poster").Add(new SpriteRenderer("splashes/menu") { SortingLayer = SortingLayer.Background });
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Object.Add(new MainMenuScene(camera, art.LocalBounds));
        new SceneObject("MainMenuUILoader").Add<MainMenuUILoader>();
    }

    protected override void OnLateUpdate()
    {
        camera.Size = Math.Min(poster.Height, poster.Width * Screen.Height / Screen.Width) / 2;
        Object.At(0, poster.Y + camera.Size);
    }
}
