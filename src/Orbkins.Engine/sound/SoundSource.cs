namespace KVR.Engine;

/// <summary>Plays one clip at a time. Sound ignores the game's time scale.</summary>
public sealed class SoundSource : Component
{
    SoundClip? sounding;
    double position;
    bool paused;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>When set, the sound fades with the object's distance from <see cref="Listener"/> and is silent this far away.</summary>
    public float? Range { get; set; }

    /// <summary>Where the player listens from, for sources with a <see cref="Range"/>: the middle of the main camera's view.</summary>
    public static Vector2 Listener => Camera.Main is { } camera ? camera.Object.Position.XY() : Vector2.Zero;

    /// <summary>False while paused.</summary>
    public bool IsPlaying => sounding != null && !paused;

    /// <summary>How loud the sound is for its distance from the <see cref="Listener"/>, from 0 to 1, as it started.</summary>
    public float Nearness { get; private set; } = 1;

    public void Play()
    {
        Stop();
        if (Clip == null)
            return;
        Mixer.Announce(Clip);
        if (!Mixer.HasDevice && !Loop)
            return;
        if (Mixer.HasDevice)
            Clip.Prepare();
        Nearness = Range is { } range ? 1 - Maths.Clamp01(Vector2.Distance(Object.Position.XY(), Listener) / range) : 1;
        lock (Mixer.Gate)
        {
            (sounding, position, paused) = (Clip, 0, false);
            Mixer.Playing.Add(this);
        }
    }

    public void Stop()
    {
        lock (Mixer.Gate)
        {
            sounding = null;
            Mixer.Playing.Remove(this);
        }
    }

    public void Pause() => paused = true;

    internal bool Sounds(SoundClip clip) => sounding == clip;

    public void Resume() => paused = false;

    /// <summary>Adds the next frames to a buffer. False once the clip has ended.</summary>
    internal bool MixInto(Span<float> buffer)
    {
        if (sounding is { IsUnreadable: true })
            sounding = null;
        if (paused || sounding?.Decoded is not { } samples)
            return sounding != null;

        var gain = Volume * Nearness * (Group?.Gain ?? 1);
        var step = (double)MathF.Max(Pitch, 0.01f) * samples.Rate / Mixer.SampleRate;
        for (var i = 0; i + 1 < buffer.Length; i += Mixer.Channels, position += step)
        {
            if (position >= samples.Frames && !Loop)
            {
                sounding = null;
                return false;
            }
            position %= samples.Frames;
            var frame = samples.At(position) * gain;
            buffer[i] += frame.X;
            buffer[i + 1] += frame.Y;
        }
        return true;
    }

    protected override void OnDisable() => Stop();
}
