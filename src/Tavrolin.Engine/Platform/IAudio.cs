namespace Tavrolin.Engine.Platform;

/// <summary>A sound as mono samples from -1 to 1.</summary>
public sealed record AudioClip(string Name, float[] Samples)
{
    public const int SampleRate = 44100;
}

public interface IAudio
{
    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    void Play(AudioClip clip, float volume = 1);
}
