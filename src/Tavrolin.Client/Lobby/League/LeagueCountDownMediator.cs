/*
 * Writes either a given text or a time in its two largest units, such as days and hours.
 */
using Tavrolin.Client.App.Countdowns;

namespace Tavrolin.Client.Lobby.League;

/// <summary>Writes the time that is left. Nothing ticks it down.</summary>
public sealed class LeagueCountDownMediator(Label label) : BaseMediator
{
    public void Enter(long seconds) => ShowTime(seconds);

    public void ShowText(string text) => label.Text = text;

    /// <summary>
    /// The order of the cases matters: 90000 seconds read as 1 day 1 hour, 5400 as 1 hour 30
    /// minutes, and less than a minute as 1 minute.
    /// </summary>
    public void ShowTime(long seconds) => ShowText(TimerUtils.GetTimeValues(seconds) switch
    {
        ( >= 1 and var days, var hours, _) => $"<size=100%>{days} <size=80%>Gün  <size=100%>{hours} <size=80%>Saat",
        (_, >= 1 and var hours, var minutes) => $"<size=100%>{hours} <size=80%>Saat  <size=100%>{minutes} <size=80%>Dk",
        var (_, _, minutes) => $"<size=100%>{Math.Max(minutes, 1)} <size=80%>Dk",
    });
}
