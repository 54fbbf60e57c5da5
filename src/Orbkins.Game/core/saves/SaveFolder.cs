/*
 * Adds listing and deletion to the JSON folder, building each record by overwriting a fresh one,
 * so members missing from the file keep their defaults.
 */
namespace KVR.Core.Saves;

/// <summary>A folder with one save record in each file.</summary>
public abstract class SaveFolder<T>(string? persistentPath, string[] folders, string fileExtension)
    : JsonFolder<T>(persistentPath, folders, fileExtension) where T : BaseSaveData, new()
{
    public IEnumerable<T> GetAllData()
    {
        // Files are read one at a time as the caller iterates, and unreadable ones are skipped.
        foreach (var path in Directory.GetFiles(_folderPath, $"*.{_fileExtension}"))
        {
            if (ReadListed(path) is { } record)
                yield return record;
        }
    }

    public bool DeleteSave(string fileName) => Delete(fileName);

    protected override T Parse(string json)
    {
        var record = new T();
        record.LoadFromJson(json);
        return record;
    }
}
