namespace KVR.Dev;

/// <summary>Opens the data folder of a command: the one asked for, or else an empty one that is deleted afterwards.</summary>
sealed class ScratchData : IDisposable
{
    readonly DirectoryInfo? temporary;

    public ScratchData(string? folder = null) => DataFolder.Open(folder ?? (temporary = Directory.CreateTempSubdirectory("orbkins-")).FullName);

    public void Dispose()
    {
        Settings.Flush();
        temporary?.Delete(recursive: true);
    }
}
