namespace KVR.Engine;

/// <summary>A set of volume groups; its static side adds up the playing sources for the audio device.</summary>
public sealed class Mixer : DataAsset
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // The device may ask for sound from a thread of its own.
    internal static readonly Lock Gate = new();
    internal static readonly List<SoundSource> Playing = [];

    public MixerGroup[] groups = [];

    /// <summary>Raised whenever a source starts, with or without a device.</summary>
    public static event Action<SoundClip>? Played;

    /// <summary>Set by whoever calls <see cref="Render"/>. Without a device nothing is decoded and one-off sounds end at once.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Fills a buffer with the next interleaved stereo frames.</summary>
    public static void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (Gate)
        {
            for (var i = Playing.Count - 1; i >= 0; i--)
            {
                if (!Playing[i].MixInto(buffer))
                    Playing.RemoveAt(i);
            }
        }
        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    /// <summary>False when no group has that parameter.</summary>
    public bool SetVolume(string parameter, float decibels)
    {
        var group = Array.Find(groups, each => each.parameter == parameter);
        group?.Decibels = decibels;
        return group != null;
    }

    internal static void Announce(SoundClip clip) => Played?.Invoke(clip);

    /// <summary>Bends peaks softly under full scale, so that a volley does not crackle.</summary>
    static float Limit(float sample)
    {
        const float Knee = 0.7f;
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
    }
}
