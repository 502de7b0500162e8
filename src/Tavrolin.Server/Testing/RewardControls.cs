using Tavrolin.Server.Hosting;
using Tavrolin.Server.Rewards;

namespace Tavrolin.Server.Testing;

/// <summary>Lets a test in the same process skip the wait for a reward. Safe on any thread.</summary>
public sealed class RewardControls(ServerContext server)
{
    /// <summary>Off, everybody has already claimed the daily bonus and the weekly tickets, so neither popup opens.</summary>
    public bool AreWaiting
    {
        get => server.Loop.Peek(() => server.Get<DailyBonus>().IsOffering);
        set => server.Loop.Run(() => server.Get<DailyBonus>().IsOffering = server.Get<WeeklyTickets>().IsOffering = value);
    }

    /// <summary>Lets the daily bonus wait for a player on a day of its ladder, counted from 1.</summary>
    public void PutOnDay(string userId, int day) => server.Loop.Run(() =>
    {
        var bonus = server.Get<DailyBonus>();
        bonus.IsOffering = true;
        bonus.PutOn(server.Player(userId), day - 1);
    });

    /// <summary>Takes time off the hour in which a player's bag fills.</summary>
    public void HurryBag(string userId, TimeSpan time) =>
        server.Loop.Run(() => server.Get<BonusBag>().Start(server.Player(userId), time));
}
