using SkiaSharp;

namespace KVR.Engine;

/// <summary>The signs that controls carry, drawn as strokes in the colour of text.</summary>
public enum Sign
{
    Close, Plus, Minus, Left, Right, Up, Down, Check, Pause,
}

public sealed class Symbol : Widget
{
    // In a square of 24, in the order of Sign.
    static readonly SKPath[] Paths =
    [
        .. new[]
        {
            "M6 6L18 18M18 6L6 18", "M12 5V19M5 12H19", "M5 12H19", "M15 5L8 12L15 19", "M9 5L16 12L9 19", "M5 15L12 8L19 15",
            "M5 9L12 16L19 9", "M5 13L10 18L19 7", "M8 5V19M16 5V19",
        }.Select(SKPath.ParseSvgPathData),
    ];

    public Sign Sign { get; set => Repaint(ref field, value); }

    internal override bool Paints => true;

    internal override void Paint(SKCanvas canvas)
    {
        canvas.Scale(Size.X / 24, Size.Y / 24);
        canvas.DrawPath(Paths[(int)Sign], Shapes.Stroke(Button.ContentColor(this), 3.4f));
    }
}
