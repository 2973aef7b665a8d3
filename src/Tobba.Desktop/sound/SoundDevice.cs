/*
 * Plays a mixer's output on the default playback device as stereo floats. TryOpen pins down a
 * handle to the mixer and gives it to SDL, which passes it back to Feed each time the stream wants
 * samples. Dispose destroys the stream before freeing the handle, so that no callback can look up
 * a freed one.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tobba.Desktop;

/// <summary>The loudspeaker. It pulls from the mixer on its own thread, so a slow frame leaves no gap.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int PairsPerBlock = 512;

    GCHandle<Mixer> mixer;
    SDL_AudioStream* stream;

    SoundDevice(Mixer source) => mixer = new(source);

    /// <summary>Null where there is no device: the game then plays on silently.</summary>
    public static SoundDevice? TryOpen(Mixer source)
    {
        var device = new SoundDevice(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        QuietSoundLibrary.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            device.stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(device.mixer)
            );
        }

        // SDL opens the device paused, so Feed supplies no sound until the resume succeeds.
        if (device.stream != null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;

        // The error is read before Dispose, whose own SDL calls could replace it.
        Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int bytesPerBlock = PairsPerBlock * 2 * sizeof(float);
        var block = stackalloc Vector2[PairsPerBlock];
        // Rounds up to whole blocks of 4096 bytes: a request for 5000 puts 8192, and the stream
        // queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= bytesPerBlock)
        {
            GCHandle<Mixer>.FromIntPtr(handle).Target.Fill(new(block, PairsPerBlock));
            SDL_PutAudioStreamData(stream, (IntPtr)block, bytesPerBlock);
        }
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        mixer.Dispose();
    }
}
