namespace KVR.Engine;

/// <summary>Collects what is logged until it is disposed, for tests and developer commands.</summary>
public sealed class LogWatch : IDisposable
{
    readonly List<LogEntry> entries = [];

    public LogWatch() => Log.Written += entries.Add;

    public IReadOnlyList<LogEntry> Entries => entries;

    public IEnumerable<string> Messages => entries.Select(entry => entry.Message);

    public IEnumerable<string> Errors => entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Clear() => entries.Clear();

    /// <summary>Throws again, once, the exceptions that the loop has logged and survived.</summary>
    public void ThrowFaults()
    {
        var faults = entries.Select(entry => entry.Fault).OfType<Exception>().ToList();
        if (faults.Count == 0)
            return;
        entries.RemoveAll(entry => entry.Fault != null);
        throw new AggregateException(faults.Take(3));
    }

    public void Dispose() => Log.Written -= entries.Add;
}
