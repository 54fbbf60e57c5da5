namespace KVR.Engine;

/// <summary>The player's own folder: saves, mods, settings and the log.</summary>
public static class DataFolder
{
    const string TemporaryName = "writing.tmp";

    static string? root;

    public static bool IsOpen => root != null;

    public static string Root => root ?? throw new InvalidOperationException("No data folder has been opened.");

    /// <summary>The place in the user's standard data folder for a program of this name.</summary>
    public static string StandardFor(string program) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), program);

    /// <summary>Makes <paramref name="folder"/> the data folder, creating it if need be, and reads the settings in it.</summary>
    /// <exception cref="UsageException">The folder cannot be written.</exception>
    public static void Open(string folder)
    {
        Settings.Flush();
        try
        {
            var full = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(full, TemporaryName), 1, FileOptions.DeleteOnClose).Dispose();
            root = full;
        }
        catch (Exception fault) when (IsFileFault(fault) || fault is ArgumentException)
        {
            throw new UsageException($"The data folder \"{folder}\" cannot be written: {fault.Message}");
        }
        Settings.Read();
    }

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>Whether an exception is the disk's doing rather than the program's.</summary>
    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces a file so that, whatever happens meanwhile, it holds either its old or its new content. The temporary
    /// file stands at the top of the data folder, where nothing lists it.
    /// </summary>
    public static void WriteSafely(string relativePath, ReadOnlySpan<byte> content)
    {
        var target = PathOf(relativePath);
        var temporary = PathOf(TemporaryName);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}
