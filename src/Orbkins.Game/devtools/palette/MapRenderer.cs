namespace KVR.DevTools;

/// <summary>
/// A map that is recoloured through a palette. Its picture has one flat colour for each region and is read only once.
/// It lies centred on the origin, one unit to the pixel.
/// </summary>
public sealed class MapRenderer : SceneSingleton<MapRenderer>
{
    const int PaletteSide = 256;

    public required SpriteRenderer myRenderer;

    readonly Texture _paletteTex = new(PaletteSide, PaletteSide, Color.White) { Smooth = false };
    readonly List<(Color Region, Color Shown)> _changes = [];
    Color[] _remapArr = [];
    int _width;
    int _height;

    /// <summary>Recolours a region, from the next <see cref="ApplyTexture"/> on.</summary>
    /// <param name="oldColor">The region, as <see cref="GetPixel"/> names it.</param>
    public static void ChangeColor(Color oldColor, Color newColor) => Instance._changes.Add((oldColor, newColor));

    public static void ApplyTexture()
    {
        foreach (var (region, shown) in Instance._changes)
            Instance._paletteTex.SetPixel(Maths.RoundToInt(region.R * 255), Maths.RoundToInt(region.G * 255), shown);
        Instance._changes.Clear();
    }

    /// <summary>The region at a world point: its number's low byte in red and high byte in green. Beyond the map, the nearest one.</summary>
    public Color GetPixel(float x, float y)
    {
        var column = Math.Clamp(Maths.FloorToInt(x) + _width / 2, 0, _width - 1);
        var row = Math.Clamp(Maths.FloorToInt(y) + _height / 2, 0, _height - 1);
        return _remapArr[column + _width * row];
    }

    public IEnumerator Setup()
    {
        var material = myRenderer.Material = myRenderer.Material!.Copy();
        var picture = material.GetTexture("_BaseTex")!;
        (_width, _height, _remapArr) = (picture.Width, picture.Height, NumberRegions(picture.GetPixels()));

        var remap = new Texture(_width, _height) { Smooth = false };
        remap.SetPixels(_remapArr);
        material.SetTexture("_RemapTex", remap).SetTexture("_PaletteTex", _paletteTex);
        yield return null;
    }

    protected override void OnStart() => StartRoutine(Setup());

    static Color[] NumberRegions(Color[] pixels)
    {
        var numbers = new Dictionary<Color, ushort>();
        return Array.ConvertAll(pixels, color =>
        {
            numbers.TryAdd(color, (ushort)numbers.Count);
            return Color.FromBytes(numbers[color] % PaletteSide, numbers[color] / PaletteSide, 0);
        });
    }
}
