/*
 * Writes a given record to its named file, replacing earlier content, and reports failure as false
 * instead of throwing.
 */
namespace KVR.Core.Saves;

/// <summary>Stores the records that its caller hands over.</summary>
public sealed class SaveSystem<T>(string? persistentPath, string[] folders, string fileExtension)
    : SaveFolder<T>(persistentPath, folders, fileExtension) where T : BaseSaveData, new()
{
    public bool Save(string fileName, T saveData)
    {
        var path = PathOf(fileName);
        // Serialising happens inside the guard, so a failing ToJson also returns false.
        try
        {
            File.WriteAllText(path, saveData.ToJson());
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Couldn't save the file: {path} ({error.Message})");
            return false;
        }
    }
}
