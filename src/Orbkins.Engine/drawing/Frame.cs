using SkiaSharp;

namespace KVR.Engine;

/// <summary>Draws the game as it stands. Drawing changes nothing, so it may be skipped or repeated.</summary>
public static class Frame
{
    /// <summary>Draws over the world, in screen pixels. The interface comes first.</summary>
    public static event Action<SKCanvas>? Overlay = Interface.Draw;

    /// <summary>Whether a picture is being taken: what is usually painted in the background must then be waited for.</summary>
    internal static bool IsStill { get; private set; }

    /// <summary>Fills a canvas of the <see cref="Screen"/>'s size.</summary>
    public static void Draw(SKCanvas canvas)
    {
        var saved = canvas.Save();
        if (Camera.Main is { } camera)
            camera.Draw(canvas);
        else
            canvas.Clear(Paints.Of(Camera.DefaultBackground));
        Guard.Run(canvas, static target => Overlay?.Invoke(target));
        canvas.RestoreToCount(saved);
    }

    /// <summary>What the player would see now; needs no window.</summary>
    public static Texture Capture()
    {
        IsStill = true;
        using var image = Paints.Render(Screen.Width, Screen.Height, Draw);
        IsStill = false;
        return Texture.From(image);
    }
}
