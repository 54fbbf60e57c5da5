using SkiaSharp;

namespace KVR.Engine;

/// <summary>
/// A way to draw a sprite, steered by named properties. The result is cached as an image, so a
/// material costs nothing while its values stand still. Renderers that hold the same one share its values.
/// </summary>
public sealed class Material
{
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, Color> colors = [];
    readonly Dictionary<string, Texture?> textures = [];
    readonly Finish? finish;
    ulong? valuesPrint;

    /// <summary>A material that only holds values and leaves the sprite as it is.</summary>
    public Material()
    {
    }

    Material(Finish? finish) => this.finish = finish;

    /// <summary>Draws the plain sprite, which has the given density, in its finished look.</summary>
    internal delegate void Finish(Material material, SKCanvas canvas, SKImage sprite, float pixelsPerUnit);

    /// <summary>How far the look reaches beyond the sprite, in units.</summary>
    internal float Margin => GetFloat("_OutlineWidth");

    /// <summary>Equal for materials that draw alike.</summary>
    internal ulong Fingerprint
    {
        get
        {
            var print = valuesPrint ??= PrintValues();
            foreach (var texture in textures.Values)
                print = Mix(print, texture?.Version ?? 0);
            return print;
        }
    }

    /// <summary>
    /// Wraps "_FlagTex" round the ball that fills the sprite, and multiplies the two. The flag is moved by
    /// "_UVOffsetX/Y", repeated by "_FlagTexTilingX/Y" and "_UVScale", bulged further by "_WarpAmount"
    /// (towards the rim with a higher "_WarpFactor"), and its stripes are bowed by "_WarpOffset".
    /// </summary>
    public static Material FlagBall(Texture? flag = null) => new Material(Finishes.FlagBall)
        .SetTexture("_FlagTex", flag).SetFloat("_FlagTexTilingX", 1).SetFloat("_FlagTexTilingY", 1).SetFloat("_UVScale", 1);

    /// <summary>Multiplies the sprite by a flat "_FlagTex", placed by "_UVOffsetX/Y" and "_UVScaleX/Y".</summary>
    public static Material FlagIcon(Texture? flag = null) => new Material(Finishes.FlagIcon)
        .SetTexture("_FlagTex", flag).SetFloat("_UVScaleX", 1).SetFloat("_UVScaleY", 1);

    /// <summary>A rim of "_OutlineColor" round the sprite, "_OutlineWidth" units wide.</summary>
    public static Material Outline(Color? color = null, float width = 0.25f) => new Material(Finishes.Outline)
        .SetColor("_OutlineColor", color ?? Color.White).SetFloat("_OutlineWidth", width);

    /// <summary>Squares of "_InvaderColor" and "_DefenderColor", "_CellSize" units wide, multiplied into the sprite.</summary>
    public static Material Checkerboard(float cellSize = 1) => new Material(Finishes.Checkerboard)
        .SetColor("_InvaderColor", Color.Black).SetColor("_DefenderColor", Color.White).SetFloat("_CellSize", cellSize);

    /// <summary>Burnt out: drained of colour and sooty.</summary>
    public static Material Destroyed() => new(Finishes.Destroyed);

    /// <summary>Each pixel takes the texel of "_PaletteTex" that the red and green bytes of "_RemapTex" address.</summary>
    public static Material PaletteRemap(Texture? picture = null) => new Material(Finishes.PaletteRemap).SetTexture("_BaseTex", picture);

    /// <summary>Zero when it was never set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public Color GetColor(string name) => colors.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material SetFloat(string name, float value) => Set(floats, name, value);

    public Material SetColor(string name, Color value) => Set(colors, name, value);

    public Material SetTexture(string name, Texture? value) => Set(textures, name, value);

    /// <summary>The same look with values of its own.</summary>
    public Material Copy()
    {
        var copy = new Material(finish);
        foreach (var (name, value) in floats)
            copy.SetFloat(name, value);
        foreach (var (name, value) in colors)
            copy.SetColor(name, value);
        foreach (var (name, value) in textures)
            copy.SetTexture(name, value);
        return copy;
    }

    /// <summary>Makes its textures ready, so that it can be applied on several threads at once.</summary>
    internal void Ready()
    {
        foreach (var texture in textures.Values)
            _ = texture?.Image;
    }

    internal void Apply(SKCanvas canvas, SKImage sprite, float pixelsPerUnit) =>
        (finish ?? Finishes.None)(this, canvas, sprite, pixelsPerUnit);

    Material Set<T>(Dictionary<string, T> values, string name, T value)
    {
        values[name] = value;
        valuesPrint = null;
        return this;
    }

    ulong PrintValues()
    {
        var print = Mix(1, finish?.Method.MetadataToken ?? 0);
        foreach (var (name, value) in floats)
            print = Mix(Mix(print, name.GetHashCode()), BitConverter.SingleToInt32Bits(value));
        foreach (var (name, value) in colors)
            print = Mix(Mix(print, name.GetHashCode()), (uint)Paints.Of(value));
        foreach (var name in textures.Keys)
            print = Mix(print, name.GetHashCode());
        return print;
    }

    static ulong Mix(ulong print, long value) => BitOperations.RotateLeft((print ^ (ulong)value) * 0x9E3779B97F4A7C15, 29);
}
