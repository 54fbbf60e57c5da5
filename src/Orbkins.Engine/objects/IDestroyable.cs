namespace KVR.Engine;

/// <summary>Something that references can outlive: an object, a component or a scene.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>The thing itself, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing is IDestroyable { IsDestroyed: true } ? null : thing;
}
