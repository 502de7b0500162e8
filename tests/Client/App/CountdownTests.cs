/*
 * Checks the countdown in two steps, first the split of seconds into days, hours and minutes, then
 * the boxes that show them.
 */
using Tavrolin.Client.App.Countdowns;
using Tavrolin.Client.Kit;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.App;

public sealed class CountdownTests
{
    /// <summary>
    /// 90,061 is 86,400 + 3,600 + 60 + 1, one of each unit with a second dropped. 86,399 is one
    /// second short of a day and must not round up.
    /// </summary>
    [Theory]
    [InlineData(90_061, 1, 1, 1)]
    [InlineData(59, 0, 0, 0)]
    [InlineData(86_399, 0, 23, 59)]
    public void Odd_seconds_are_dropped(long seconds, long days, long hours, long minutes) =>
        Assert.Equal((days, hours, minutes), TimerUtils.GetTimeValues(seconds));

    [Fact]
    public void The_boxes_show_at_least_two_digits()
    {
        using var game = new FrameworkGame();
        // The kit's assembly has to be added before its views are shown, as their resources come
        // from it.
        game.Stage.Resources.Add(typeof(Ui).Assembly);
        game.Show(Ui.Group(Ui.LobbyBackground(), Ui.Panel(Ui.Countdown(out var timer))));

        // Hours and minutes below ten get a leading zero, while the three digits of 123 days are
        // not cut.
        timer.StarCountDown(123 * 86_400 + 4 * 3600 + 5 * 60);
        game.Step();

        Assert.Equal(["123", "Gün", "04", "Saat", "05", "Dakika"], game.Texts);
        game.Picture("Countdown");
    }
}
