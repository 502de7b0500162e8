using Tavrolin.Server.Accounts;

namespace Tavrolin.Server.Rankings;

/// <summary>What the top lists count. The first three earn medals, and are numbered as the client's titles for them.</summary>
public enum Measure { Zt, BrokenPots, Tournaments, Wins }

public sealed record Score(Account Account, long Amount);

public static class Scores
{
    /// <summary>Best first. In a tie a person goes before a bot, and then the older account.</summary>
    public static List<Score> Ranked(this IEnumerable<Score> scores) =>
    [
        .. scores.OrderByDescending(score => score.Amount).ThenBy(score => score.Account.IsBot)
            .ThenBy(score => score.Account.Id, StringComparer.Ordinal),
    ];

    /// <summary>Counted from 1; 0 for a player who is not listed.</summary>
    public static int PlaceOf(this List<Score> ranking, Account account) =>
        ranking.FindIndex(score => score.Account == account) + 1;

    public static long AmountOf(this List<Score> ranking, Account account) =>
        ranking.Find(score => score.Account == account)?.Amount ?? 0;
}
