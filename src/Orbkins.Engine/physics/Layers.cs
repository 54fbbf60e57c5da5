namespace KVR.Engine;

/// <summary>Names for the 32 values of <see cref="SceneObject.Layer"/>. A name gets its number when it is first used.</summary>
public static class Layers
{
    static readonly List<string> names = ["Default"];

    public static int Named(string name)
    {
        if (names.IndexOf(name) is >= 0 and var layer)
            return layer;
        if (names.Count == 32)
            throw new InvalidOperationException($"There is no room for a layer \"{name}\".");
        names.Add(name);
        return names.Count - 1;
    }

    public static LayerMask Mask(params string[] layerNames) => LayerMask.Of(Array.ConvertAll(layerNames, Named));
}

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);

    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | 1 << layer));

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}
