/*
 * Turns lists of notes into stereo samples with a MeltySynth synthesizer. Play first sets up one
 * channel per track and collects the start and end of each note as events, then walks through them
 * in order of time, rendering the sound up to each event before applying it.
 */
using MeltySynth;

namespace KVR.Dev.Bake;

/// <summary>One player's notes.</summary>
/// <param name="Program">A General MIDI instrument, or <see cref="Band.DrumKit"/>.</param>
/// <param name="Pan">-64 (left) to 63.</param>
sealed record Track(int Program, int Volume, int Pan, List<Note> Notes);

/// <summary>Plays tracks on a sound font.</summary>
sealed class Band(SoundFont font)
{
    public const int DrumKit = -1;

    /// <summary>
    /// Counted from 0, this is the channel that General MIDI reserves for percussion.
    /// </summary>
    const int DrumChannel = 9;
    const int ProgramChange = 0xC0, Controller = 0xB0, VolumeControl = 7, PanControl = 10, ReverbControl = 91;

    // Notes stop a little early, so that repeated ones are heard apart.
    const float Held = 0.9f;

    public (float[] Left, float[] Right) Play(IReadOnlyList<Track> tracks, float tempo, float seconds, int reverb)
    {
        // A new synthesizer for each call, so no ringing note or setting carries over.
        var synthesizer = new Synthesizer(font, Mixer.SampleRate);
        var events = new List<(float Beat, int Channel, int Key, int Velocity)>();
        var melodic = 0;
        foreach (var track in tracks)
        {
            // Drum tracks share one channel. The others take 0, 1, 2 and so on, which leaves room
            // for nine before the drum channel.
            var channel = track.Program == DrumKit ? DrumChannel : melodic++;
            synthesizer.ProcessMidiMessage(channel, ProgramChange, Math.Max(track.Program, 0), 0);
            synthesizer.ProcessMidiMessage(channel, Controller, VolumeControl, track.Volume);
            // MIDI counts pan from 0 to 127, so -64 becomes 0 and the centre 64.
            synthesizer.ProcessMidiMessage(channel, Controller, PanControl, 64 + track.Pan);
            synthesizer.ProcessMidiMessage(channel, Controller, ReverbControl, reverb);
            // Velocity 0 ends a note. One at beat 2 with length 1 starts at 2 and stops at 2.9.
            foreach (var note in track.Notes)
                events.AddRange([(note.Start, channel, note.Key, note.Velocity), (note.Start + note.Length * Held, channel, note.Key, 0)]);
        }

        var frames = (int)(seconds * Mixer.SampleRate);
        float[] left = new float[frames], right = new float[frames];
        var done = 0;
        foreach (var (beat, channel, key, velocity) in events.OrderBy(each => each.Beat))
        {
            // Beat 4 at tempo 120 falls at 2 seconds. Events beyond the end are held at the last
            // frame and add no samples.
            RenderUpTo(Math.Min(frames, (int)(beat * 60 / tempo * Mixer.SampleRate)));
            synthesizer.NoteOn(channel, key, velocity);
        }
        RenderUpTo(frames);
        return (left, right);

        void RenderUpTo(int frame)
        {
            // Events come sorted, so frame is never before done. Notes of a chord give an empty
            // range here and start together.
            synthesizer.Render(left.AsSpan(done..frame), right.AsSpan(done..frame));
            done = frame;
        }
    }
}
