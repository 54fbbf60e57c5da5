using SkiaSharp;

namespace KVR.Engine;

/// <summary>Anything that a widget can show: a sprite, a texture or what a camera sees.</summary>
public abstract class Graphic
{
    /// <summary>Width over height.</summary>
    public abstract float Aspect { get; }

    /// <summary>Stretches the picture over an area of a canvas whose y points down.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect area, Color tint);
}
