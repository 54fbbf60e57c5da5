namespace KVR.Engine;

/// <summary>
/// The game's data assets. Files are registered at start-up and all are read together on first use, so that they can
/// refer to each other freely. A mistake in a file is logged as an error that names the file and line.
/// </summary>
public static class Catalogue
{
    static readonly List<DataFile> files = [];
    static readonly Dictionary<Type, Func<string, object?>> readers = [];
    static DataReader? read;

    /// <summary>Every mistake found while reading, as "file:line: what".</summary>
    public static IReadOnlyList<string> Problems => Data.Problems;

    static DataReader Data => read ?? Read();

    /// <summary>Names a file under the assets folder that holds assets of a type. A file that does not exist holds none.</summary>
    public static void Register<T>(string path) where T : DataAsset
    {
        files.Add(new DataFile(path, typeof(T), () => File.Exists(AssetFolder.PathOf(path)) ? File.ReadAllText(AssetFolder.PathOf(path)) : ""));
        read = null;
    }

    /// <summary>
    /// Teaches the catalogue to read a type, and its subclasses, from a name. Types with a static Load(string) or an
    /// implicit conversion from text need no reader.
    /// </summary>
    public static void AddReader<T>(Func<string, T?> reader) where T : class => readers[typeof(T)] = reader;

    /// <summary>A new list of the assets of a type, in file order.</summary>
    public static List<T> All<T>() where T : class => [.. Data.Assets.OfType<T>()];

    /// <inheritdoc cref="All"/>
    public static async Task<List<T>> AllAsync<T>() where T : class
    {
        await Delay.NextFrame();
        return All<T>();
    }

    public static T? Find<T>(string name) where T : DataAsset => (T?)Data.Find(typeof(T), name);

    public static T Get<T>(string name) where T : DataAsset =>
        Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\".");

    /// <inheritdoc cref="Get"/>
    public static async Task<T> GetAsync<T>(string name) where T : DataAsset
    {
        await Delay.NextFrame();
        return Get<T>(name);
    }

    /// <summary>Reads the registered files afresh without touching the running game; <paramref name="edit"/> may change a file's text.</summary>
    public static DataReader ReadCopy(Func<string, string, string> edit)
    {
        var copy = new DataReader(readers);
        copy.Read(files.Select(file => file with { Text = () => edit(file.Path, file.Text()) }));
        return copy;
    }

    static DataReader Read()
    {
        read = new DataReader(readers);
        read.Read(files);
        foreach (var problem in read.Problems)
            Log.Error(problem);
        return read;
    }
}
