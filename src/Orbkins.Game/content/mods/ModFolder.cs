namespace KVR.Content;

/// <summary>One mod's folder. The paths in a mod come from strangers, so none may lead out of it.</summary>
sealed class ModFolder(string root)
{
    const int MostLinks = 16;

    /// <summary>The path as the mod meant it, for the log.</summary>
    public string Describe(string? relativePath) => Path.Join(root, relativePath);

    /// <summary>The file, or null when it is missing or lies outside: by "..", by an absolute path or through a link.</summary>
    public FileInfo? Find(string? relativePath)
    {
        if (string.IsNullOrEmpty(relativePath) || relativePath.Contains('\0') || Path.IsPathRooted(relativePath))
            return null;
        var inside = FollowLinks(Path.GetFullPath(root), MostLinks);
        var path = FollowLinks(Path.GetFullPath(Path.Join(root, relativePath.Replace('\\', '/'))), MostLinks);
        if (inside is null || path is null || !path.StartsWith(inside + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return null;
        return File.Exists(path) ? new FileInfo(path) : null;
    }

    /// <summary>The same place with no link left in its path; null when the links run in a circle.</summary>
    static string? FollowLinks(string path, int linksLeft)
    {
        path = Path.TrimEndingDirectorySeparator(path);
        if (Path.GetDirectoryName(path) is not { } parent)
            return path;
        if (FollowLinks(parent, linksLeft) is not { } folder)
            return null;
        var entry = Path.Join(folder, Path.GetFileName(path));
        if (!Path.Exists(entry) || new FileInfo(entry).LinkTarget is not { } target)
            return entry;
        return linksLeft > 0 ? FollowLinks(Path.GetFullPath(target, folder), linksLeft - 1) : null;
    }
}
