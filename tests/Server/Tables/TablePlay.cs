/*
 * Lets tests drive a table as a client would, through extension methods on the player's socket,
 * and look at the same table from the server's side. Draw, Throw and Finish go through Tell, which
 * sends and then reads, so the caller gets a list that Commands, Body, Bodies and ErrorCode pick
 * apart. The server's clock stands still until it is stepped, which PassUntil does until a
 * condition holds.
 */
using System.Text.Json.Nodes;
using Tavrolin.Server.Okey;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Server.Tables;

/// <summary>A table's requests as the client words them, and ways to read what comes back.</summary>
public static class TablePlay
{
    /// <summary>
    /// QuickPlay sends paired as 0 for a paired table and 1 for one that is not, the reverse of a
    /// usual flag.
    /// </summary>
    public static object Entering(
        int side, int tableId = -1, int roomId = -1, int paired = 2, bool invite = false, string friendId = "") =>
        new { friendId, tableId, side, invite, filter = new { paired, roomId }, gameNodeId = -1, deepLink = false };

    public static List<Received> Tell(this TestPlayer player, Command command, object? body = null)
    {
        player.Socket.Send(command, body);
        return player.Socket.Read();
    }

    /// <summary>Seats the player by quick play in the first room, where the stake is 100, and gives the table's id.</summary>
    public static int QuickPlay(this TestPlayer player, bool paired = false) =>
        (int)player.Socket.Ask(Command.EnterTable, Entering(Sides.Any, roomId: 1, paired: paired ? 0 : 1))["tableId"]!;

    public static List<Received> Draw(this TestPlayer player, bool fromPile = true) =>
        player.Tell(Command.GetCardFromDeck, new { isFromDeck = fromPile ? 1 : 0, side = 0 });

    public static List<Received> Throw(this TestPlayer player, string cardId) =>
        player.Tell(Command.SendUserAction, new { opside = 0, cardId, tableId = 0 });

    public static List<Received> Finish(this TestPlayer player, Claim claim) => player.Tell(Command.SendHandOver, new
    {
        side = 0,
        cId = claim.FinishingTile,
        goDouble = false,
        hand = claim.Rack.Select(place => new { id = place.Id, x = place.X, y = place.Y }),
    });

    /// <summary>
    /// The null-forgiving mark only quiets the compiler: a player without a table gives null, and
    /// tests wait for that null to see a table gone.
    /// </summary>
    public static TableSnapshot TableOf(this TestServer server, TestPlayer player) => server.Controls.Tables.Of(player.Id)!;

    public static Claim? FinishOf(this TestServer server, TestPlayer player) => Strategy.FindFinish(
        [.. server.Controls.Tables.HandOf(player.Id).Select(Tile.Parse)],
        new Indicator(Tile.Parse(server.TableOf(player).Indicator!)));

    public static void PassUntil(this TestServer server, Func<bool> condition)
    {
        // The condition is tested before each step, so one that already holds costs no time; 6000
        // steps of 0.1 seconds make the 600 seconds allowed.
        for (var step = 0; !condition(); step++)
        {
            Assert.True(step < 6000, "Ten minutes have passed.");
            server.Pass(0.1);
        }
    }

    /// <summary>
    /// Throws when the player has no table, so a wait that may begin or end without one uses the
    /// other overload.
    /// </summary>
    public static void PassUntil(this TestServer server, TestPlayer player, GameStatus status) =>
        server.PassUntil(() => server.TableOf(player).Status == status);

    public static Command[] Commands(this List<Received> messages) => [.. messages.Select(message => message.Command)];

    /// <summary>
    /// Fails on two matches as well as on none, so a repeated answer is noticed.
    /// </summary>
    public static JsonNode Body(this List<Received> messages, Command command) =>
        Assert.Single(messages, message => message.Command == command).Body;

    public static List<JsonNode> Bodies(this List<Received> messages, Command command) =>
        [.. messages.Where(message => message.Command == command).Select(message => message.Body)];

    public static int ErrorCode(this List<Received> messages) => (int)messages.Body(Command.Error)["code"]!;

    /// <summary>
    /// With a key, the named member of each item is taken, which must be there; without one, the
    /// item itself.
    /// </summary>
    public static List<string> Texts(this JsonNode? array, string? key = null) =>
        [.. array!.AsArray().Select(item => (key is null ? item : item![key])!.ToString())];

    /// <summary>Checks the values that "key=value key=value" names.</summary>
    public static void Has(this JsonNode? node, string values) => Assert.Equal(
        values, string.Join(' ', values.Split(' ').Select(pair => pair.Split('=')[0]).Select(key => $"{key}={node![key]}")));
}
