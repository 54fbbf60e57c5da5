namespace KVR.World;

/// <summary>A range of whole numbers, both ends included.</summary>
public struct RandIntValues
{
    public int min;
    public int max;

    /// <summary>A new draw from the campaign's generator on every read.</summary>
    public readonly int Value => Get.Rand.Next(min, max + 1);
}
