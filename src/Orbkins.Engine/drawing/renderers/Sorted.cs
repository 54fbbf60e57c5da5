namespace KVR.Engine;

/// <summary>Back to front.</summary>
public enum SortingLayer
{
    Background = -2,
    Ground,
    Default,
    MapObjects,
    Effects,
    Overlay,
}

/// <summary>
/// Something with a place in the drawing order: by sorting layer, then by order, then higher up before
/// lower down (only where asked for), then as in the tree. Depth plays no part, so facing never reorders.
/// </summary>
public abstract class Sorted : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int Order { get; set; }

    /// <summary>For things that stand on the ground: the lower one is in front. They cover equals that do not ask for it.</summary>
    public bool SortsByHeight { get; set; }

    internal (SortingLayer, int, float) Rank => (SortingLayer, Order, SortsByHeight ? -Object.WorldMatrix.M32 : float.MinValue);
}
