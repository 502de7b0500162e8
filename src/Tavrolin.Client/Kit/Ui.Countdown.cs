/*
 * Builds a row of three digit boxes and hands out a timer made over their mediators, each of which
 * holds its own box's figure and caption labels.
 */
using Tavrolin.Client.App.Countdowns;

namespace Tavrolin.Client.Kit;

public static partial class Ui
{
    /// <summary>Three boxes, for days, hours and minutes.</summary>
    public static Row Countdown(out TimerMediator timer) =>
        Row(DigitBox(out var day), DigitBox(out var hour), DigitBox(out var minute)).With(timer = new(day, hour, minute));

    private static Column DigitBox(out CountDownMediator box) =>
        Column(Display("00").AtMost(170).As(out var count), Caption().As(out var title))
            .Spaced(0).Sized(200, 190).Backed(Theme.Boxes.Socket).With(box = new(count, title));
}
