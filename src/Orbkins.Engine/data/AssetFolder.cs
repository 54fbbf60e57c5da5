namespace KVR.Engine;

/// <summary>The read-only files that ship with the game.</summary>
public static class AssetFolder
{
    /// <summary>The nearest "assets" folder at or above the program: beside it when published, else the repository's.</summary>
    public static string Root { get; } = Locate();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The files under a folder, at any depth, as sorted paths from <see cref="Root"/> with forward slashes.</summary>
    public static List<string> List(string folder, string pattern = "*") =>
        !Directory.Exists(PathOf(folder))
            ? []
            : [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)];

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
