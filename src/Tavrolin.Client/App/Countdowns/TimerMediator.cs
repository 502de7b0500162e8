/*
 * Splits a number of seconds into days, hours and minutes and hands each part, with its Turkish
 * unit, to its own box. Odd seconds are dropped: 90061 shows 01, 01 and 01.
 */
namespace Tavrolin.Client.App.Countdowns;

/// <summary>Shows a remaining time in three boxes. It does not tick.</summary>
public sealed class TimerMediator(CountDownMediator day, CountDownMediator hour, CountDownMediator minute) : BaseMediator
{
    private readonly CountDownMediator _countDownDay = day;
    private readonly CountDownMediator _countDownHour = hour;
    private readonly CountDownMediator _countDownMinute = minute;

    public void StarCountDown(long time)
    {
        var (days, hours, minutes) = TimerUtils.GetTimeValues(time);
        _countDownDay.Prepare(days, "Gün");
        _countDownHour.Prepare(hours, "Saat");
        _countDownMinute.Prepare(minutes, "Dakika");
    }
}
