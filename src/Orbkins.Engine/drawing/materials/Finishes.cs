/*
 * Paints a sprite onto a canvas in the look that a material was built with. Material.Apply calls
 * one of these methods, which reads its named values back from the material and falls back to the
 * plain sprite where a texture it needs is absent. The flag, checker and palette looks end in
 * Modulate, which multiplies everything already on the canvas, so the base must be drawn before
 * the shader. Effects and filters are static and shared by all materials.
 */
using SkiaSharp;

namespace KVR.Engine;

/// <summary>How each material paints. These run only when a raster is made, never once per frame.</summary>
static class Finishes
{
    // The flag keeps its proportions in the middle and is squeezed towards the rim, so that nearly all
    // of a 3:2 flag shows; upright stripes curve like meridians.
    static readonly Lazy<SKRuntimeEffect> Ball = Compile("""
        uniform shader flag;
        uniform float2 size, flagSize, offset, tiling;
        uniform float3 warp;

        half4 main(float2 pixel) {
            float2 p = (pixel / size * 2 - 1) * float2(1, -1);
            p *= 1 + warp.x * (pow(min(dot(p, p), 1) + 0.0001, max(1 + warp.y, 0.1)) - 1) * 0.5;
            p.y += (0.07 + warp.z) * (1 - min(p.x * p.x, 1)) * (1 - min(p.y * p.y, 1));
            p.x *= inversesqrt(1 - 0.25 * min(p.y * p.y, 1));
            p = float2(0.7, 0.97) * p + float2(0.29, 0) * p * p * p;
            float2 uv = 0.5 + 0.5 * clamp(p, -0.97, 0.97) * tiling + offset;
            return flag.eval(float2(uv.x, 1 - uv.y) * flagSize);
        }
        """);

    /// <summary>
    /// Turns the red and green samples back into whole bytes and aims at texel centres. Rows count
    /// from the bottom: with 256 rows, a green byte of 0 reads at height 255.5, the last row of the
    /// image.
    /// </summary>
    static readonly Lazy<SKRuntimeEffect> Palette = Compile("""
        uniform shader remap, palette;
        uniform float2 scale;
        uniform float rows;

        half4 main(float2 pixel) {
            float2 texel = floor(float2(remap.eval(pixel * scale).rg) * 255 + 0.5) + 0.5;
            return palette.eval(float2(texel.x, rows - texel.y));
        }
        """);

    /// <summary>
    /// Each row mixes one output channel from red, green, blue, alpha and a constant. White becomes
    /// about (0.57, 0.52, 0.50) and black (0.06, 0.05, 0.05), while alpha passes unchanged, so the
    /// silhouette stays.
    /// </summary>
    static readonly SKColorFilter Soot = SKColorFilter.CreateColorMatrix(
    [
        0.20f, 0.26f, 0.05f, 0, 0.06f,
        0.13f, 0.29f, 0.05f, 0, 0.05f,
        0.12f, 0.24f, 0.09f, 0, 0.05f,
        0, 0, 0, 1, 0,
    ]);

    /// <summary>
    /// Makes every colour white and alpha 2a - 1, clamped: 0.5 and below vanish, 0.75 becomes 0.5,
    /// and 1 stays 1.
    /// </summary>
    static readonly SKColorFilter Solid = SKColorFilter.CreateColorMatrix(
    [
        0, 0, 0, 0, 1,
        0, 0, 0, 0, 1,
        0, 0, 0, 0, 1,
        0, 0, 0, 2, -1,
    ]);

    /// <summary>
    /// Copies pixels unblended. The palette look depends on it, since a blend of two remap texels
    /// would address an unrelated colour.
    /// </summary>
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>
    /// Blends within the nearest level of detail only: on the processor, blending two levels costs several times as
    /// much, for a difference that does not show once the flag is wrapped round a ball.
    /// </summary>
    static readonly SKSamplingOptions NearestLevel = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public static void None(Material material, SKCanvas canvas, SKImage sprite, float pixelsPerUnit) =>
        canvas.DrawImage(sprite, 0, 0, Exact);

    public static void FlagBall(Material material, SKCanvas canvas, SKImage sprite, float pixelsPerUnit)
    {
        if (material.GetTexture("_FlagTex") is not { } texture)
        {
            canvas.DrawImage(sprite, 0, 0, Exact);
            return;
        }

        // A shader samples without mipmaps, so the flag is first brought near the size at which it shows.
        var tiling = Pair(material, "_FlagTexTiling") * material.GetFloat("_UVScale");
        // Twice the sprite's width over the tiling: a sprite 100 pixels wide asks for 200 at
        // tiling 1, and for 100 at tiling 2, where each copy is half as wide. The texture's own
        // size is the ceiling, which also catches the infinity from a tiling of zero.
        var width = (int)Math.Clamp(sprite.Width * 2 / Math.Abs(tiling.X), 1, texture.Width);
        var height = (int)Math.Clamp(sprite.Height * 1.6f / Math.Abs(tiling.Y), 1, texture.Height);
        using var small = Paints.Render(width, height, target => target.DrawImage(texture.Image, SKRect.Create(width, height), NearestLevel));
        // Repeats, because offset and tiling can push coordinates past the flag's edges.
        using var flag = small.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Paints.Smooth);

