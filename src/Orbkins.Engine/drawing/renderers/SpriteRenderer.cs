using SkiaSharp;

namespace KVR.Engine;

/// <summary>Draws a sprite with its pivot at the object's position, multiplied by <see cref="Renderer.Color"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    static readonly SKPaint tilePaint = new();

    public SpriteRenderer()
    {
    }

    public SpriteRenderer(Sprite? sprite) => Sprite = sprite;

    public SpriteRenderer(string artKey) => Sprite = Sprite.Load(artKey);

    public Sprite? Sprite { get; set; }

    /// <summary>None draws the sprite as it is.</summary>
    public Material? Material { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Undoes the mirroring of an object that faces left, for flags and lettering.</summary>
    public bool NeverMirrored { get; set; }

    /// <summary>When set, the sprite repeats to fill this size in units, starting from the bottom left.</summary>
    public Vector2? TiledSize { get; set; }

    /// <summary>Scrolls a tiled sprite: 1 in x moves it left by one whole tile.</summary>
    public Vector2 TileOffset { get; set; }

    public override Rect LocalBounds => Sprite is null ? default : Area(Sprite).Grow(Look?.Margin ?? 0);

    protected internal override Matrix3x2 Placement
    {
        get
        {
            var world = Object.WorldMatrix;
            var flipX = FlipX != (NeverMirrored && world.GetDeterminant() < 0);
            return flipX || FlipY ? Matrix3x2.CreateScale(flipX ? -1 : 1, FlipY ? -1 : 1) * world : world;
        }
    }

    Material? Look => Material ?? Sprite?.Material;

    protected internal override void Draw(SKCanvas canvas, float pixelsPerUnit)
    {
        var sprite = Sprite!;
        var area = Area(sprite);
        var upright = SKRect.Create(area.X, -area.MaxY, area.Width, area.Height);
        canvas.Scale(1, -1);
        if (TiledSize is null)
            sprite.Draw(canvas, upright, Color, Look, pixelsPerUnit);
        else
            DrawTiles(canvas, sprite, upright, pixelsPerUnit);
    }

    internal override void Foresee(List<RasterCache.Order> orders, float pixelsPerUnit)
    {
        if (Sprite is { } sprite)
            orders.Add(new(sprite.Artwork, Look, pixelsPerUnit));
    }

    Rect Area(Sprite sprite) => TiledSize is { } size ? new Rect(-sprite.Pivot * size, size) : sprite.Bounds;

    void DrawTiles(SKCanvas canvas, Sprite sprite, SKRect area, float pixelsPerUnit)
    {
        var image = RasterCache.Get(sprite.Artwork, Look, pixelsPerUnit).Image;
        var tile = sprite.Size;
        var place = SKMatrix.CreateScaleTranslation(
            tile.X / image.Width, tile.Y / image.Height, area.Left - TileOffset.X % 1 * tile.X, area.Bottom - tile.Y + TileOffset.Y % 1 * tile.Y);

        // A single row must not repeat upwards, or its top edge would pick up the colour of its bottom.
        var rows = area.Height > tile.Y * 1.001f || TileOffset.Y != 0 ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        using var shader = image.ToShader(SKShaderTileMode.Repeat, rows, sprite.Artwork.Sampling, place);
        tilePaint.Shader = shader;
        tilePaint.ColorFilter = Paints.Multiplier(Paints.Of(Color));
        canvas.DrawRect(area, tilePaint);
    }
}
