namespace KVR.World;

public static class FlagUtils
{
    /// <summary>Adds two flags up, pixel by pixel. The second must have at least as many pixels as the first.</summary>
    public static Sprite UnionFlag(Texture tex1, Texture tex2)
    {
        var other = tex2.GetPixels();
        var union = new Texture(tex1.Width, tex1.Height);
        union.SetPixels([.. tex1.GetPixels().Select((pixel, index) => Sum(pixel, other[index]))]);
        return Sprite.FromTexture(union);
    }

    static Color Sum(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
}
