namespace KVR.Core.Plains;

/// <summary>An array that can itself be an element of a stored collection.</summary>
public class ArrayPack<T>
{
    public T[] array = [];
}

/// <summary>A list that can itself be an element of a stored collection.</summary>
public class ListPack<T>
{
    public List<T> list = [];
}

public sealed class StringListPack : ListPack<string>;
