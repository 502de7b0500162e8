namespace Tavrolin.Engine.Audio;

/// <summary>Sums overlapping one-shots. The game plays into it and the audio device's thread reads from it.</summary>
public sealed class Mixer : IAudio
{
    public const int MaxVoices = 32;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(MaxVoices);

    /// <summary>With every voice busy the oldest sound gives way.</summary>
    public void Play(AudioClip clip, float volume = 1)
    {
        if (!(volume > 0)) return;
        lock (_lock)
        {
            if (_voices.Count == MaxVoices) _voices.RemoveAt(0);
            _voices.Add(new(clip.Samples, Math.Min(volume, 1)));
        }
    }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var (rest, volume) = _voices[i];
                var samples = rest.Span[..Math.Min(rest.Length, output.Length)];
                for (var at = 0; at < samples.Length; at++) output[at] += samples[at] * volume;

                if (samples.Length == rest.Length) _voices.RemoveAt(i);
                else _voices[i] = new(rest[samples.Length..], volume);
            }
        }

        foreach (ref var sample in output) sample = Math.Clamp(sample, -1, 1);
    }

    private readonly record struct Voice(ReadOnlyMemory<float> Rest, float Volume);
}
