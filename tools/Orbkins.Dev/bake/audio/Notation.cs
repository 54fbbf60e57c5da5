using System.Globalization;

namespace KVR.Dev.Bake;

/// <param name="Start">In beats.</param>
/// <param name="Length">In beats.</param>
readonly record struct Note(float Start, float Length, int Key, int Velocity);

/// <summary>
/// Reads a line of music. "C5:1.5" is a note and its beats, which hold for the notes after it; "-" is a rest, "+" joins
/// notes, "!" accents and "|" ends a bar. Under a chord, r, t, f and o are its root, third, fifth and octave, F is the
/// fifth below and c the whole chord. Drums go by name.
/// </summary>
static class Notation
{
    static readonly Dictionary<string, int> Drums = new()
    {
        ["kick"] = 36,
        ["snare"] = 38,
        ["low"] = 41,
        ["hat"] = 42,
        ["tom"] = 45,
        ["crash"] = 49,
        ["ride"] = 51,
        ["triangle"] = 81,
    };

    /// <param name="chord">The keys of the chord that is sounding, root first.</param>
    /// <param name="beatsPerBar">What every closed bar must add up to.</param>
    public static List<Note> Read(string line, int[]? chord = null, int beatsPerBar = 0)
    {
        var notes = new List<Note>();
        float time = 0, length = 1;
        var bars = 0;
        foreach (var word in line.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                if (MathF.Abs(time - ++bars * beatsPerBar) > 0.01f)
                    throw new UsageException($"Bar {bars} does not have {beatsPerBar} beats in: {line}");
                continue;
            }
            var halves = word.Split(':');
            if (halves.Length > 1)
                length = float.Parse(halves[1], CultureInfo.InvariantCulture);
            var velocity = halves[0].EndsWith('!') ? 118 : 92;
            notes.AddRange(halves[0].TrimEnd('!').Split('+').SelectMany(name => Keys(name, chord)).Select(key => new Note(time, length, key, velocity)));
            time += length;
        }
        return notes;
    }

    /// <summary>The keys of a chord such as "Bb", "F#m" or "G7", with its root in the given octave.</summary>
    public static int[] Chord(string name, int octave)
    {
        var kind = name[1..].TrimStart('#', 'b');
        var root = Key(name[..^kind.Length] + octave);
        int[] triad = [root, root + (kind.StartsWith('m') ? 3 : 4), root + 7];
        return kind.EndsWith('7') ? [.. triad, root + 10] : triad;
    }

    static int[] Keys(string name, int[]? chord) => name switch
    {
        "-" => [],
        "r" => [chord![0]],
        "t" => [chord![1]],
        "f" => [chord![2]],
        "F" => [chord![2] - 12],
        "o" => [chord![0] + 12],
        // Folded into one octave, so that the voices move little from chord to chord.
        "c" => [.. chord!.Select(key => chord![0] / 12 * 12 + key % 12)],
        _ => [Drums.TryGetValue(name, out var drum) ? drum : Key(name)],
    };

    static int Key(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (name[^1] - '0' + 1);
}
