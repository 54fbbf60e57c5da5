namespace KVR.Dev.Bake;

/// <summary>A looping piece: sections with one chord a bar, played in the order of its form.</summary>
sealed class Score
{
    const float RingOutSeconds = 3;

    public float Tempo { get; init; }
    public int Beats { get; init; }
    public string[] Form { get; init; } = [];
    public Dictionary<string, string> Chords { get; init; } = [];
    public Voice[] Voices { get; init; } = [];

    /// <summary>Both channels of one round. What rings on past the end is added to the start, so the loop has no seam.</summary>
    public float[][] Render(Band band)
    {
        var seconds = Form.Sum(section => BarsOf(section).Length) * Beats * 60 / Tempo;
        var tracks = Voices.Select(voice => new Track(voice.Program, voice.Volume, voice.Pan, NotesOf(voice))).ToList();
        var (left, right) = band.Play(tracks, Tempo, seconds + RingOutSeconds, reverb: 60);
        var frames = (int)(seconds * Mixer.SampleRate);
        return [Fold(left), Fold(right)];

        float[] Fold(float[] channel)
        {
            for (var i = frames; i < channel.Length; i++)
                channel[i - frames] += channel[i];
            return channel[..frames];
        }
    }

    string[] BarsOf(string section) => Chords[section].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    List<Note> NotesOf(Voice voice)
    {
        var notes = new List<Note>();
        var bar = 0;
        foreach (var section in Form)
        {
            if (voice.Melody.TryGetValue(section, out var melody))
                Add(Notation.Read(melody, beatsPerBar: Beats));
            foreach (var chord in BarsOf(section))
            {
                if ((voice.EveryBar.GetValueOrDefault(section) ?? voice.EveryBar.GetValueOrDefault("else")) is { } pattern)
                    Add(Notation.Read(pattern + " |", Notation.Chord(chord, voice.Octave), Beats));
                bar++;
            }
        }
        return notes;

        void Add(List<Note> line) =>
            notes.AddRange(line.Select(note => note with { Start = note.Start + bar * Beats, Key = note.Key + voice.Transpose }));
    }

    public sealed class Voice
    {
        public int Program { get; init; }
        public int Volume { get; init; } = 100;
        public int Pan { get; init; }

        /// <summary>The octave of the chords under <see cref="EveryBar"/>.</summary>
        public int Octave { get; init; } = 4;

        /// <summary>In semitones.</summary>
        public int Transpose { get; init; }

        /// <summary>A written-out line for each section that has one.</summary>
        public Dictionary<string, string> Melody { get; init; } = [];

        /// <summary>A one-bar figure for each section, or for "else", repeated over its chords.</summary>
        public Dictionary<string, string> EveryBar { get; init; } = [];
    }
}
