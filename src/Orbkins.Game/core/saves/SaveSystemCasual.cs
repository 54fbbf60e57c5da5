namespace KVR.Core.Saves;

/// <summary>A component that writes its share of a <see cref="SaveSystemCasual{T}"/> record and reads it back.</summary>
public interface ISaveable<in T>
{
    string Uuid { get; }
    void OnPreSave(T record);
    void OnPostLoad(T record);
}

/// <summary>Stores a record that the components of the loaded scenes fill.</summary>
public sealed class SaveSystemCasual<T>(string? persistentPath, string[] folders, string fileExtension)
    : SaveFolder<T>(persistentPath, folders, fileExtension) where T : BaseSaveData, new()
{
    T _saveData = new();

    static List<ISaveable<T>> Participants => Engine.Scenes.FindAll<ISaveable<T>>();

    public bool Save(string fileName)
    {
        _saveData = new T();
        foreach (var participant in Participants)
            participant.OnPreSave(_saveData);
        File.WriteAllText(PathOf(fileName), _saveData.ToJson());
        return true;
    }

    public void Load(T saveData)
    {
        _saveData = saveData;
        foreach (var participant in Participants)
            participant.OnPostLoad(saveData);
    }

    public bool Load(string fileName)
    {
        if (GetData(fileName) is not { } record)
            return false;
        Load(record);
        return true;
    }
}
