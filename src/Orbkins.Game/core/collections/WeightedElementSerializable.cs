namespace KVR.Core;

/// <summary>An element and its weight, from 0 to 100, as a data file holds them.</summary>
public class WeightedElementSerializable<T>
{
    public T? element;
    public int weight;
}
