namespace KVR.Engine;

/// <summary>Lets the pointer paint round strokes on the texture that an image shows, for as long as it is enabled.</summary>
/// <param name="surface">Shows the layer, stretched over all of it.</param>
/// <param name="area">The surface or a widget around it: where a stroke may begin.</param>
public sealed class Painter(Image surface, Widget area) : Component
{
    Vector2? last;

    /// <summary>The picture being painted. A change to it shows at once.</summary>
    public Texture Layer { get; private set; } = new(1, 1);

    /// <summary>A clear brush erases.</summary>
    public Color BrushColor { get; set; } = Color.Black;

    /// <summary>In units of the interface, so that a stroke looks the same on a picture of any size.</summary>
    public float BrushWidth { get; set; } = 16;

    /// <summary>Starts over from a copy of a picture.</summary>
    public void Load(Texture picture)
    {
        surface.Graphic = Layer = picture.Copy();
        surface.Fit = ImageFit.Stretch;
    }

    protected override void OnCreate() => area.PointerDown += Begin;

    protected override void OnDisable() => last = null;

    protected override void OnUpdate()
    {
        if (last is not { } from)
            return;
        var to = PixelAt(Input.MousePosition);
        if (to != from)
            Stroke(from, to);
        last = Input.MouseHeld() ? to : null;
    }

    void Begin(PointerEvent pointer)
    {
        if (!Enabled)
            return;
        var start = PixelAt(pointer.Position);
        Stroke(start, start);
        last = start;
    }

    Vector2 PixelAt(Vector2 screenPoint)
    {
        var share = surface.FromScreen(screenPoint) / surface.Size;
        return new(share.X * Layer.Width, (1 - share.Y) * Layer.Height);
    }

    void Stroke(Vector2 from, Vector2 to)
    {
        var radius = Math.Max(1, BrushWidth / 2 * Layer.Width / surface.Size.X);
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(radius + 1), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(radius + 1), new(Layer.Width, Layer.Height));
        var path = to - from;
        for (var y = (int)low.Y; y < high.Y; y++)
        {
            for (var x = (int)low.X; x < high.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var along = path == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(offset, path) / path.LengthSquared());
                var cover = Maths.Clamp01(radius + 0.5f - (offset - path * along).Length());
                if (cover > 0)
                    Layer.SetPixel(x, y, Blend(Layer.GetPixel(x, y), cover));
            }
        }
    }

    // Each colour counts by its opacity, or a stroke on a clear layer would get a dark rim.
    Color Blend(Color under, float cover)
    {
        var alpha = float.Lerp(under.A, BrushColor.A, cover);
        return alpha == 0 ? Color.Clear : Color.Lerp(under, BrushColor, BrushColor.A * cover / alpha).WithAlpha(alpha);
    }
}
