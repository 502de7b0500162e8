/*
 * Checks sounds and vibration through the fake audio and the desktop haptics, which record what
 * they are asked to do. The settings are changed in the store, and the services must follow them
 * without being told.
 */
using Tavrolin.Client.App.Feedback;
using Tavrolin.Client.Sdks;
using Tavrolin.Desktop.StandIns;
using Tavrolin.Engine.Audio;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.App;

public class FeedbackTests
{
    [Fact]
    public void Every_sound_has_a_short_clean_clip_of_its_own()
    {
        using var game = new FrameworkGame(typeof(SoundService));
        var played = ((FakeAudio)game.Stage.Device.Audio).Played;

        // Reflection calls each method of the interface, so a new sound is covered by itself. It
        // must take no parameters and have its own clip, and the 16 below has to grow with it.
        foreach (var play in typeof(ISoundService).GetMethods()) play.Invoke(game.Get<ISoundService>(), null);

        Assert.Equal(16, played.Distinct().Count());
        Assert.All(played.Select(path => game.Stage.Resources.LoadClip(path).Samples), samples =>
        {
            // A clip holds at most two seconds of samples, is neither too quiet nor close to
            // clipping, and ends near zero so that it stops without a click.
            Assert.InRange(samples.Length, 1, 2 * AudioClip.SampleRate);
            Assert.InRange(samples.Max(Math.Abs), 0.2, 0.95);
            Assert.InRange(samples[^1], -0.001, 0.001);
        });
    }

    [Fact]
    public void Switching_off_takes_effect_at_once()
    {
        using var game = new FrameworkGame(typeof(SoundService), typeof(VibrationService));

        // Both passes make the same calls, but the first one ends by switching the settings off.
        // One sound and one vibration in total therefore come from the first pass.
        foreach (var _ in new[] { "on by default", "off" })
        {
            game.Get<ISoundService>().PlayCoinSound();
            game.Get<IVibrationService>().VibrateContinuous(0.5f, 0.3f, 0.2f);
            game.Get<IPersistenceService>().SaveData(PersistenceKeys.App.AUDIO, false);
            game.Get<IPersistenceService>().SaveData(PersistenceKeys.App.VIBRATION, false);
        }

        Assert.Single(((FakeAudio)game.Stage.Device.Audio).Played);
        Assert.Equal(1, ((DesktopHaptics)game.Stage.Device.Get<IHaptics>()).Count);
        Assert.Equal(
            ["[Log] VibrateContinuous. amplitude: 0.5 frequency: 0.3 duration: 0.2", "[Log] Vibration setting is off"],
            game.Log.TakeLast(2));
    }
}
