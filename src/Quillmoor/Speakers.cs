using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>The default sound device. It pulls from the mixer on its own thread, so a slow frame is never heard.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int ChunkSamples = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer = new(new Mixer());

    /// <summary>Makes the current launch audible; without a device the game plays on in silence.</summary>
    public Speakers()
    {
        HushAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = AudioClip.Rate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );
        if (stream == null || !SDL_ResumeAudioStreamDevice(stream))
        {
            Log.Info($"No sound: {SDL_GetError()}");
            return;
        }
        Mixer.Current = mixer.Target;
    }

    public void Dispose()
    {
        Mixer.Current = null;
        // This waits for a feed in progress, so the handle is safe to free afterwards.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // With no sound card, Linux's sound library would fill the terminal with complaints; the log gets one line instead.
    static void HushAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
            {
                GCHandle<Mixer>.FromIntPtr(handle).Target.Mix(new Span<float>(chunk, ChunkSamples));
                SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
            }
        }
        catch (Exception exception)
        {
            // Escaping into native code would end the process.
            Log.Fault(exception);
        }
    }
}
