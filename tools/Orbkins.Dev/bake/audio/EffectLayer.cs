namespace KVR.Dev.Bake;

/// <summary>One ingredient of a sound effect: notes on an instrument, a gliding tone, or filtered noise.</summary>
sealed class EffectLayer
{
    /// <summary>Played on <see cref="Program"/> at one beat a second.</summary>
    public string? Notes { get; init; }

    public int Program { get; init; }

    /// <summary>The pitches in hertz that a tone glides through.</summary>
    public float[]? Tone { get; init; }

    /// <summary>0 is a pure tone, 1 a reedy one.</summary>
    public float Buzz { get; init; }

    /// <summary>The frequencies in hertz that the middle of a band of noise glides through.</summary>
    public float[]? Noise { get; init; }

    public float Seconds { get; init; } = 0.2f;

    /// <summary>Seconds taken to swell to full strength.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>How steeply it dies away: 1 is a straight line.</summary>
    public float Decay { get; init; } = 3;

    public float Gain { get; init; } = 1;

    /// <summary>The seconds at which the layer sounds; several make a burst.</summary>
    public float[] At { get; init; } = [0];

    public static float[] Mix(EffectLayer[] layers, Band band)
    {
        var mix = new float[Frames(layers.Max(layer => layer.At.Max() + layer.Seconds)) + 1];
        foreach (var layer in layers)
        {
            var sound = layer.Render(band);
            var gain = layer.Gain / sound.Max(MathF.Abs);
            foreach (var start in layer.At.Select(Frames))
            {
                for (var i = 0; i < sound.Length; i++)
                    mix[start + i] += sound[i] * gain;
            }
        }
        return mix;
    }

    static int Frames(float seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>The value at a share of the way through a list of frequencies, evenly in pitch.</summary>
    static float Glide(float[] stops, float share)
    {
        var position = share * (stops.Length - 1);
        var from = (int)position;
        return stops[from] * MathF.Pow(stops[Math.Min(from + 1, stops.Length - 1)] / stops[from], position - from);
    }

    float[] Render(Band band)
    {
        if (Notes != null)
        {
            var played = band.Play([new Track(Program, 110, 0, Notation.Read(Notes))], tempo: 60, Seconds, reverb: 25);
            return [.. played.Left.Select((left, i) => (left + played.Right[i]) * Maths.Clamp01(4 - 4f * i / played.Left.Length))];
        }

        var source = Tone != null ? ToneSource(Tone) : NoiseSource(Noise!);
        var frames = Frames(Seconds);
        return [.. Enumerable.Range(0, frames).Select(i => (float)i / frames)
            .Select(share => source(share) * Maths.Clamp01(share * Seconds / Attack) * MathF.Pow(1 - share, Decay))];
    }

    Func<float, float> ToneSource(float[] pitches)
    {
        var phase = 0f;
        return share =>
        {
            phase = (phase + Glide(pitches, share) / Mixer.SampleRate) % 1;
            return Enumerable.Range(1, 10).Sum(harmonic => float.SinPi(2 * phase * harmonic) * (harmonic == 1 ? 1 : Buzz / harmonic));
        };
    }

    Func<float, float> NoiseSource(float[] centres)
    {
        var hiss = new Random((int)centres.Sum());
        float low = 0, middle = 0;
        return share =>
        {
            var openness = 2 * float.SinPi(Glide(centres, share) / Mixer.SampleRate);
            low += openness * middle;
            middle += openness * (hiss.NextSingle() * 2 - 1 - low - middle);
            return middle / MathF.Sqrt(openness);
        };
    }
}
