/*
 * Turns a live table into messages for one viewer or listener. Entered and State build the full
 * picture from the same lists of players and watchers, and State adds Info with the viewer's own
 * hand. Each call reads the table as it stands, so a result does not follow later moves.
 * TellOfArrival and TellOfDeparture also send what they build, to one listener per call.
 */
using Tavrolin.Server.Okey;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Tables;

/// <summary>A table as one member may see it: never with another seat's tiles.</summary>
internal static class TableViews
{
    public static List<string> Ids(this IEnumerable<Tile> tiles) => [.. tiles.Select(tile => tile.Id)];

    public static List<TableUser> Gamers(this Table table) => [.. table.Players.Select(table.User)];

    public static Entered Entered(this Table table, Member viewer) => new(
        table.Id, table.Setup.Room.Id, table.Setup.Room.Name, table.Gamers(), table.Audiences(), table.Game.Status,
        table.Setup.IsPaired ? 1 : 0, table.Bank.Pot, viewer.IsWatcher, viewer.Side, viewer.PlaysFree);

    public static UserState State(this Table table, Member viewer) => new(
        table.Info(viewer), viewer.IsWatcher, table.Setup.Room.Id, table.Game.SecondsToDeal, table.Setup.IsPaired,
        table.Gamers(), table.Audiences(), table.Setup.Room.Name, table.Setup.SeatCount, table.Setup.TournamentId,
        Pace.TurnSeconds);

    public static TableInfo Info(this Table table, Member viewer)
    {
        var (game, round) = (table.Game, table.Game.Round);
        return new TableInfo(
            ThrowCard: round?.HasDrawn ?? false, table.Id, table.Bank.Pot, game.SecondsLeftOfTurn, viewer.Side,
            GameTurn: round?.Turn ?? Sides.None, table.IsGoingDouble(viewer.Side), round?.IsFirstTurn ?? false,
            RemainingCardsCount: round?.Pile.Count ?? 0, table.Discards(), table.HandOf(viewer), round?.Indicator.Tile.Id ?? "",
            Doubles: [.. Enumerable.Range(0, table.Setup.SeatCount).Select(table.IsGoingDouble)],
            game.Dealer ?? Sides.None, game.Status, table.Setup.Stake, viewer.PlaysFree);
    }

    /// <summary>
    /// The hand is looked up by the viewer's own side, which keeps other seats' tiles out. A
    /// watcher gets an empty list before the round is asked for a seat.
    /// </summary>
    public static List<string> HandOf(this Table table, Member viewer) =>
        table.Game.Round is { } round && !viewer.IsWatcher ? round.HandOf(viewer.Side).Ids() : [];

    /// <summary>In a duel the client expects each pile under the side that would take from it at a table of four.</summary>
    public static List<DiscardPile> Discards(this Table table) => table.Game.Round is { } round
        ? [.. Enumerable.Range(0, round.SeatCount).Select(seat =>
            new DiscardPile(round.SeatCount == 2 ? Seats.After(seat, 4) : seat, round.DiscardsOf(seat).Ids()))]
        : [];

    /// <summary>
    /// Money is what the account holds, not the stake. A free seat gives no row, so match rows by
    /// Side and not by index.
    /// </summary>
    public static List<SeatMoney> Money(this Table table) =>
    [
        .. from player in table.Players
           let it = player.Account
           select new SeatMoney(
               it.Id, player.Side, it.Money, it.Name, Experience: 0, it.IsVip, it.IsElite, table.ShowsAsBot(player),
               it.AvatarId, it.Background, it.Award),
    ];

    public static void TellOfArrival(this Table table, Member listener, Member member)
    {
        var it = member.Account;
        // The two arrivals differ in command and shape: only a player's carries a side, and it is
        // wrapped in an object under User.
        if (member.IsWatcher)
        {
            table.Send(listener, Command.NotifyForAudience,
                new WatcherArrived(it.Name, it.Id, it.IsVip, it.IsElite, it.AvatarId, it.Background, it.Award));
        }
        else
        {
            table.Send(listener, Command.JoinAnOpponent, new { User = table.User(member) });
        }
    }

    /// <summary>
    /// Side and IsWatcher are read from the member during the call, so they must still say where
    /// the member was.
    /// </summary>
    public static void TellOfDeparture(this Table table, Member listener, Member member) => table.Send(
        listener, Command.LeftAUser,
        new UserLeft(member.Account.Id, member.Account.Name, table.Id, member.Side, member.IsWatcher, table.ShowsAsBot(member)));

    private static List<TableUser> Audiences(this Table table) => [.. table.Watchers.Select(table.User)];

    /// <summary>
    /// With a TournamentId of 7 the table is a match, so even a bot goes out with Bot false.
    /// </summary>
    private static TableUser User(this Table table, Member member)
    {
        var it = member.Account;
        return new TableUser(
            table.ShowsAsBot(member), it.IsVip, Gamer: !member.IsWatcher, member.Side, table.Directory.BadgeOf(it), member.Gift,
            it.Name, it.Id, Platform: "android", it.Money, table.IsGoingDouble(member.Side), it.AvatarId, it.Background, it.Award,
            it.IsElite);
    }

    /// <summary>The client draws a bot's seat as a nameless one that can be taken, which no seat of a match is.</summary>
    private static bool ShowsAsBot(this Table table, Member member) =>
        member is { IsBot: true, IsGuest: false } && !table.Setup.IsMatch;

    /// <summary>
    /// A negative side, such as Sides.Audience at -2, gives false without reaching the round. A
    /// missing round also gives false, because null does not equal true.
    /// </summary>
    private static bool IsGoingDouble(this Table table, int side) => side >= 0 && table.Game.Round?.IsGoingDouble(side) == true;
}
