/*
 * Shows a graphic inside a widget, fitted whole, cut to cover, or stretched. Layout takes its size
 * from the graphic's proportions, while Area turns the final size into the rectangle that both
 * Paint and Foresee use. Refresh watches for changes within the graphic, which do not pass through
 * the setters.
 */
using SkiaSharp;

namespace KVR.Engine;

public enum ImageFit
{
    /// <summary>The whole picture, in its own proportions.</summary>
    Contain,

    /// <summary>The whole widget, in the picture's proportions; what sticks out is cut off.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a sprite, a texture or what a camera sees, tinted by the widget's colour.</summary>
public sealed class Image : Widget
{
    const float UsualSize = 48;

    (ulong, long) shownAs;

    /// <summary>The picture; with none, the image keeps its room and shows nothing.</summary>
    public Graphic? Graphic { get; set => Relayout(ref field, value); }

    public Sprite? Sprite { get => Graphic as Sprite; set => Graphic = value; }

    public ImageFit Fit { get; set => Repaint(ref field, value); }

    public float CornerRadius { get; set => Repaint(ref field, value); }

    internal override bool Paints => Graphic is not null;

    internal override bool Live => Graphic is RenderTarget;

    /// <summary>
    /// Width over height; 1 without a graphic, so that layout still has proportions to work with.
    /// </summary>
    float Aspect => Graphic?.Aspect ?? 1;

    internal override void Refresh() =>
        Repaint(ref shownAs, (Sprite?.Material?.Fingerprint ?? 0, (Graphic as Texture)?.Version ?? Sprite?.Artwork.Version ?? 0));

    /// <summary>
    /// With a fixed height of 30 and an aspect of 2, the natural width is 60 and the least is 48.
    /// </summary>
    internal override WidthRange ContentWidths() =>
        Height is { } height ? new(Math.Min(UsualSize, height * Aspect), height * Aspect) : new(UsualSize, UsualSize);

    internal override float ContentHeight(float width) => width / Aspect;

    internal override void Paint(SKCanvas canvas)
    {
        var area = Area();
        if (CornerRadius > 0 || Fit == ImageFit.Cover)
        {
            // The intersection rounds the corners of the visible picture, not those of the empty
            // room that Contain leaves around it.
            using var outline = new SKRoundRect(SKRect.Intersect(area, Bounds), CornerRadius);
            canvas.ClipRoundRect(outline, antialias: CornerRadius > 0);
        }

        var tint = Holder is Button { Placement.Interactable: false } ? Color.Faded(0.4f) : Color;
        // The graphic cannot be null here as long as painting is skipped while Paints is false.
        Graphic!.Draw(canvas, area, tint);
    }

    internal override void Foresee(List<RasterCache.Order> orders)
    {
        if (Sprite is { } sprite && sprite.Density(Shapes.ToSkia(Painted.Matrix), Area()) is { } density)
            orders.Add(new(sprite.Artwork, sprite.Material, density));
        else if (Graphic is RenderTarget target)
            target.Foresee(orders);
    }

    internal override IEnumerable<string> Faults() =>
        Sprite is { Key: not "" and var key } && !Sprite.Exists(key) ? [$"has no picture \"{key}\""] : [];

    SKRect Area()
    {
        if (Fit == ImageFit.Stretch)
            return Bounds;
        // In a widget of 100 by 60 with an aspect of 2, Contain gives 100 by 50, set 5 down; Cover
        // gives 120 by 60, starting at -10.
        var height = Fit == ImageFit.Contain ? Math.Min(Size.Y, Size.X / Aspect) : Math.Max(Size.Y, Size.X / Aspect);
        return SKRect.Create((Size.X - height * Aspect) / 2, (Size.Y - height) / 2, height * Aspect, height);
    }
}
