using System.Globalization;

namespace KVR.Engine;

/// <summary>A refusal that ends the program with one line and exit code 1.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A command line. Take the options first; what is left are the plain words.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    readonly List<string> left = [.. words];

    public bool Flag(string name) => left.Remove(name);

    public string? Text(string name)
    {
        var at = left.IndexOf(name);
        if (at < 0)
            return null;
        if (at + 1 == left.Count)
            throw new UsageException($"{name} needs a value.");
        var value = left[at + 1];
        left.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) => Text(name) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw new UsageException($"{name} needs a whole number, not \"{text}\"."),
    };

    public (int Width, int Height)? Size(string name) => Text(name)?.Split('x') switch
    {
        null => null,
        [var w, var h] when int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && width is > 0 and <= 8192 && height is > 0 and <= 8192 => (width, height),
        _ => throw new UsageException($"{name} needs a size such as 1280x720."),
    };

    /// <summary>The words that no option took. Refuses unknown options and a wrong count.</summary>
    public IReadOnlyList<string> Rest(int least = 0, int most = int.MaxValue)
    {
        if (left.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown)
            throw new UsageException($"Unknown option {unknown}. Try --help.");
        if (left.Count < least)
            throw new UsageException("An argument is missing. Try --help.");
        if (left.Count > most)
            throw new UsageException($"Unexpected argument \"{left[most]}\". Try --help.");
        return left;
    }
}
