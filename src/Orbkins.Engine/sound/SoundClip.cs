using NVorbis;

namespace KVR.Engine;

/// <summary>
/// A sound file, audio/KEY.ogg. It is decoded in the background the first time that it is heard. A long one, such as a
/// piece of music, is forgotten again once the last two scenes have not started it, and decoded anew when it is next heard.
/// </summary>
public sealed class SoundClip
{
    const int LongestKeptUnheard = 10;

    static readonly Dictionary<string, SoundClip> clips = [];

    Task<Samples?>? decoding;
    int lastScene;

    static SoundClip() => Scenes.Replaced += ForgetOldMusic;

    SoundClip(string key) => Key = key;

    public string Key { get; }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name => Path.GetFileName(Key);

    /// <summary>The decoded sound, or null while it is not ready or could not be read.</summary>
    internal Samples? Decoded => decoding is { IsCompletedSuccessfully: true } ? decoding.Result : null;

    internal bool IsUnreadable => decoding is { IsCompleted: true } && Decoded == null;

    public static bool Exists(string key) => File.Exists(PathOf(key));

    /// <summary>The one instance for a key.</summary>
    public static SoundClip Load(string key) => clips.TryGetValue(key, out var clip) ? clip : clips[key] = new SoundClip(key);

    public override string ToString() => Key;

    internal Task Prepare()
    {
        lastScene = Scenes.Replacements;
        return decoding ??= Task.Run(Decode);
    }

    static void ForgetOldMusic()
    {
        lock (Mixer.Gate)
        {
            foreach (var clip in clips.Values)
            {
                if (clip.Decoded is { } samples && samples.Frames > LongestKeptUnheard * samples.Rate
                    && clip.lastScene < Scenes.Replacements - 2 && !Mixer.Playing.Exists(source => source.Sounds(clip)))
                    clip.decoding = null;
            }
        }
    }

    static string PathOf(string key) => AssetFolder.PathOf($"audio/{key}.ogg");

    Samples? Decode()
    {
        if (!Exists(Key))
            return null;
        using var reader = new VorbisReader(PathOf(Key));
        var data = new short[reader.TotalSamples * reader.Channels];
        var chunk = new float[4096 * reader.Channels];
        for (int filled = 0, count; filled < data.Length && (count = reader.ReadSamples(chunk, 0, chunk.Length)) > 0;)
        {
            for (var i = 0; i < count && filled < data.Length; i++)
                data[filled++] = (short)(chunk[i] * short.MaxValue);
        }
        return data.Length == 0 ? null : new Samples(data, reader.Channels, reader.SampleRate);
    }

    internal sealed record Samples(short[] Data, int Channels, int Rate)
    {
        public int Frames => Data.Length / Channels;

        /// <summary>The left and right value at a position between two frames.</summary>
        public Vector2 At(double position)
        {
            var frame = (int)position;
            return Vector2.Lerp(Frame(frame), Frame((frame + 1) % Frames), (float)(position - frame));
        }

        Vector2 Frame(int frame) => new Vector2(Data[frame * Channels], Data[frame * Channels + Channels - 1]) / short.MaxValue;
    }
}
