namespace KVR.Engine;

/// <summary>Copies the log into "log.txt" of the data folder, anew for every run, until it is disposed.</summary>
public sealed class LogFile : IDisposable
{
    // An error logged on every frame must not fill the disk.
    const long MaxBytes = 8 << 20;

    readonly FileStream? file;

    public LogFile()
    {
        try
        {
            file = new FileStream(DataFolder.PathOf("log.txt"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            Log.Written += Write;
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            // The game plays on without a log file.
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file?.Dispose();
    }

    void Write(LogEntry entry)
    {
        try
        {
            file!.Write(System.Text.Encoding.UTF8.GetBytes($"{Clock.UnscaledTime,9:F2} {entry.Level}: {entry.Message}\n"));
            if (file.Position > MaxBytes)
                Dispose();
        }
        catch (IOException)
        {
            Dispose();
        }
    }
}
