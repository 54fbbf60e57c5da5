namespace KVR.Tests.Engine;

/// <summary>An empty data folder for one test; the one that was open before comes back afterwards.</summary>
sealed class BorrowedDataFolder : IDisposable
{
    readonly string? previous = DataFolder.IsOpen ? DataFolder.Root : null;
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orbkins-");

    public BorrowedDataFolder() => DataFolder.Open(folder.FullName);

    public void Dispose()
    {
        Settings.Flush();
        if (previous != null)
            DataFolder.Open(previous);
        folder.Delete(recursive: true);
    }
}
