using SkiaSharp;

namespace KVR.Engine;

/// <summary>A figure filled with <see cref="Renderer.Color"/>, with an optional outline.</summary>
public abstract class FilledDrawing : Renderer
{
    /// <summary>False leaves only the outline.</summary>
    public bool Filled { get; set; } = true;

    /// <summary>None takes the figure's own colour.</summary>
    public Color? OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    protected internal sealed override void Draw(SKCanvas canvas, float pixelsPerUnit)
    {
        if (Filled)
            Draw(canvas, Paints.Fill(Color));
        if (OutlineWidth > 0)
            Draw(canvas, Paints.Stroke(OutlineColor ?? Color, OutlineWidth));
    }

    protected abstract void Draw(SKCanvas canvas, SKPaint paint);
}
