namespace KVR.Dev;

/// <summary>The last things that a soak did, each with its frame and the uppermost scene.</summary>
sealed class Diary(TextWriter trace)
{
    const int KeptLines = 30;

    readonly Queue<string> lines = [];

    public int Count { get; private set; }

    public void Note(string action)
    {
        var line = $"{Clock.Frame,8}  {Scenes.Loaded[^1].Name,-24} {action}";
        trace.WriteLine(line);
        Count++;
        lines.Enqueue(line);
        if (lines.Count > KeptLines)
            lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', lines);
}
