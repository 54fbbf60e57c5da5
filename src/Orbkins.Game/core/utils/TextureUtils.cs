namespace KVR.Core.Utils;

/// <summary>Operations on textures, whose pixels are addressed from the bottom left.</summary>
public static class TextureUtils
{
    /// <summary>Lays square textures out row by row; those that no longer fit are left out.</summary>
    public static Texture PackTextures(IReadOnlyList<Texture> textures, int textureSize, int atlasSize)
    {
        var atlas = new Texture(atlasSize, atlasSize);
        var perRow = atlasSize / textureSize;
        for (var i = 0; i < Math.Min(textures.Count, perRow * perRow); i++)
            atlas.SetPixels(i % perRow * textureSize, i / perRow * textureSize, textureSize, textureSize, textures[i].GetPixels());
        return atlas;
    }

    public static Texture UnpackTexture(Texture atlas, int x, int y, int textureSize) =>
        Generate(textureSize, textureSize, (column, row) => atlas.GetPixel(x + column, y + row));

    /// <summary>A copy with fewer shades in each channel, which makes for a smaller file.</summary>
    public static Texture CompressTexture(Texture sourceTexture, bool highQuality)
    {
        var steps = highQuality ? 63 : 31;
        float Round(float channel) => MathF.Round(channel * steps) / steps;

        return Generate(sourceTexture.Width, sourceTexture.Height, (x, y) =>
        {
            var pixel = sourceTexture.GetPixel(x, y);
            return new Color(Round(pixel.R), Round(pixel.G), Round(pixel.B), pixel.A);
        });
    }

    public static void SaveTextureToFilePersistentPath(Texture texture, string filename) =>
        SaveTextureToFile(texture, Path.Combine(DataFolder.Root, filename));

    /// <summary>Null when the file is missing or is no image.</summary>
    public static Texture? LoadTextureFromFilePersistentPath(string filename)
    {
        var path = Path.Combine(DataFolder.Root, filename);
        return File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path)) : null;
    }

    public static void SaveTextureToFile(Texture texture, string path) => File.WriteAllBytes(path, texture.EncodePng());

    /// <summary>Grey when the file is no image.</summary>
    public static Texture LoadTextureFromFile(string path) => Texture.Decode(File.ReadAllBytes(path)) ?? Texture.Grey.Copy();

    public static int GetPixelIndex(int x, int y, int width) => x + y * width;

    /// <summary>A copy of the whole texture behind the sprite.</summary>
    public static Texture SpriteToTexture(Sprite sprite) => sprite.Texture.Copy();

    /// <summary>The colour of the topmost sprite at a point of the screen; black and false where there is none.</summary>
    public static bool TryGetPixelFromScreenPosition(Vector2 screenPosition, Camera camera, out Color pixel)
    {
        var point = camera.ScreenToWorld(screenPosition);
        var renderers = Engine.Scenes.FindAll<SpriteRenderer>().OrderBy(each => each.SortingLayer).ThenBy(each => each.Order);
        foreach (var renderer in renderers.Reverse())
        {
            var local = renderer.Object.ToLocal(point) * new Vector2(renderer.FlipX ? -1 : 1, 1);
            if (renderer.Sprite is not { } sprite || !sprite.Bounds.Contains(local))
                continue;
            pixel = GetPixelFromTextureUV((local - sprite.Bounds.Min) / sprite.Size, sprite.Texture);
            return true;
        }
        pixel = Color.Black;
        return false;
    }

    public static bool TryGetPixelFromWorldPosition(Vector3 worldPosition, Camera camera, out Color pixel) =>
        TryGetPixelFromScreenPosition(camera.WorldToScreen(worldPosition), camera, out pixel);

    public static bool TryGetPixelFromMousePos(Camera camera, out Color pixel) => TryGetPixelFromScreenPosition(Input.MousePosition, camera, out pixel);

    /// <summary>The texture is taken to cover a unit square around the origin.</summary>
    public static Vector2 GetTextureUVFromWorldPosition(Vector3 worldPos, Texture texture) =>
        new(Maths.InverseLerp(0, texture.Width, (worldPos.X + 0.5f) * texture.Width),
            Maths.InverseLerp(0, texture.Height, (worldPos.Y + 0.5f) * texture.Height));

    public static Color GetPixelFromTextureUV(Vector2 uv, Texture texture) => texture.GetPixel((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));

    public static Color GetPixelFromWorldPosition(Vector3 worldPos, Texture texture) =>
        GetPixelFromTextureUV(GetTextureUVFromWorldPosition(worldPos, texture), texture);

    public static Texture GeneratePerlinNoiseTexture(int width, int height, float scale, float offsetX, float offsetY) =>
        Generate(width, height, (x, y) => NativeExtensions.Grey(Noise(new Vector2(x * scale / width + offsetX, y * scale / height + offsetY))));

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight) =>
        Generate(targetWidth, targetHeight, (x, y) => source.Sample((float)x / targetWidth, (float)y / targetHeight));

    /// <summary>Turns every pixel black or white by its brightness. The work is done on a worker task.</summary>
    public static void ApplyGreyScaleAsync(Texture texture, float greyscaleOffset, Action? onComplete = null)
    {
        Run().Forget();

        async Task Run()
        {
            var pixels = texture.GetPixels();
            texture.SetPixels(await Task.Run(() => Array.ConvertAll(pixels, BlackOrWhite)));
            onComplete?.Invoke();
        }

        Color BlackOrWhite(Color pixel) => 0.299f * pixel.R + 0.587f * pixel.G + 0.114f * pixel.B < greyscaleOffset ? Color.Black : Color.White;
    }

    static Texture Generate(int width, int height, Func<int, int, Color> pixelAt)
    {
        var texture = new Texture(width, height);
        for (var i = 0; i < width * height; i++)
            texture.SetPixel(i % width, i / width, pixelAt(i % width, i / width));
        return texture;
    }

    // Gradient noise from 0 to 1: each corner of the lattice has a slope, and the four around a point are blended.
    static float Noise(Vector2 point)
    {
        var corner = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var inside = point - corner;
        var blend = inside * inside * (new Vector2(3) - 2 * inside);
        return 0.5f + 0.7f * float.Lerp(float.Lerp(Slope(0, 0), Slope(1, 0), blend.X), float.Lerp(Slope(0, 1), Slope(1, 1), blend.X), blend.Y);

        float Slope(int right, int up)
        {
            var hash = (uint)((int)corner.X + right) * 0x9E3779B1 ^ (uint)((int)corner.Y + up) * 0x85EBCA6B;
            hash = (hash ^ hash >> 15) * 0xC2B2AE35;
            return Vector2.Dot(Maths.Direction((hash >> 16) % 360), inside - new Vector2(right, up));
        }
    }
}
