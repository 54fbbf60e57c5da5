/*
 * Draws a noise texture once at start and stretches it over rect, from a random offset.
 */
namespace KVR.MapScenes;

/// <summary>A developer's test object: fills a rectangle of the world with grey noise.</summary>
public sealed class PerlinTesting : Component
{
    const int PixelsPerUnit = 10;
    const float FarthestOffset = 9999;

    public Rect rect;
    /// <summary>
    /// Overwritten at start, as are height and the offsets.
    /// </summary>
    public int width = 256;
    public int height = 256;
    public float scale = 20;
    public float offsetX = 100;
    public float offsetY = 100;

    protected override void OnStart()
    {
        (offsetX, offsetY) = (Dice.Range(0, FarthestOffset), Dice.Range(0, FarthestOffset));
        (width, height) = ((int)rect.Width * PixelsPerUnit, (int)rect.Height * PixelsPerUnit);
        Object.Position = rect.Center.WithZ();
        // A side shorter than one unit is cut to 0 pixels.
        if (width <= 0 || height <= 0)
            return;
        var noise = Sprite.FromTexture(TextureUtils.GeneratePerlinNoiseTexture(width, height, scale, offsetX, offsetY));
        Object.GetOrAdd<SpriteRenderer>().Sprite = noise;
        // A width of 20.5 gives 200 pixels, so scaling makes up the lost half unit.
        Object.LocalScale = (rect.Size / noise.Size).WithZ(1);
    }
}
