namespace KVR.Dev;

static class Discover
{
    /// <summary>One instance of every concrete subclass in this project, in order of type name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discover).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
