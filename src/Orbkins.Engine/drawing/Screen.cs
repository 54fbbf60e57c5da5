namespace KVR.Engine;

/// <summary>The surface that the player sees, in pixels. Points on it count from the top left, y down.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Frames a second that the window should not exceed; none follows the display.</summary>
    public static int? TargetFrameRate { get; set; }

    /// <summary>Called by whatever owns the surface: the window, a test or a picture tool.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
