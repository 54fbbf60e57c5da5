using SkiaSharp;

namespace KVR.Engine;

/// <summary>
/// Widgets that stand in the world at their object's position, upright and unmirrored whichever way it faces.
/// They are sorted like any renderer, and the alpha of its colour fades them.
/// </summary>
public sealed class WorldCanvas : Renderer
{
    const float ScreenMargin = 8;

    public WorldCanvas(Widget content)
    {
        Content = content.Whole;
        Widgets = new(Content);
    }

    public Widget Content { get; }

    /// <summary>World units to one unit of the interface. With none, it keeps its size on the screen at every zoom.</summary>
    public float? UnitSize { get; set; }

    /// <summary>The point of the content that stands at the object's position.</summary>
    public Anchor Pivot { get; set; } = Anchor.Centre;

    /// <summary>Whether it slides inwards rather than leave the screen, as a menu on the map does.</summary>
    public bool StaysOnScreen { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            if (Content.Size == default)
                Widgets.Prepare();
            return new Rect(Vector2.Zero, Content.Size).Grow(12);
        }
    }

    internal WidgetTree Widgets { get; }

    internal bool OnScreen { get; private set; }

    protected internal override Matrix3x2 Placement
    {
        get
        {
            var camera = Camera.Main;
            var scale = Vector2.Abs(Object.WorldScale.XY()) * (UnitSize ?? Interface.Scale / (camera?.PixelsPerUnit ?? 1));
            var matrix = Matrix3x2.CreateTranslation(-Content.Size * Pin.Fraction(Pivot)) * Matrix3x2.CreateScale(scale.X, -scale.Y);
            matrix.Translation += Object.Position.XY();
            if (StaysOnScreen && camera is not null)
            {
                var (area, view) = (new Rect(Vector2.Zero, Content.Size).Transform(matrix), camera.View.Grow(-ScreenMargin * scale.X));
                matrix.Translation += Vector2.Max(Vector2.Zero, view.Min - area.Min) + Vector2.Min(Vector2.Zero, view.Max - area.Max);
            }
            return matrix;
        }
    }

    /// <summary>Works out where the camera shows it, for the pointer.</summary>
    internal void Follow(Camera? camera)
    {
        OnScreen = camera is not null && Content.Object.ActiveInTree && Object.GetInParents<Stage>() is null && Bounds.Overlaps(camera.View);
        if (!OnScreen)
            return;
        Widgets.Prepare();
        var worldToScreen = Matrix3x2.CreateScale(camera!.PixelsPerUnit, -camera.PixelsPerUnit) with { Translation = camera.WorldToScreen(Vector2.Zero) };
        Widgets.ToScreen = Matrix3x2.CreateScale(1 / Widgets.RasterScale) * Placement * worldToScreen;
    }

    protected internal override void Draw(SKCanvas canvas, float pixelsPerUnit)
    {
        if (!Content.Object.ActiveInTree || pixelsPerUnit <= 0)
            return;

        // The picture is painted anew only in steps of zoom, and shown pixel for pixel when it is exactly at one.
        var step = Interface.Scale * MathF.Pow(2, MathF.Ceiling(3 * MathF.Log2(pixelsPerUnit / Interface.Scale) - 0.02f) / 3);
        var toUnits = Matrix3x2.CreateScale(Widgets.RasterScale) * Widgets.ToScreen;
        Widgets.RasterScale = Math.Clamp(step, 0.25f, 6);
        Widgets.ToScreen = Matrix3x2.CreateScale(1 / Widgets.RasterScale) * toUnits;
        Widgets.Prepare();

        canvas.Scale(1 / Widgets.RasterScale);
        if (canvas.TotalMatrix is var matrix && Math.Abs(matrix.ScaleX - 1) < 0.005f && Math.Abs(matrix.ScaleY - 1) < 0.005f)
            canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));
        Widgets.Draw(canvas, Color.A);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Interface.WorldCanvases.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Interface.WorldCanvases.Remove(this);
        Widgets.ReleasePictures();
    }
}
