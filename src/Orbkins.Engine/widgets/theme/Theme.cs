namespace KVR.Engine;

/// <summary>The colours and measures of the interface.</summary>
public static class Theme
{
    public const float Gap = 8;
    public const float ControlHeight = 44;
    public const float SmallestText = 13;

    public static readonly Color Ink = Color.FromHex("#231f26");
    public static readonly Color Panel = Color.FromHex("#1f2b3d");
    public static readonly Color Well = Color.FromHex("#16202e");
    public static readonly Color Raised = Color.FromHex("#293850");
    public static readonly Color Secondary = Color.FromHex("#3d5170");
    public static readonly Color Brass = Color.FromHex("#d9a441");
    public static readonly Color Cream = Color.FromHex("#f6ecd3");
    public static readonly Color Muted = Color.FromHex("#a9b4c4");
    public static readonly Color Danger = Color.FromHex("#c8452f");
    public static readonly Color Sea = Color.FromHex("#5d93a8");

    /// <summary>Gains and losses, as they read well on a panel.</summary>
    public static readonly Color Good = Color.FromHex("#62d26f"), Bad = Color.FromHex("#ff7563");

    public static readonly Color Yellow = Color.FromHex("#ffdd55"), Blue = Color.FromHex("#7db4ff");

    /// <summary>Swaps the pure colours, which glare or vanish on a dark panel, for the theme's own.</summary>
    internal static Color Legible(Color color) => (color.R, color.G, color.B) switch
    {
        (1, 1, 1) => Cream,
        (1, 0, 0) or (0.8f, 0.2f, 0.2f) => Bad,
        (0, 1, 0) or (0.2f, 0.8f, 0.2f) => Good,
        (0, 0, 1) => Blue,
        (1, > 0.9f, < 0.02f) => Yellow,
        (0.5f, 0.5f, 0.5f) => Muted,
        _ => color,
    };
}
