/*
 * Wraps System.IO for text files, binary string files and folder listings. Calls that take
 * usePersistentDataPath send their path through Resolve, which prefixes the data folder's root or
 * leaves the path as it is. A file must be read with the same binaryFormat it was written with,
 * because the two layouts differ.
 */
namespace KVR.Core.Files;

/// <summary>File operations. With <c>usePersistentDataPath</c> a path lies in the data folder and starts with "/".</summary>
public static class FileManager
{
    /// <summary>
    /// Plain concatenation adds no separator, so the path has to bring its own leading "/".
    /// </summary>
    public static string GetPath(string filePath) => DataFolder.Root + filePath;

    public static void CreateDirectoryIfNotExists(string directoryPath, bool usePersistentDataPath) =>
        Directory.CreateDirectory(Resolve(directoryPath, usePersistentDataPath));

    public static bool FileExists(string path, bool usePersistentDataPath) => File.Exists(Resolve(path, usePersistentDataPath));

    public static bool DirectoryExists(string path, bool usePersistentDataPath) => Directory.Exists(Resolve(path, usePersistentDataPath));

    /// <summary>
    /// Replaces an existing file. The folder must already exist, or the write throws.
    /// </summary>
    public static void WriteFile(string path, string data, bool binaryFormat, bool usePersistentDataPath)
    {
        path = Resolve(path, usePersistentDataPath);
        if (!binaryFormat)
        {
            File.WriteAllText(path, data);
            return;
        }
        // BinaryWriter puts the byte length before the UTF-8 text: "abc" is stored as four bytes,
        // a 3 and then the letters.
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(data);
    }

    /// <summary>Empty for a missing file; null for a binary file that holds no text.</summary>
    public static string? ReadFile(string filePath, bool binaryFormat, bool usePersistentDataPath)
    {
        var path = Resolve(filePath, usePersistentDataPath);
        if (!File.Exists(path))
            return "";
        return binaryFormat ? ReadBinaryText(path) : File.ReadAllText(path);
    }

    /// <summary>The contents of the matching files, by file name without extension.</summary>
    public static Dictionary<string, string?> ReadFiles(string directoryPath, string searchPattern, bool binaryFormat, bool usePersistentDataPath)
    {
        var contents = new Dictionary<string, string?>();
        // The listed paths are already resolved, hence false for ReadFile; true would prefix the
        // root twice. Files that differ only in extension share a key, and the last one listed
        // wins.
        foreach (var path in Directory.GetFiles(Resolve(directoryPath, usePersistentDataPath), searchPattern))
            contents[Path.GetFileNameWithoutExtension(path)] = ReadFile(path, binaryFormat, usePersistentDataPath: false);
        return contents;
    }

    /// <summary>The names of the matching files, without extension.</summary>
    public static string[] GetFiles(string directoryPath, string searchPattern, bool usePersistentDataPath) =>
        [.. Directory.GetFiles(Resolve(directoryPath, usePersistentDataPath), searchPattern).Select(path => Path.GetFileNameWithoutExtension(path))];

    /// <summary>Never replaces a file.</summary>
    public static bool TryRenameFile(string directoryPath, string oldFileName, string newFileName, bool usePersistentDataPath)
    {
        var folder = Resolve(directoryPath, usePersistentDataPath);
        string from = $"{folder}/{oldFileName}", to = $"{folder}/{newFileName}";
        // Both names need their extension, which GetFiles strips. Renaming a file to its own name
        // returns false, since the target exists.
        if (!File.Exists(from) || File.Exists(to))
            return false;
        File.Move(from, to);
        return true;
    }

    public static void DeleteFile(string filePath, bool usePersistentDataPath)
    {
        // File.Delete ignores a missing file but throws for a missing folder; this check makes
        // both a silent no-op.
        if (FileExists(filePath, usePersistentDataPath))
            File.Delete(Resolve(filePath, usePersistentDataPath));
    }

    /// <summary>
    /// A missing file gives MinValue, which sorts before the date of any real file.
    /// </summary>
    public static DateTime GetLastModifiedDate(string filePath, bool usePersistentDataPath) =>
        FileExists(filePath, usePersistentDataPath) ? File.GetLastWriteTime(Resolve(filePath, usePersistentDataPath)) : DateTime.MinValue;

    public static DateTime GetLastAccessDate(string filePath, bool usePersistentDataPath) =>
        FileExists(filePath, usePersistentDataPath) ? File.GetLastAccessTime(Resolve(filePath, usePersistentDataPath)) : DateTime.MinValue;

    static string Resolve(string path, bool usePersistentDataPath) => usePersistentDataPath ? GetPath(path) : path;

    static string? ReadBinaryText(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        try
        {
            return reader.ReadString();
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException)
        {
            // Reached when the file is empty, ends before its stated length or has a malformed
            // length prefix.
            return null;
        }
    }
}
