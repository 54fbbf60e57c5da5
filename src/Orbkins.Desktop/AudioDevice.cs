/*
 * Opens the default output as an SDL stream that asks for samples when it needs them. Open
 * prepares the stream and starts it; from then on SDL calls Refill, which has Mixer render blocks
 * and queues them. Mixer.HasDevice is true only between a successful Open and Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace KVR.Desktop;

/// <summary>Plays the engine's <see cref="Mixer"/> on the default output. Dispose it before the window.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int FrameBytes = Mixer.Channels * sizeof(float);

    readonly SDL_AudioStream* stream;

    AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is no device; the game then runs silent.</summary>
    public static AudioDevice? Open()
    {
        // Must come before SDL starts its audio, since the complaints are printed while devices
        // are probed.
        QuietSystemSoundLibrary();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0)
            : null;
        if (stream == null)
        {
            Log.Info($"There is no sound device, so the game is silent. {SDL_GetError()}");
            return null;
        }
        // The stream opens paused, so the flag is set before the first Refill that resuming
        // brings.
        Mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    // Linux's sound library prints each complaint about a missing card to the terminal; the log says it once instead.
    static void QuietSystemSoundLibrary()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    /// <summary>
    /// The library passes further arguments after the format; under Cdecl the caller clears them
    /// away, so they can be left undeclared.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreComplaint(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }

    public void Dispose()
    {
        // This also closes the device that was opened with the stream.
        SDL_DestroyAudioStream(stream);
        Mixer.HasDevice = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(IntPtr state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Frames = 256;
        var samples = stackalloc float[Frames * Mixer.Channels];
        // Whole blocks are queued, so the last may overshoot; the stream keeps the surplus. With
        // two channels a block is 2048 bytes, and a request for 3000 gets 4096.
        for (; bytesWanted > 0; bytesWanted -= Frames * FrameBytes)
        {
            Mixer.Render(new Span<float>(samples, Frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (IntPtr)samples, Frames * FrameBytes);
        }
    }
}
