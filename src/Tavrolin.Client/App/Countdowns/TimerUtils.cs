/*
 * Cuts seconds into whole days, hours and minutes by division and remainder: 93784 gives 1, 2 and
 * 3, and drops 4 seconds.
 */
namespace Tavrolin.Client.App.Countdowns;

public static class TimerUtils
{
    public const int OneDayToSecond = 86400;
    public const int OneHourToSecond = 3600;
    public const int OneMinuteToSecond = 60;

    /// <summary>Splits a time, dropping the odd seconds.</summary>
    public static (long Days, long Hours, long Minutes) GetTimeValues(long seconds) =>
        (seconds / OneDayToSecond, seconds % OneDayToSecond / OneHourToSecond, seconds % OneHourToSecond / OneMinuteToSecond);
}
