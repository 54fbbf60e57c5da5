namespace KVR.Core.Patterns;

/// <summary>States the enum value that a class serves in a <see cref="FactoryTypePattern{T, K}"/>.</summary>
public interface IFactoryTypeReflection<out T> where T : Enum
{
    T MyType { get; }
}

/// <summary>Makes the one kind of <typeparamref name="K"/> that serves an enum value. Two kinds for one value are an error.</summary>
public sealed class FactoryTypePattern<T, K> where T : Enum where K : class
{
    readonly Dictionary<T, Type> _dictionary = [];

    public FactoryTypePattern()
    {
        var kinds = typeof(K).Assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(K)));
        foreach (var kind in kinds)
        {
            if (LinqBuilderWithCaching.Build<K>(kind) is IFactoryTypeReflection<T> sample)
                _dictionary.Add(sample.MyType, kind);
        }
    }

    /// <summary>A fresh object, or null when no class serves the value.</summary>
    public K? Get(T type) => _dictionary.TryGetValue(type, out var kind) ? LinqBuilderWithCaching.Build<K>(kind) : null;
}

public static class LinqBuilderWithCaching
{
    /// <summary>A new instance of the class, through its parameterless constructor.</summary>
    public static T Build<T>(Type baseType) => (T)Activator.CreateInstance(baseType, nonPublic: true)!;
}
