/*
 * Binds the table's wire commands to handlers that find the sender's table from the session.
 * Draws, throws and finishes go through Move, which hands them to the Game and turns a returned
 * Foul into a refusal. Chat, doubling and the queries go through AtTable, which runs a handler
 * only when the sender has a table. Leave does its own lookup, because it answers even without
 * one.
 */
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Okey;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Tables;

/// <summary>The requests of people at a table. Who moves, and where, is told by the session and never by the request.</summary>
public sealed class PlayCommands
{
    private readonly TableDirectory _tables;

    public PlayCommands(ServerContext server)
    {
        _tables = server.Get<TableDirectory>();
        var commands = server.Commands;
        commands.Map<DrawRequest>(Command.GetCardFromDeck, Draw);
        commands.Map<ThrowRequest>(Command.SendUserAction, Throw);
        commands.Map<FinishRequest>(Command.SendHandOver, Finish);
        commands.Map(Command.LeftTable, Leave);
        commands.Map<ChatRequest>(Command.TableChat, (session, request) =>
            AtTable(session, (table, member) => table.Chat.Say(member, request.Message)));

        Map(Command.SendGoDouble, (_, table, member) => table.Game.GoDouble(member));
        Map(Command.GetThrownCards, ShowDiscards);
        Map(Command.GetGameStatus, (session, table, _) =>
            session.Send(Command.GetGameStatus, new { GameStatus = table.Game.Status }));
        Map(Command.DeepLinkInvite, (session, table, _) =>
            session.Send(Command.DeepLinkInvite, new { TableDirectory.GameNode, TableId = table.Id }));

        void Map(Command command, Action<Session, Table, Member> handle) =>
            commands.Map(command, session => AtTable(session, (table, member) => handle(session, table, member)));
    }

    /// <summary>
    /// The order gives LeftDiscard 0 and Pile 1, so swapping them would change what a number in a
    /// request means. Draw takes any value but LeftDiscard as the pile.
    /// </summary>
    private enum Source { LeftDiscard, Pile }

    private static void ShowDiscards(Session session, Table table, Member member)
    {
        // Without a hand in play the comparison is null == true, which is false, so the request is
        // refused.
        if (!member.IsWatcher && table.Game.Round?.IsGoingDouble(member.Side) == true)
            session.Send(Command.GetThrownCards, new { ThrownCards = table.Discards() });
        else
            session.Refuse(ErrorCode.GeneralError);
    }

    // A move is refused only with its own codes, even without a table: no other code unlocks the client's rack.
    private void Draw(Session session, DrawRequest request) =>
        Move(session, Foul.DrawOutOfTurn,
            (game, player) => game.Draw(player, fromPile: request.IsFromDeck != Source.LeftDiscard));

    private void Throw(Session session, ThrowRequest request) =>
        Move(session, Foul.ThrowOutOfTurn, (game, player) => game.Throw(player, Tile.Find(request.CardId)));

    private void Finish(Session session, FinishRequest request)
    {
        // A missing hand becomes an empty rack, null entries are dropped, and the list is cut at
        // twice Columns.
        var claim = new Claim(request.CId, [.. (request.Hand ?? []).OfType<RackTile>().Take(2 * RackTile.Columns)]);
        // Given a known tile on the rack, a null and a tile off the rack, the claim holds two
        // places and Deck one. Deck goes out only with a refusal.
        var drawable = claim.Rack.Where(place => place.IsOnRack && Tile.Find(place.Id) is not null);
        Move(session, Foul.FinishOutOfTurn, (game, player) => game.Finish(player, claim), details: new { Deck = drawable });
    }

    private void Move(Session session, Foul withoutTable, Func<Game, Member, Foul?> move, object? details = null)
    {
        var place = PlaceOf(session);
        if ((place is var (table, member) ? move(table.Game, member) : withoutTable) is not { } foul) return;

        // The cast needs each Foul to carry the same number as its ErrorCode.
        session.Refuse((ErrorCode)foul, details);
        // These three fouls show that the client's rack and the server's hand disagree, so the
        // hand is sent as well.
        if (place is var (at, player) && foul is Foul.ThrownTileNotHeld or Foul.FinishingTileNotHeld or Foul.RackDiffersFromHand)
            session.Send(Command.YourHand, new { Hand = at.HandOf(player) });
    }

    private void Leave(Session session)
    {
        // Sent here even without a table, so Table.Leave gets a null reason and does not send
        // LeftTable a second time.
        session.Send(Command.LeftTable, new { Message = LeaveReason.Default });
        _tables.TableOf(session.Account)?.Leave(session.Account, reason: null);
    }

    /// <summary>The refusal sends back to the rooms, or the ladder, a client that lost its seat while it was offline.</summary>
    private void AtTable(Session session, Action<Table, Member> handle)
    {
        if (PlaceOf(session) is var (table, member)) handle(table, member);
        else if (session.ServerType == ServerType.Tournament) Leave(session);
        else session.Refuse(ErrorCode.TableNull);
    }

    private (Table, Member)? PlaceOf(Session session)
    {
        // The directory and the table must agree: an account registered to a table has to be a
        // member of it, or Clear below throws.
        if (_tables.TableOf(session.Account) is not { } table) return null;

        // A request shows that the connection carries, so the news sent before it has arrived.
        var member = table.MemberOf(session.Account)!;
        member.UnconfirmedChanges.Clear();
        return (table, member);
    }

    private sealed record DrawRequest(Source IsFromDeck);

    private sealed record ThrowRequest(string? CardId);

    private sealed record FinishRequest(string? CId, List<RackTile?>? Hand);

    private sealed record ChatRequest(string? Message);
}
