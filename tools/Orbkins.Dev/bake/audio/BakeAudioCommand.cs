/*
 * Renders sound effects and music from YAML scores and writes each as an Ogg file named after its
 * key. Run loads the sound font into one Band, has EffectLayer.Mix or Score.Render turn each entry
 * into samples, and passes them to Encode. Encode evens out the loudness and pipes the samples to
 * oggenc.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using MeltySynth;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace KVR.Dev.Bake;

sealed class BakeAudioCommand : DevCommand
{
    const string SoundFontPath = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    // Loudness as the root of the mean square; the peak leaves room for the encoder's overshoot.
    const float MusicLoudness = 0.045f;
    /// <summary>
    /// Effects aim at almost four times the level of the music, so that they stand out over it.
    /// </summary>
    const float EffectLoudness = 0.17f;
    const float HighestPeak = 0.78f;

    static readonly IDeserializer Reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();

    public override string Name => "bake audio";

    public override string Summary => "Renders the scores and effects into assets/audio. Needs fluid-soundfont-gm and vorbis-tools.";

    public override int Run(Arguments arguments)
    {
        arguments.Rest(most: 0);
        if (!File.Exists(SoundFontPath))
            throw new UsageException($"{SoundFontPath} is missing: install fluid-soundfont-gm and vorbis-tools.");
        var band = new Band(new SoundFont(SoundFontPath));

        // An effect is wrapped as a single channel, whereas a score brings its own channels.
        foreach (var (key, layers) in Read<EffectLayer[]>("effects.yaml"))
            Encode(key, [EffectLayer.Mix(layers, band)], EffectLoudness);
        foreach (var (key, score) in new[] { "march.yaml", "waltz.yaml", "charge.yaml" }.SelectMany(Read<Score>))
            Encode(key, score.Render(band), MusicLoudness);
        return 0;
    }

    static Dictionary<string, T> Read<T>(string file) =>
        Reader.Deserialize<Dictionary<string, T>>(File.ReadAllText(AssetFolder.PathOf($"../tools/Orbkins.Dev/bake/audio/scores/{file}")));

    static void Encode(string key, float[][] channels, float loudness)
    {
        // Interleaves the channels as raw audio expects: frame 0 of each channel, then frame 1.
        // The first channel sets the length for all.
        var samples = Enumerable.Range(0, channels[0].Length).SelectMany(frame => channels.Select(channel => channel[frame])).ToArray();
        // The smaller gain wins. An effect with a mean level of 0.1 and a peak of 0.9 could take
        // 1.7 for loudness but only about 0.87 for its peak, so it gets 0.87. This also keeps the
        // samples within the range of a short.
        var gain = MathF.Min(loudness / MathF.Sqrt(samples.Average(sample => sample * sample)), HighestPeak / samples.Max(MathF.Abs));
        var path = AssetFolder.PathOf($"audio/{key}.ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // A fixed serial keeps the output the same from run to run, where oggenc would otherwise
        // pick a random one.
        string[] options = ["--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Mixer.SampleRate}", "--serial=1", "-q", "4", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true })!;
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes<short>([.. samples.Select(sample => (short)(sample * gain * short.MaxValue))]));
        // Marks the end of the input. Without it the encoder would go on waiting for samples, and
        // so would the next line.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new UsageException($"oggenc could not write {path}.");
        Console.WriteLine($"{key} {channels[0].Length / (float)Mixer.SampleRate:F2} s");
    }
}
