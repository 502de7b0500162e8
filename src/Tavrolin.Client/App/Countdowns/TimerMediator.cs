namespace Tavrolin.Client.App.Countdowns;

/// <summary>Shows a remaining time in three boxes. It does not tick.</summary>
public sealed class TimerMediator(CountDownMediator day, CountDownMediator hour, CountDownMediator minute) : BaseMediator
{
    public void StarCountDown(long time)
    {
        var (days, hours, minutes) = TimerUtils.GetTimeValues(time);
        day.Prepare(days, "Gün");
        hour.Prepare(hours, "Saat");
        minute.Prepare(minutes, "Dakika");
    }
}
