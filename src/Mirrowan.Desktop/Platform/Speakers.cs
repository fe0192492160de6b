/*
 * Opens a playback stream on the default audio device, whose callback has the mixer fill a small
 * stack buffer and hands the samples to SDL, so sound is pulled as the device needs it and not
 * pushed by the game's loop. A handle carries the mixer through native code to that callback.
 * Where no stream opens, the reason is logged and pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Serilog;
using static SDL.SDL3;

namespace Mirrowan.Desktop.Platform;

/// <summary>Lets the default audio device pull from the mixer. With no device the game is silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    const int SamplesAtOnce = 1024 * Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public Speakers(Mixer source, ILogger log)
    {
        // Comes before SDL's audio starts, since looking for a device is what sets ALSA printing.
        HushAlsa();
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
            log.Information("Playing without sound: {Reason}", SDL_GetError());
        // SDL opens a device's stream paused, so without this nothing would play.
        SetPaused(false);
    }

    /// <summary>No device could be opened, so nothing asks the mixer for sound.</summary>
    public bool IsSilent => stream is null;

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: until it is destroyed, Refill may still look the mixer up through
        // the handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // With no sound card, ALSA prints eight lines of its own on the terminal.
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var buffer = stackalloc float[SamplesAtOnce];
        // Counts samples in whole stereo frames of 8 bytes: 20000 bytes make 5000 samples, mixed
        // as 2048, 2048 and 904.
        for (var left = bytesWanted / (Channels * sizeof(float)) * Channels; left > 0; left -= SamplesAtOnce)
        {
            var samples = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(buffer, samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, samples * sizeof(float));
        }
    }
}
