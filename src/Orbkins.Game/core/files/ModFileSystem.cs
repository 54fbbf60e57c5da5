namespace KVR.Core.Saves;

/// <summary>The mods folder: one folder for each mod, with a descriptor named like that folder.</summary>
public sealed class ModFileSystem<T>(string? persistentPath, string[] folders, string fileExtension)
    : JsonFolder<T>(persistentPath, folders, fileExtension) where T : GameModBase, new()
{
    T _data = new();

    /// <summary>The descriptors that can be read and name their mod, read from disk as the caller walks them.</summary>
    public IEnumerable<T> GetAllMods()
    {
        var modFolders = Directory.GetDirectories(_folderPath);
        if (modFolders.Length > 0)
            D.Log("Mods: {0}", modFolders.Length);
        foreach (var folder in modFolders)
        {
            var name = Path.GetFileName(folder);
            var path = Path.Combine(folder, $"{name}.{_fileExtension}");
            Log.Info(path);
            if (!File.Exists(path) || ReadListed(path) is not { modName.Length: > 0 } mod)
                continue;
            D.Log("Find one mod: {0}", name);
            mod.mainFolderName = name;
            yield return mod;
        }
    }

    public override T? GetData(string fileName)
    {
        var mod = base.GetData(fileName);
        mod?.mainFolderName = Path.GetFileName(Path.GetDirectoryName(PathOf(fileName))) ?? "";
        return mod;
    }

    public void SetData(T saveData) => _data = saveData;

    public bool Save(string fileName)
    {
        File.WriteAllText(PathOf(fileName), PlainJson.Write(_data));
        return true;
    }

    public string GetModFolderPath() => _folderPath;

    public bool DeleteMod(string fileName) => Delete(fileName);

    protected override T? Parse(string json) => PlainJson.Read<T>(json);
}