        var offset = Pair(material, "_UVOffset");
        // The shader addresses the flag in pixels of the shrunken copy, so "flagSize" must be that
        // copy's size and not the texture's.
        using var uniforms = new SKRuntimeEffectUniforms(Ball.Value)
        {
            ["size"] = new SKPoint(sprite.Width, sprite.Height),
            ["flagSize"] = new SKPoint(width, height),
            ["offset"] = new SKPoint(offset.X, offset.Y),
            ["tiling"] = new SKPoint(tiling.X, tiling.Y),
            ["warp"] = new[] { material.GetFloat("_WarpAmount"), material.GetFloat("_WarpFactor"), material.GetFloat("_WarpOffset") },
        };
        // Draws the sprite as well as the flag, and takes over the shader.
        MultiplyInBands(canvas, sprite, Ball.Value.ToShader(uniforms, new SKRuntimeEffectChildren(Ball.Value) { ["flag"] = flag }));
    }

    public static void FlagIcon(Material material, SKCanvas canvas, SKImage sprite, float pixelsPerUnit)
    {
        canvas.DrawImage(sprite, 0, 0, Exact);
        var (offset, scale) = (Pair(material, "_UVOffset"), Pair(material, "_UVScale"));
        // A scale of zero would divide by zero below, so the sprite stays plain.
        if (material.GetTexture("_FlagTex") is not { } flag || scale.X * scale.Y == 0)
            return;
        // The size in pixels at which the entire flag would appear. For a sprite 100 pixels
        // square, scale 0.5 and offset 0.25 give 200 pixels starting at -50 both ways, so the
        // middle half of the flag shows. The offset counts from the bottom, hence the 1 -
        // offset.Y.
        var whole = new Vector2(sprite.Width, sprite.Height) / scale;
        var place = SKMatrix.CreateScaleTranslation(
            whole.X / flag.Width, whole.Y / flag.Height, -offset.X * whole.X, sprite.Height - (1 - offset.Y) * whole.Y);
        Multiply(canvas, flag.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, flag.Sampling, place), overWhite: true);
    }

    /// <summary>
    /// Stamps the silhouette in a ring, colours the stamps, then lays the sprite on top. The canvas
    /// must start out empty, as the colouring step recolours whatever it holds.
    /// </summary>
    public static void Outline(Material material, SKCanvas canvas, SKImage sprite, float pixelsPerUnit)
    {
        const int Directions = 16;

        // Only what is nearly opaque gets a rim; a contact shadow does not.
        using var paint = new SKPaint { ColorFilter = Solid };
        using var shape = Paints.Render(sprite.Width, sprite.Height, target => target.DrawImage(sprite, 0, 0, Exact, paint));
        var reach = material.Margin * pixelsPerUnit;
        for (var i = 0; i < Directions; i++)
        {
            // Whole-pixel shifts keep the stamps sharp. At a reach of 10 the second one lands at
            // (9, 4).
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Directions);
            canvas.DrawImage(shape, MathF.Round(cos * reach), MathF.Round(sin * reach), Exact);
        }
        // SrcIn keeps the coverage of the stamps and replaces their white with the outline colour.
        canvas.DrawColor(Paints.Of(material.GetColor("_OutlineColor")), SKBlendMode.SrcIn);
        canvas.DrawImage(sprite, 0, 0, Exact);
    }

    public static void Checkerboard(Material material, SKCanvas canvas, SKImage sprite, float pixelsPerUnit)
    {
        var (invader, defender) = (material.GetColor("_InvaderColor"), material.GetColor("_DefenderColor"));
        var cells = new Texture(2, 2);
        cells.SetPixels([invader, defender, defender, invader]);
        // Each texel of the 2 by 2 pattern becomes one square: 0.5 units at 32 pixels per unit
        // gives 16 pixels. The floor of one pixel keeps the scale from reaching zero.
        var side = Math.Max(1, material.GetFloat("_CellSize") * pixelsPerUnit);
        canvas.DrawImage(sprite, 0, 0, Exact);
        Multiply(canvas, cells.Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Exact, SKMatrix.CreateScale(side, side)));
    }

    public static void Destroyed(Material material, SKCanvas canvas, SKImage sprite, float pixelsPerUnit)
    {
        using var paint = new SKPaint { ColorFilter = Soot };
        canvas.DrawImage(sprite, 0, 0, Exact, paint);
    }

    /// <summary>
    /// Only the sprite's size counts once both textures are set; its colours and transparency are
    /// not used.
    /// </summary>
    public static void PaletteRemap(Material material, SKCanvas canvas, SKImage sprite, float pixelsPerUnit)
    {
        if (material.GetTexture("_RemapTex") is not { } remap || material.GetTexture("_PaletteTex") is not { } palette)
        {
            canvas.DrawImage(sprite, 0, 0, Exact);
            return;
        }
        using var regions = remap.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact);
        using var colors = palette.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact);
        // The scale leads from sprite pixels to remap texels, so the two may differ in size: a
        // remap twice as wide gives 2.
        using var uniforms = new SKRuntimeEffectUniforms(Palette.Value)
        {
            ["scale"] = new SKPoint((float)remap.Width / sprite.Width, (float)remap.Height / sprite.Height),
            ["rows"] = (float)palette.Height,
        };
        // White multiplied by the shader is the palette colour itself, alpha included.
        canvas.Clear(SKColors.White);
        Multiply(canvas, Palette.Value.ToShader(uniforms, new SKRuntimeEffectChildren(Palette.Value) { ["remap"] = regions, ["palette"] = colors }));
    }

    /// <summary>Multiplies what is drawn by a shader, which it disposes. Over white, the shader's holes change nothing.</summary>
    static void Multiply(SKCanvas canvas, SKShader shader, bool overWhite = false)
    {
        using (shader)
            Modulate(canvas, shader, overWhite);
    }

    /// <summary>
    /// Draws a sprite multiplied by a shader over white, which it disposes. On the raster surface a shader costs by
    /// the pixel, so a large sprite is done in bands of rows on several threads; each pixel comes out as in one go.
    /// </summary>
    static void MultiplyInBands(SKCanvas canvas, SKImage sprite, SKShader shader)
    {
        const int LeastRows = 24;
        // Whole division: 47 rows make one band, 48 make two if there are two processors.
        var bands = Math.Clamp(sprite.Height / LeastRows, 1, Environment.ProcessorCount);
        if (bands == 1)
        {
            canvas.DrawImage(sprite, 0, 0, Exact);
            Multiply(canvas, shader, overWhite: true);
            return;
        }

        var format = Paints.Format(sprite.Width, sprite.Height);
        using var result = new SKBitmap(format);
        using (shader)
        {
            // Returns only when all bands are done, so the shader and the bitmap outlive their
            // use.
            Parallel.For(0, bands, band =>
            {
                // Taking each end from the next band's start leaves no gap or overlap: 110 rows in
                // 4 bands start at 0, 27, 55 and 82.
                var top = sprite.Height * band / bands;
                var rows = sprite.Height * (band + 1) / bands - top;
                // Wraps this band's rows of the shared bitmap, so threads write to separate memory
                // and nothing needs joining afterwards.
                using var surface = SKSurface.Create(format with { Height = rows }, result.GetPixels() + top * result.RowBytes, result.RowBytes);
                // Keeps sprite and shader in whole-sprite coordinates; without it every band would
                // show the top rows.
                surface.Canvas.Translate(0, -top);
                surface.Canvas.DrawImage(sprite, 0, 0, Exact);
                Modulate(surface.Canvas, shader, overWhite: true);
            });
        }
        using var image = SKImage.FromBitmap(result);
        canvas.DrawImage(image, 0, 0, Exact);
    }

    static void Modulate(SKCanvas canvas, SKShader shader, bool overWhite)
    {
        // Puts white behind the shader's colour before the multiplication: a clear pixel becomes
        // white and multiplies by one. Without it, alpha is multiplied too, and a clear pixel
        // would erase the sprite.
        using var backing = overWhite ? SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.DstOver) : null;
        using var paint = new SKPaint { Shader = shader, ColorFilter = backing, BlendMode = SKBlendMode.Modulate };
        canvas.DrawPaint(paint);
    }

    /// <summary>
    /// Reads name + "X" and name + "Y"; a part that was never set is zero.
    /// </summary>
    static Vector2 Pair(Material material, string name) => new(material.GetFloat(name + "X"), material.GetFloat(name + "Y"));

    /// <summary>
    /// Compiles on first use, so a mistake in the source throws then, and again on each later use,
    /// because Lazy keeps the exception.
    /// </summary>
    static Lazy<SKRuntimeEffect> Compile(string source) =>
        new(() => SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidOperationException(errors));
}
