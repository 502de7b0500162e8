/*
 * Shapes what the tournament commands and web calls receive and send. The static factories turn
 * standings, tournaments, tables and careers into flat records for the client, and store nothing.
 * OfferView.Of combines the most: a tournament with its levels, and the player's own standing as
 * Ladders gives it. Points in time go out as Unix seconds, with 0 for a missing one.
 */
using System.Text.Json.Serialization;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Tables;

namespace Tavrolin.Server.Tournaments;

internal enum StandingState { Active, Success, Failed }

/// <summary>
/// The id is whatever the client sent, so a handler looks it up with Tournament.Find and has to
/// deal with null.
/// </summary>
internal sealed record TournamentRequest(int TournamentId);

internal sealed record StandingView(
    long Tid, int LostGames, int Level, string Title, string Desc, int FailPoint, int Award, StandingState State, bool Claimed,
    bool IsLastLevel, int RemainingTryCount, int TournamentId, long EndDate, bool Expired)
{
    /// <summary>The ladder screen does not read "expired", so an expired standing is shown with its tries used up.</summary>
    public static StandingView? Of(Standing? it, DateTimeOffset now)
    {
        if (it is null) return null;
        // Only this copy changes, not the stored standing. A player on level 3 with one loss is
        // shown with two losses, no tries and the state Failed, but still with the award of level
        // 3. A won ladder stays a success after its end.
        if (it.HasExpired(now) && !it.HasWon) it = it with { LostGames = Tournament.FailPoint, TriesLeft = 0 };

        var state = it.HasWon ? StandingState.Success : it.HasFailed ? StandingState.Failed : StandingState.Active;
        return new StandingView(
            it.Tournament.Id, it.LostGames, it.Level, it.Tournament.Title, it.Tournament.Description,
            Tournament.FailPoint, it.Award,
            state, Claimed: false, it.HasWon, it.TriesLeft, it.Tournament.Id,
            it.EndsAt?.ToUnixTimeSeconds() ?? 0, it.HasExpired(now));
    }
}

/// <param name="Date">The seconds on the panel's countdown, to the start or else to the end; 0 for none.</param>
internal sealed record OfferView(TournamentView Tournament, StandingView? UserLevel, bool Active, long Date, int Type)
{
    public static OfferView Of(Tournament it, Ladders ladders, Account account, DateTimeOffset now)
    {
        var (start, end, type) = (ladders.StartOf(it), ladders.EndOf(it), it.IsMaster ? 1 : 0);
        // The index counts from 0 and levels from 1. In a ladder of five levels that costs 1
        // ticket, level 3 is redeemed for 2 tickets and has place 3, level 5 for 3 tickets with
        // place 1, and level 1 has place 0.
        var levels = it.Awards.Select((award, index) =>
            new LevelView($"{index + 1}. Seviye", award, it.RedeemAt(index + 1), it.PlaceAt(index + 1), it.Id));
        // The constants need the namespace in front, because Tournament alone means this record's
        // own property here.
        var tournament = new TournamentView(
            it.Id, it.Title, it.Description, Tournaments.Tournament.FailPoint, it.SeatCount,
            Tournaments.Tournament.Tries, it.Cost,
            start?.ToUnixTimeSeconds() ?? 0, end?.ToUnixTimeSeconds() ?? 0, type, [.. levels], Active: start is null);
        // A start still to come wins over the end; with neither, the countdown runs to now.
        return new OfferView(
            tournament, ladders.ViewOf(account, it), tournament.Active, now.SecondsUntil(start ?? end ?? now), type);
    }
}

internal sealed record TournamentView(
    int TournamentId, string Title, string Description, int FailPoint, int SideCount, int MaxTryCount, int Cost, long StartDate,
    long EndDate, int Type, List<LevelView> Levels, bool Active);

internal sealed record LevelView(string Title, int Award, int Redeem, int Badge, int TournamentId);

internal sealed record MatchView(
    bool LookingForOp, int TableId, int RoomId, List<EntrantView> Users, int Side, int SideCount,
    int TournamentId, int GameNodeId)
{
    public static MatchView Searching(Tournament tournament) =>
        new(
            LookingForOp: true, TableId: 0, RoomId: 1, [], Sides.None, tournament.SeatCount, tournament.Id,
            TableDirectory.GameNode);

    /// <summary>
    /// Everyone gets the same seats in the same order, and only Side differs: with four seats, the
    /// second person gets side 1. The viewer must be among the seats, or Side would be -1. Regulars
    /// are described just like people.
    /// </summary>
    public static MatchView Found(Table table, List<Account> seats, Account viewer) => new(
        LookingForOp: false, table.Id, table.Setup.Room.Id,
        seats.ConvertAll(it =>
            new EntrantView(it.Id, it.Name, Platform: "android", it.Money, it.IsVip, table.Setup.TournamentId)),
        seats.IndexOf(viewer), seats.Count, table.Setup.TournamentId, TableDirectory.GameNode);
}

internal sealed record EntrantView(string Id, string Name, string Platform, long Money, bool IsVip, int TournamentId);

/// <param name="FinalMoney">The balance after the award; 0 tells the client that nothing was paid.</param>
internal sealed record ClaimView(
    int AwardType, long Amount, long FinalMoney, bool IsConsumed, int AwardId, string TournamentBadge);

internal sealed record CareerView(
    [property: JsonPropertyName("total_tournament")] int Entered,
    [property: JsonPropertyName("won_tournament")] int Won,
    [property: JsonPropertyName("total_games")] int Games,
    [property: JsonPropertyName("won_games")] int GamesWon,
    [property: JsonPropertyName("max_level")] int HighestLevel,
    [property: JsonPropertyName("game_winning_percent")] int WinningPercent,
    string Fuid,
    [property: JsonPropertyName("create_date")] long CreatedAt,
    [property: JsonPropertyName("update_date")] long UpdatedAt)
{
    /// <summary>
    /// Multiplying before the whole-number division keeps the percentage: 2 wins in 3 games give
    /// 200 / 3 = 66. The minimum of 1 avoids dividing by zero, so a career without games shows 0.
    /// </summary>
    public static CareerView Of(Career it, Account account) => new(
        it.Entered, it.Won, it.Games, it.GamesWon, it.HighestLevel, 100 * it.GamesWon / Math.Max(1, it.Games), account.Id,
        it.CreatedAt.ToUnixTimeSeconds(), it.UpdatedAt.ToUnixTimeSeconds());
}
