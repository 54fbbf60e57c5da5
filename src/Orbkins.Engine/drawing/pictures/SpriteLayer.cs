/*
 * Places a sprite in a y-up canvas, such as the one Sprite.Compose sets up, and leaves the
 * canvas's matrix as it was.
 */
using SkiaSharp;

namespace KVR.Engine;

/// <summary>One sprite of a composed picture, placed in world units with y up.</summary>
public readonly record struct SpriteLayer(Sprite Sprite, Matrix3x2 Placement)
{
    public SpriteLayer(Sprite sprite) : this(sprite, Matrix3x2.Identity)
    {
    }

    public Rect Bounds => Sprite.Bounds.Transform(Placement);

    internal void Draw(SKCanvas canvas)
    {
        var (place, area) = (Placement, Sprite.Bounds);
        canvas.Save();
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        // Sprite.Draw wants y down, so bounds from -1 to 3 become -3 to 1.
        canvas.Scale(1, -1);
        Sprite.Draw(canvas, SKRect.Create(area.X, -area.MaxY, area.Width, area.Height), Color.White);
        canvas.Restore();
    }
}
