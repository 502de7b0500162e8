/*
 * Plays whole table sessions between the client and a test server and checks each answer's shape
 * as well as its effect on the client. The constructor starts recording responses in a list; Next
 * waits there for the first one with a given command, takes it out and hands its text to Read,
 * which compares the JSON keys with the client's model. Because Next takes the oldest match, the
 * order of calls decides which message is checked, and leftovers of the same command must be
 * cleared first.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tavrolin.Client.Framework.Serialization;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.EndOfHand;
using Tavrolin.Server.Okey;
using Tavrolin.Server.Testing;
using Tavrolin.Tests.Server;
using Tavrolin.Tests.Server.Tables;
using Command = Tavrolin.Server.Wire.Command;

namespace Tavrolin.Tests.Client.Table.Logic.Commands;

/// <summary>
/// The table's messages over a real socket. Client and server each have their own records, so a wrong key fails here.
/// </summary>
public sealed class TableWireTests : IDisposable
{
    private readonly BareTableJourney _game = new();
    /// <summary>
    /// Filled by the recording and emptied by Next, so what stays here is what no test step has
    /// asked for yet.
    /// </summary>
    private readonly List<IEvent?> _messages;
    private readonly string _me;

    public TableWireTests()
    {
        // Recording starts before the login, so that no answer sent during or after it is missed.
        _messages = _game.Record(EventNames.SocketNetwork.Connection.RESPONSE_EVENT);
        _me = _game.LogIn();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHandIsPlayedFromQuickPlayToLeaving()
    {
        var table = _game.Table;
        var screens = _game.RecordOrder(EventNames.Screen.OPEN_GAME_SCREEN);
        // The deal must be rigged before QuickGame starts the hand, because FindFinish below
        // counts on a hand that can finish. The bots are kept from finishing so that the round
        // comes back to the player.
        _game.Server.Tables.RigNextDeal(Rigs.Finish());
        _game.Server.Tables.BotsFinish = false;
        _game.Get<IRoomService>().SaveQuickGame(new() { roomId = 1, paired = TablePairedFilter.NotPaired });
        table.QuickGame("Menu");
        Assert.Equal(Next<EnterTableResponseModel>(CommandType.ENTER_TABLE).tableId, table.TableId);
        Assert.Equal((1, 1), (screens.Count, _game.Get<IRoomService>().CurrentRoomId));
        Next<GetReadyResponseModel>(CommandType.GET_READY);
        Next<StartGameResponseModel>(CommandType.START_GAME);
        Next<JoinOpponentResponseModel>(CommandType.JOIN_AN_OPPONENT);
        _game.Wait(4);
        Assert.Equal((4, GameStatus.PLAYING), (table.Gamers.Count, table.GameStatus));
        // The lists are compared in order, so the client must keep the tiles in the server's
        // sequence.
        Assert.Equal(_game.Server.Tables.HandOf(_me), _game.Get<ITileService>().HandTileIds);

        _game.Send(CommandType.TABLE_CHAT, new TableChatRequestModel { message = "Selam" });
        Assert.Equal("Selam", Next<TableChatResponseModel>(CommandType.TABLE_CHAT).message);
        _game.Send(CommandType.TABLES_INFO, new TablesInfoRequestModel { roomId = 1 });
        Assert.Equal(Next<TablesInfoResponseModel>(CommandType.TABLES_INFO).count, _game.Get<IRoomService>().OnlineCount);

        var claim = Strategy.FindFinish(
            [.. _game.Server.Tables.HandOf(_me).Select(Tile.Parse)], new Indicator(Tile.Parse(Rigs.Indicator)))!;
        // This claim names a finishing tile but sends no hand, and the test expects a refusal. The
        // error's data is a JSON text of its own, so it goes through Read a second time.
        _game.Send(CommandType.SEND_HAND_OVER, new SendHandOverRequestModel { cId = claim.FinishingTile! });
        Read<HandOverErrorModel>(Next<ErrorResponseModel>(CommandType.ERROR).data!);

        _game.Send(CommandType.SEND_USER_ACTION, new SendUserActionRequestModel { cardId = claim.FinishingTile! });
        Assert.Equal(PlayerSide.RIGHT_PLAYER, Next<SendUserActionResponseModel>(CommandType.SEND_USER_ACTION).nextTurn);
        // The wait looks at the server's own turn, which returns to seat 0 after the bots have
        // played. That takes longer than one answer, hence the larger limit.
        _game.WaitUntil(() => _game.Server.Tables.Of(_me)!.Turn == 0, 60);
        _game.Step();
        // The bots' draws come under the same command as the player's. Without this, Next could
        // return a bot's draw, and the claim below would name the wrong tile.
        _messages.Clear();
        _game.Send(CommandType.GET_CARD_FROM_DECK, new GetCardFromDeckRequestModel { isFromDeck = PickUpLocationType.DECK });
        var drawn = Next<GetCardFromDeckResponseModel>(CommandType.GET_CARD_FROM_DECK);
        Assert.True(drawn.fromDeck);

        // The finishing tile of the claim was thrown away, so the tile just drawn is named in its
        // place. The rest of the hand is still the one FindFinish laid out, and its places are
        // sent unchanged.
        _game.Send(CommandType.SEND_HAND_OVER, new SendHandOverRequestModel
        {
            cId = drawn.cardId,
            hand = [.. claim.Rack.Select(place => new HandOverCardModel { id = place.Id!, x = place.X, y = place.Y })],
        });
        Next<HandOverResponseModel>(CommandType.SEND_HAND_OVER);
        Assert.Equal(_me, _game.Get<IEndGameService>().HandOverData!.winnerId);

        _game.Send(CommandType.LEFT_TABLE);
        Next<LeftTableResponseModel>(CommandType.LEFT_TABLE);
        Assert.Equal(GameStatus.STOPPED, table.GameStatus);
    }

    [Fact]
    public void APlayerGoesDoubleComesBackIsKickedAndWatches()
    {
        var table = _game.Table;
        _game.Server.Tables.BotsFinish = false;
        table.QuickGame("Menu");
        Next<StartGameResponseModel>(CommandType.START_GAME);

        // The watcher is a second user with a web login and socket of its own, so the client under
        // test sees somebody else join its table.
        using var web = new WebPeer(_game.LocalServer.Join, "watcher");
        web.LogInAsGuest();
        using var watcher = new SocketPeer(_game.LocalServer);
        watcher.LogIn(web);
        watcher.Send(Command.EnterTable, TablePlay.Entering((int)PlayerSide.JOIN_AUDIENCE, table.TableId));
        Next<NotifyForAudienceResponseModel>(CommandType.NOTIFY_FOR_AUDIENCE);
        Assert.Equal(web.UserId, Assert.Single(table.Audiences).id);

        // The seat entity has to exist before the answer arrives, or the going-double flag would
        // have nowhere to show.
        var me = _game.Seat(table.MySide);
        _game.Send(CommandType.SEND_GO_DOUBLE);
        Next<SendGoDoubleResponseModel>(CommandType.SEND_GO_DOUBLE);
        Assert.True(me.isGoingDouble);
        _game.Send(CommandType.GET_THROWN_CARDS);
        Next<ThrownCardsResponseModel>(CommandType.GET_THROWN_CARDS);
        _game.Send(CommandType.GET_GAME_STATUS);
        Next<GameStatusResponseModel>(CommandType.GET_GAME_STATUS);

        // The connection is dropped in mid-hand and the same user logs in again. The state that
        // follows must hold the hand the server still keeps under the first login's id.
        _game.Get<ICoSocketService>().Disconnect();
        _game.LogIn();
        var state = Next<UserStateResponseModel>(CommandType.SEND_USER_STATE);
        Assert.Equal(_game.Server.Tables.HandOf(_me), state.tableInfo!.hand);

        // From here the player makes no move, and the kick comes with the AUTO_PLAY type. Several
        // turns may pass before it, so the limit is 180 instead of the usual 15.
        Assert.Equal(KickUserTableType.AUTO_PLAY, Next<KickUserTableResponseModel>(CommandType.KICK_USER_FROM_TABLE, 180).type);
        table.EnterTableRequest(PlayerSide.JOIN_AUDIENCE, table.TableId);
        Next<TableInfoResponseModel>(CommandType.TABLE_INFO);
        Assert.True(table.Audience && table.IsHasGameInformation);

        watcher.Send(Command.LeftTable);
        Next<LeftUserResponseModel>(CommandType.LEFT_A_USER);
        // After the kick the player came back as a watcher, so once the other watcher has left,
        // the player is the one remaining.
        Assert.Equal(_me, Assert.Single(table.Audiences).id);
    }

    [Fact]
    public void OnlyADrawThatGetsNoAnswerIsReportedAsLostAndOnlyOnce()
    {
        var errors = _game.Record(EventNames.Game.GAME_ERROR);
        var undone = _game.Record(EventNames.Game.HANDLE_GET_CARD_ERROR);
        _game.Send(CommandType.GET_CARD_FROM_DECK, new GetCardFromDeckRequestModel());
        // The refusal is an answer. Waiting on shows that the same draw is not reported a second
        // time as lost, which would make Single fail.
        _game.Wait(4);
        Assert.Equal(SocketErrorCode.GET_CARD_NOT_YOUR_TURN, ((ErrorResponseModel)Assert.Single(errors)!).code);
        Assert.Null(Assert.Single(undone));

        // The server now stays silent on draws, so the error has to come from the client itself.
        _game.Server.Disturb(Command.GetCardFromDeck, Fault.Silence);
        _game.Send(CommandType.GET_CARD_FROM_DECK, new GetCardFromDeckRequestModel());
        _game.WaitToSee("Network hatasından dolayı");
        _game.Wait(4);
        // The lists still hold the refused draw, so two each means one report for the lost draw.
        // The wait before it gives a repeated report time to appear.
        Assert.Equal((2, 2), (errors.Count, undone.Count));
    }

    /// <summary>Reads the text strictly: it must have the model's keys and no others.</summary>
    private static T Read<T>(string data)
    {
        var settings = Json.CreateSettings();
        // Covers one direction: a key that was sent but has no member in the model makes the
        // deserializer throw, at any depth.
        settings.MissingMemberHandling = MissingMemberHandling.Error;
        var model = JsonConvert.DeserializeObject<T>(data, settings)!;
        var sent = JObject.Parse(data);
        // Covers the other direction, for top-level keys. A number whose key was missing is
        // written back as 0 and fails here because the sent text lacks it. A null member is
        // skipped, so a missing optional key passes.
        Assert.All(
            JObject.Parse(Json.Serialize(model)).Properties().Where(key => key.Value.Type != JTokenType.Null),
            key => Assert.True(sent.ContainsKey(key.Name), $"{typeof(T).Name}.{key.Name} was not sent."));
        return model;
    }

    private T Next<T>(CommandType code, double seconds = 15)
    {
        SocketResponse? message = null;
        // The predicate stores what it finds, so the message is at hand when the wait ends.
        _game.WaitUntil(
            () => (message = _messages.OfType<SocketResponse>().FirstOrDefault(m => m.cmd == code)) is not null,
            seconds,
            $"{code}");
        // Taking the message out lets a later call with the same command find the following one.
        _messages.Remove(message);
        return Read<T>(message!.data!);
    }
}
