/*
 * Maps file names to JSON files in one folder and turns their text into objects through the
 * subclass's Parse. Lookup by name goes through GetData, which checks that the file exists first,
 * while listed paths go straight to the guarded read. Both end in null when the file can't be
 * used.
 */
using System.Text.Json;

namespace KVR.Core.Saves;

/// <summary>A folder of JSON files with one extension. Readers log a missing or damaged file and go on.</summary>
public abstract class JsonFolder<T> where T : class
{
    protected readonly string _folderPath = "";
    protected readonly string _fileExtension = "";

    /// <summary>Creates the nested folders under the path when they are missing.</summary>
    protected JsonFolder(string? persistentPath, string[] folders, string fileExtension)
    {
        // With no path, both fields stay empty and no folder is created.
        if (string.IsNullOrEmpty(persistentPath))
            return;
        _folderPath = Path.Combine([persistentPath, .. folders]);
        _fileExtension = fileExtension;
        Directory.CreateDirectory(_folderPath);
    }

    public virtual T? GetData(string fileName)
    {
        var path = PathOf(fileName);
        return Exists(path) ? Read(path, $"Couldn't load from json! ({path})") : null;
    }

    protected abstract T? Parse(string json);

    /// <summary>
    /// With folder "saves", extension "json" and name "slot1", this gives saves/slot1.json; the
    /// extension is passed without its dot.
    /// </summary>
    protected string PathOf(string fileName) => Path.Combine(_folderPath, $"{fileName}.{_fileExtension}");

    protected T? ReadListed(string path) => Read(path, $"Couldn't load the file! ({path})");

    protected bool Delete(string fileName)
    {
        var path = PathOf(fileName);
        if (!Exists(path))
            return false;
        File.Delete(path);
        return true;
    }

    static bool Exists(string path)
    {
        if (File.Exists(path))
            return true;
        Log.Error($"Couldn't find the file: {path}");
        return false;
    }

    T? Read(string path, string complaint)
    {
        // Parse runs inside the guard too, so malformed JSON gives null, while exception types
        // outside the filter reach the caller.
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error(complaint);
            return null;
        }
    }
}
