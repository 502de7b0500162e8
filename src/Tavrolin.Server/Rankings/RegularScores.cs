using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;

namespace Tavrolin.Server.Rankings;

/// <summary>
/// What the regulars score. It follows from the week and the hour alone, so it needs no storing, grows while the server is
/// off, and stands once the week is over.
/// </summary>
internal sealed class RegularScores(ServerContext server)
{
    private const int WeeksOfHistory = 12;
    private const int HoursInWeek = 7 * 24;
    private const int MoneyStep = 50;

    /// <summary>In the order in which the regulars will end that week.</summary>
    public IEnumerable<Score> In(Week week, Measure measure)
    {
        var (best, decline, step) = measure switch
        {
            Measure.Zt => (400_000, 0.9, MoneyStep),
            Measure.BrokenPots => (36, 0.9, 1),
            Measure.Tournaments => (16, 0.85, 1),
            _ => (180, 0.94, 1),
        };
        var random = new Random(week.Number * Enum.GetValues<Measure>().Length + (int)measure);
        var order = server.Get<Regulars>().All.ToArray();
        random.Shuffle(order);

        var elapsed = Math.Clamp(Math.Ceiling((server.Now - week.Start).TotalHours) / HoursInWeek, 0, 1);
        var top = best * elapsed * (0.9 + 0.2 * random.NextDouble());
        return order.Select((bot, index) => new Score(bot, (long)(top * Math.Pow(decline, index) / step) * step));
    }

    /// <summary>One score a regular and week, since some time before they were created.</summary>
    public IEnumerable<Score> Ever(Measure measure)
    {
        var first = Week.Of(server.Get<Regulars>().All[0].CreatedAt).Number - WeeksOfHistory;
        return Enumerable.Range(first, Math.Max(0, Week.Of(server.Now).Number - first + 1))
            .SelectMany(number => In(new Week(number), measure));
    }
}
