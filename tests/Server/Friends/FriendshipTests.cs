/*
 * Checks who may befriend, follow and write to whom, and what becomes of the messages. The tests
 * act as two or three players on one server, sending over the socket and reading friends and chat
 * history back through the web pages. Where a test needs a friendship or a membership as its
 * starting point, it sets this directly on the server through Controls.Run. Silence counts as
 * well: an empty read of a socket shows that nothing reached the other player.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Friends;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;
using Tavrolin.Tests.Server.Tables;

namespace Tavrolin.Tests.Server.Friends;

public sealed class FriendshipTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AStrangerCanNeitherAcceptUnaskedNorSeeWhereSomebodyIs()
    {
        var (me, stranger) = (_server.Player(), _server.Player());
        // Accepts a request that was never made, so no friendship may come of it on either the web
        // page or the socket.
        stranger.Tell(Command.AddFriend, new { id = me.Id, result = true });

        Assert.Empty(me.Socket.Read());
        Assert.Empty(stranger.Web.Post("getFriends.php")["friends"]!.AsArray());
        Assert.Empty(stranger.Socket.Ask(Command.GetOnlineFriends, new { ids = new[] { me.Id } })["friends"]!.AsArray());
    }

    [Fact]
    public void OnlyAFriendIsLedToAPlayersTable()
    {
        var (me, friend, stranger) = (_server.Player(), _server.Player(), _server.Player());
        // Makes the friendship directly, without a request and its acceptance, since only what
        // follows from it is under test.
        _server.Controls.Run(server => server.Get<Friendships>().Join(me.Account, friend.Account));
        var table = me.QuickPlay();
        // Names the player to follow and no table, so the server has to find the table itself, and
        // only for a friend.
        var following = TablePlay.Entering(Sides.Audience, friendId: me.Id);

        Assert.Equal(ErrorCode.TableNull, stranger.Socket.RefusalOf(Command.EnterTable, following));
        Assert.Equal(table, (int)friend.Socket.Ask(Command.EnterTable, following)["tableId"]!);
    }

    [Fact]
    public void ARegularAcceptsAndStaysAFriend()
    {
        var me = _server.Player();
        var bot = _server.Controls.Run(server => server.Get<Regulars>().All[0].Id);
        me.Tell(Command.FriendRequest, new { id = bot });
        // The regular answers only after some time, so the test lets it pass before reading the
        // acceptance.
        _server.Pass(3);

        me.Socket.Read(Command.AddFriend).Has($"id={bot} result=true");
        Assert.Equal([bot], me.Web.Post("getFriends.php")["friends"].Texts("id"));
    }

    [Fact]
    public void OnlyAVipAddressesAStrangerWhoMayThenAnswer()
    {
        var (me, stranger) = (_server.Player(), _server.Player());
        var greeting = new { receiverId = stranger.Id, messageId = "1", message = "selam aptal" };
        me.Socket.Ask(Command.StartPrivateChat, new { id = stranger.Id }).Has("start=false");
        // A refused message is reported to its sender alone: the stranger's socket stays empty and
        // no history is stored.
        me.Tell(Command.PrivateChat, greeting).Body(Command.PrivateChatStatus).Has("status=false messageId=1");
        Assert.Empty(stranger.Socket.Read());
        Assert.Equal("{}", me.Web.Post("getChatHistory.php")["history"]!.ToJsonString());

        _server.Controls.Run(server => server.Wallet.Extend(me.Account, Membership.Vip, TimeSpan.FromDays(1), Push.Never));
        // The same greeting, with the same messageId, goes through once the sender is a VIP; the
        // earlier refusal does not count against it.
        Assert.Equal([Command.PrivateChatStatus], me.Tell(Command.PrivateChat, greeting).Commands());
        // The offending word is masked letter for letter: the five of "aptal" become five
        // asterisks.
        Assert.Equal("selam *****", (string?)stranger.Socket.Read(Command.PrivateChat)["message"]);
        // The stranger is no VIP, but may start a chat with a player who has already written to
        // them.
        stranger.Socket.Ask(Command.StartPrivateChat, new { id = me.Id }).Has("start=true");

        // Each player has a copy of the chat, so deleting it empties only the deleter's history
        // and leaves the stranger's.
        me.Web.Post("deleteMessage.php", new { deletedId = stranger.Id });
        Assert.Empty(me.Web.Post("getChatHistory.php")["history"]!.AsObject());
        stranger.Web.Post("getChatHistory.php")["history"]![me.Id]!["messages"]![0].Has($"sender={me.Id} message_id=1");
    }

    [Fact]
    public void AnImportedChatIsKeptButOpensNoWayToAStranger()
    {
        // A file from before imported lines were told apart gains the column.
        _server.Controls.Run(server => server.Database.Execute($"ALTER TABLE private_messages DROP COLUMN imported"));
        // The column has just been dropped from the running database; the restart has to put it
        // back, or the upload below would have nowhere to mark its lines.
        _server.Restart();
        var (me, stranger) = (_server.Player(), _server.Player());
        // The first line is from the stranger to this player. Had it been sent live it would have
        // opened the way to an answer, but an imported one must not, as the uploader could have
        // written it.
        var upload = new
        {
            userId = me.Id,
            messages = new[]
            {
                new { sender = stranger.Id, receiver = me.Id, date = 1000L, message = "Merhaba", message_id = "old-1" },
                new { sender = me.Id, receiver = stranger.Id, date = 2000L, message = "Selam", message_id = "old-2" },
            },
        };

        Assert.True((bool)me.Web.Post("setChatHistory.php", upload)["success"]!);
        var kept = me.Web.Post("getChatHistory.php")["history"]![stranger.Id]!["messages"];
        Assert.Equal(["old-1", "old-2"], kept.Texts("message_id"));
        me.Socket.Ask(Command.StartPrivateChat, new { id = stranger.Id }).Has("start=false");
        var greeting = new { receiverId = stranger.Id, messageId = "1", message = "selam" };
        me.Tell(Command.PrivateChat, greeting).Body(Command.PrivateChatStatus).Has("status=false messageId=1");
        Assert.Empty(stranger.Socket.Read());
    }

    // The previous app kept every message, and the client sends all of them at once.
    [Fact]
    public void A_long_history_from_the_previous_app_goes_up_whole()
    {
        var (me, peer) = (_server.Player(), _server.Player());
        // Nine characters eleven times make 99, so 40,000 messages carry nearly four million
        // characters of text, before their ids and the rest of the JSON.
        var text = string.Concat(Enumerable.Repeat("Günaydın ", 11));
        // Even numbers are sent by this player and odd ones by the peer. The number is also part
        // of message_id, so no two messages are alike and none may be merged.
        var messages = Enumerable.Range(0, 40_000).Select(number => new
        {
            sender = number % 2 == 0 ? me.Id : peer.Id,
            receiver = number % 2 == 0 ? peer.Id : me.Id,
            date = 1000L + number,
            message = text,
            message_id = $"{me.Id}_{peer.Id}_{1000 + number}",
        });

        Assert.True((bool)me.Web.Post("setChatHistory.php", new { userId = me.Id, messages })["success"]!);

        // Success alone would not show a history cut short, so the stored lines of this owner are
        // counted.
        Assert.Equal(40_000, _server.Controls.Run(server => server.Database.Number(
            $"SELECT count(*) FROM private_messages WHERE owner_id = {me.Id}")));
    }
}
