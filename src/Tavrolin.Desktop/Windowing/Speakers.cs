using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tavrolin.Engine.Audio;
using static SDL.SDL3;

namespace Tavrolin.Desktop.Windowing;

/// <summary>Plays through the default audio device. On a machine without one the game is simply silent.</summary>
internal sealed unsafe class Speakers : IAudio, IDisposable
{
    private readonly Mixer _mixer = new();
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _handle;

    public Speakers()
    {
        // Without a sound card ALSA fills the terminal with errors; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        _handle = new(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_handle));
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream)) Fault = SDL_GetError() ?? "";
    }

    /// <summary>Why there is no sound, if there is none.</summary>
    public string? Fault { get; }

    public void Play(AudioClip clip, float volume = 1)
    {
        if (Fault is null) _mixer.Play(clip, volume);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunk = 1024;
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var samples = stackalloc float[chunk];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= chunk)
        {
            var count = Math.Min(left, chunk);
            mixer.Read(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
