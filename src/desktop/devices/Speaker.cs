using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoot.Desktop;

/// <summary>Feeds the sound device from the mixer, on the device's own thread, so that a slow frame is never heard.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 1024;

    private GCHandle<Mixer> _mixer;
    private readonly SDL_AudioStream* _stream;

    private Speaker(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
    }

    /// <summary>With no sound device the game runs silently.</summary>
    public static Speaker Open(Mixer mixer)
    {
        var speaker = new Speaker(mixer);
        mixer.HasListener = speaker._stream != null && SDL_ResumeAudioStreamDevice(speaker._stream);
        if (!mixer.HasListener)
        {
            var why = SDL_GetError();
            Log.Warning($"There will be no sound: {why}");
            Console.Error.WriteLine($"quillmoot: There is no sound device, so there will be no sound ({why}).");
        }

        return speaker;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    /// <summary>
    /// Linux's sound library prints every step of a failed search for a device on the terminal; the one line that matters
    /// is ours. Where the library is missing SDL does not use it either.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsaError);
    }

    // The library's handler takes further arguments after the format; a handler that reads none of them may leave them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
