/*
 * Checks the samples that Mixer sums from overlapping sounds.
 */
using Tavrolin.Engine.Audio;

namespace Tavrolin.Tests.Engine.Audio;

public class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void SoundsOverlapAtTheirVolumesAndEnd()
    {
        _mixer.Play(new("long", [0.5f, 0.5f, 0.5f, 0.5f, 0.5f]), 0.5f);
        Assert.Equal([0.25f, 0.25f], Read(2));

        // Three samples of the long sound remain at 0.25: 0.25 + 0.5 = 0.75, then 0.25 + 1 is
        // clipped to 1.
        _mixer.Play(new("short", [0.5f, 1]));
        Assert.Equal([0.75f, 1, 0.25f, 0], Read(4));
        Assert.Equal([0f, 0], Read(2));
    }

    [Fact]
    public void TheOldestSoundGivesWayWhenEveryVoiceIsBusy()
    {
        _mixer.Play(new("oldest", [-1]));
        // This is one sound too many; if the oldest still played, its -1 would pull the sum below
        // zero.
        for (var i = 0; i < Mixer.MaxVoices; i++) _mixer.Play(new("tick", [0.5f / Mixer.MaxVoices]));

        Assert.Equal([0.5f], Read(1));
    }

    private float[] Read(int count)
    {
        // Filled with 9 so that silence must be written, not just left.
        var buffer = Enumerable.Repeat(9f, count).ToArray();
        _mixer.Read(buffer);
        return buffer;
    }
}
