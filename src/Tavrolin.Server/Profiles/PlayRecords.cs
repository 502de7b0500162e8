/*
 * Keeps totals of games, wins and pots for each person and room, and sums them up for a profile.
 * Table events feed Add, which merges each one into the row of its room, and Of combines the rows.
 * Bots get no rows: Invent works their figures out from ScoreOf, their money and their room, so
 * the same inputs give the same past.
 */
using System.Globalization;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Rankings;
using Tavrolin.Server.Rooms;
using Tavrolin.Server.Tables;

namespace Tavrolin.Server.Profiles;

/// <summary>What a player has done at the tables.</summary>
public sealed record PlayRecord(long Games, long Wins, long Pots, long LargestPot, long MostMoney, string FavoriteRoom);

/// <summary>Counts people's hands room by room, and makes up a lasting past for bots.</summary>
public sealed class PlayRecords
{
    private readonly ServerContext _server;

    public PlayRecords(ServerContext server)
    {
        _server = server;
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS play_records (
                account_id INTEGER REFERENCES accounts ON DELETE CASCADE, room_id INTEGER,
                games INTEGER, wins INTEGER, pots INTEGER, largest_pot INTEGER, most_money INTEGER,
                PRIMARY KEY (account_id, room_id))
            """);
        var tables = server.Get<TableDirectory>();
        // No game is counted on entering, but the row is made, and the money that the player has
        // now is compared with the most seen.
        tables.Entered += (table, account) => Add(table, account, games: 0);
        tables.Deserted += (table, player) => Add(table, player.Account, games: 1);
        tables.HandEnded += hand =>
        {
            foreach (var seat in hand.Seats) Add(hand.Table, seat.Account, games: 1, seat.HasWon, seat.PotWinnings);
        };
    }

    public PlayRecord Of(Account account)
    {
        if (account.IsBot) return Invent(account);

        var rooms = _server.Database.Query(
            $"SELECT * FROM play_records WHERE account_id = {account.Id} ORDER BY games DESC, room_id DESC",
            row => new PlayRecord(
                row.Long("games"), row.Long("wins"), row.Long("pots"), row.Long("largest_pot"), row.Long("most_money"),
                Room.Find(row.Int("room_id"))?.Name ?? "-"));
        // This row comes last, so rooms[0] is the room with the most games when there is one.
        // Without any stored rows it keeps Max and rooms[0] from failing, and it brings the
        // present money into MostMoney.
        rooms.Add(new PlayRecord(0, 0, 0, 0, account.Money, "-"));
        return new PlayRecord(
            rooms.Sum(room => room.Games), rooms.Sum(room => room.Wins), rooms.Sum(room => room.Pots),
            rooms.Max(room => room.LargestPot), rooms.Max(room => room.MostMoney), rooms[0].FavoriteRoom);
    }

    /// <summary>A bot's total: what the top lists say of a regular, and for a passing one a number below the limit.</summary>
    internal long ScoreOf(Account bot, Measure measure, int limit) => _server.Accounts.Find(bot.Id) is { } regular
        ? _server.Get<Scoreboard>().Ranking(measure).AmountOf(regular)
        : limit / 4 + long.Parse(bot.Id, CultureInfo.InvariantCulture) * 37 % (limit * 3 / 4);

    private PlayRecord Invent(Account bot)
    {
        // A passing bot with id 50 gets 100 + 1850 % 300 = 150 wins, and from them 150 * (25 + 10)
        // / 10 = 525 games. That factor stays between 2.5 and 4.4, so wins never exceed games. The
        // largest pot is 8 to 24 bets, or 0 without pots.
        var (wins, pots, room) = (ScoreOf(bot, Measure.Wins, 400), ScoreOf(bot, Measure.BrokenPots, 40), RoomAccess.BestFor(bot));
        return new PlayRecord(
            wins * (25 + wins % 20) / 10, wins, pots, pots == 0 ? 0 : room.Bet * (8 + pots % 17), bot.Money * 3 / 2, room.Name);
    }

    private void Add(Table table, Account account, int games, bool hasWon = false, long pot = 0)
    {
        if (account.IsBot || _server.Accounts.Find(account.Id) is null) return;

        // A pot above 0 adds 1 to the pots, while its size only competes for the largest one.
        _server.Database.Execute($"""
            INSERT INTO play_records VALUES ({account.Id}, {table.Setup.Room.Id}, {games}, {hasWon}, {pot > 0}, {pot}, {account.Money})
            ON CONFLICT DO UPDATE SET games = games + excluded.games, wins = wins + excluded.wins, pots = pots + excluded.pots,
                largest_pot = MAX(largest_pot, excluded.largest_pot), most_money = MAX(most_money, excluded.most_money)
            """);
    }
}
