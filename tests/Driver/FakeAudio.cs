/*
 * Records clip names in the order played and ignores the volume.
 */
namespace Tavrolin.Driver;

/// <summary>Lists what was played.</summary>
public sealed class FakeAudio : IAudio
{
    public List<string> Played { get; } = [];

    public void Play(AudioClip clip, float volume = 1) => Played.Add(clip.Name);
}
