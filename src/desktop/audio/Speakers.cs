using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LootLane.Desktop;

/// <summary>The machine's audio device. Until it is open, and if there is none, the game's sounds go nowhere.</summary>
internal sealed unsafe class Speakers(Mixer mixer) : IAudioOutput, IDisposable
{
    private const int BlockBytes = Mixer.BlockSamples * sizeof(float);

    private GCHandle<Mixer> _mixerHandle = new(mixer);
    private SDL_AudioStream* _stream;

    /// <summary>Starts playing on the default device, or warns that there is none.</summary>
    public bool TryOpen()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var handle = GCHandle<Mixer>.ToIntPtr(_mixerHandle);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        }

        if (_stream is null)
        {
            Log.Warning($"No audio device could be opened, so the game is silent ({SDL_GetError()}).");
            return false;
        }

        SDL_ResumeAudioStreamDevice(_stream);
        Log.Info($"Sounding through {SDL_GetCurrentAudioDriver()}");
        return true;
    }

    public void Update(ReadOnlySpan<Voice> voices)
    {
        if (_stream is not null) mixer.Update(voices);
    }

    public void Dispose()
    {
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        _stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
    }

    // On a Linux machine without a sound card, ALSA would write a page of its own complaints before our warning.
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    // Runs on the device's own thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var source = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[Mixer.BlockSamples];
        for (var given = 0; given < bytesWanted; given += BlockBytes)
        {
            source.Render(new Span<float>(block, Mixer.BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
