/*
 * Joins the text of the registered participants into one file and hands each its own section back.
 * Saving runs JoinSections and then Write; loading runs Read and then HandOutSections, which finds
 * the owner by the bracketed key. Participants must therefore be registered under the same keys
 * before a load.
 */
using System.Text.RegularExpressions;

namespace KVR.Core.Saves;

/// <summary>The owner of one section of a <see cref="PlainSaveSystem"/> file. Its text must hold neither split tag.</summary>
public interface ISavablePlainSave
{
    string SaveKey { get; }
    object? OnSerialize();

    /// <summary>Receives the text that was written, followed by a line feed.</summary>
    void OnDeserialize(object value);
}

/// <summary>A text file of keyed sections. The asynchronous forms call the participants on a worker thread.</summary>
public sealed partial class PlainSaveSystem
{
    public const string ContentSplitTag = "---";
    public const string JsonSplitTag = "###";

    readonly OrderedDictionary<string, ISavablePlainSave> _savableDataDictionary = [];
    readonly bool _useBinaryFormat;
    readonly string _directoryName;
    readonly string _fileExtension;

    public PlainSaveSystem(string directoryName, string fileExtension, bool useBinaryFormat)
    {
        FileManager.CreateDirectoryIfNotExists($"/{directoryName}", usePersistentDataPath: true);
        _directoryName = directoryName;
        _fileExtension = fileExtension;
        _useBinaryFormat = useBinaryFormat;
    }

    /// <summary>
    /// Takes the shortest text between brackets, without them: "[hero]" gives "hero".
    /// </summary>
    [GeneratedRegex(@"(?<=\[).+?(?=\])", RegexOptions.IgnoreCase)]
    private static partial Regex BracketedKey { get; }

    /// <summary>
    /// This key, not SaveKey, names the section. Registering it again replaces the participant but
    /// keeps its place in the file.
    /// </summary>
    public void Register(string key, ISavablePlainSave participant) => _savableDataDictionary[key] = participant;
    public void DeRegister(string key) => _savableDataDictionary.Remove(key);
    public string GetFilePath(string fileName) => $"/{_directoryName}/{fileName}.{_fileExtension}";
    public void Save(string fileName) => Write(fileName, JoinSections());
    public void Load(string fileName) => HandOutSections(Read(fileName));

    public async Task SaveAsync(string fileName, Action? onSave = null)
    {
        // Only the joining runs on the worker; the file is written after the await.
        Write(fileName, await Task.Run(JoinSections));
        onSave?.Invoke();
    }

    public async Task LoadAsync(string fileName, Action? onLoad = null)
    {
        // The file is read before the first await, on the calling thread. The callback below runs
        // on the worker, unlike the one in SaveAsync.
        var text = Read(fileName);
        await Task.Run(() =>
        {
            HandOutSections(text);
            onLoad?.Invoke();
        });
    }

    void Write(string fileName, string text) => FileManager.WriteFile(GetFilePath(fileName), text, _useBinaryFormat, usePersistentDataPath: true);

    string Read(string fileName) => FileManager.ReadFile(GetFilePath(fileName), _useBinaryFormat, usePersistentDataPath: true) ?? "";

    string JoinSections() =>
        string.Concat(_savableDataDictionary.Select(entry => $"[{entry.Key}]{JsonSplitTag}{entry.Value.OnSerialize()}\n{ContentSplitTag}\n"));

    void HandOutSections(string text)
    {
        // "[a]###1\n---\n" splits into "[a]###1\n" and "\n". The first gives key "a" and value
        // "1\n"; the second has no key and is skipped.
        foreach (var section in text.Split(ContentSplitTag))
        {
            var parts = section.Split(JsonSplitTag);
            if (BracketedKey.Match(parts[0]) is { Success: true } key)
                _savableDataDictionary[key.Value].OnDeserialize(parts[1]);
        }
    }
}
