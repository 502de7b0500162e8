/*
 * Plays one client's whole visit against a test server, to hold that the handled requests are
 * answered. Visit lists the steps in the order in which they are sent, and the single test sends
 * each one and looks for the awaited command among what the listening player hears. The steps
 * share one server and two players, so a step often rests on those before it: a table must be
 * entered before it is chatted at or left. The same list is then compared with the commands that
 * the server handles. Last, those commands are sent again without a body.
 */
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;
using Tavrolin.Tests.Server.Tables;
using static Tavrolin.Server.Wire.Command;

namespace Tavrolin.Tests.Server;

/// <summary>Every request that a client sends, and the message that it then waits for.</summary>
public sealed class AnswerTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestPlayer _me;
    private readonly TestPlayer _other;

    public AnswerTests() => (_me, _other) = (_server.Player(), _server.Player());

    public void Dispose() => _server.Dispose();

    [Fact]
    public void EveryRequestIsAnsweredAndNoneFailsOnAnEmptyBody()
    {
        // Kept in a variable because the list is walked twice: once to send the steps, and once to
        // compare their requests with the handled commands.
        var visit = Visit();
        foreach (var (request, body, answer, from, to, before) in visit)
        {
            before?.Invoke();
            (from ?? _me).Socket.Send(request, body);
            // Reading the socket takes in whatever arrived, so the awaited command may stand among
            // others. A step with a null answer passes as long as no Error is heard, even if
            // nothing is.
            var heard = (to ?? _me).Socket.Read().Commands();
            Assert.True(
                answer is { } awaited ? heard.Contains(awaited) : !heard.Contains(Error),
                $"{request}: {string.Join(' ', heard)}");
        }

        // Nothing sends UpdateTable, and nothing would read its answer.
        var mapped = Enum.GetValues<Command>().Where(command => _server.Controls.Run(server => server.Commands.Handles(command)));
        // Holds in both directions: a handled command without a step fails here, and so does a
        // step for a command that is not handled. Distinct is needed because PrivateChat and
        // LeftTable are sent more than once.
        Assert.Equal(mapped, visit.Select(step => step.Request).Distinct().Order());

        // Out of place and with nothing to go by, a request is refused rather than left under the client's overlay.
        Command[] unawaited = [SetProfanityFilter, SuspendAwake, AddFriend];
        // A new player for each request, so that no table, login step or friendship left by the
        // visit can help it to an answer.
        foreach (var request in mapped.Except(unawaited))
            Assert.True(_server.Player().Tell(request).Count > 0, $"{request} without a body");
    }

    /// <summary>
    /// The order matters. For example, AddFriend answers the FriendRequest just before it, and
    /// SendHandOver is refused with the same card that SendUserAction then throws.
    /// </summary>
    private Step[] Visit() =>
    [
        new(Login, new { id = _me.Id, secretKey = _me.Web.SecretKey }, Login),
        new(Ping, null, Ping),
        new(SetProfanityFilter, new { filter = true }, null),
        new(GetQuickPlayRooms, null, GetQuickPlayRooms),
        new(EnterRoom, new { roomId = 0 }, EnterRoom),
        new(TablesInfo, new { roomId = 1 }, TablesInfo),
        new(LeaderBoardRank, new { id = _me.Id }, LeaderBoardRank),

        new(GetProfileDetails, new { id = _other.Id }, GetProfileDetails),
        new(FriendRequest, new { id = _other.Id }, FriendRequest, To: _other),
        new(AddFriend, new { id = _me.Id, result = true }, AddFriend, From: _other),
        new(UpdateFriendStatus, null, UpdateFriends),
        new(GetOnlineFriends, new { ids = new[] { _other.Id } }, GetOnlineFriends),
        new(StartPrivateChat, new { id = _other.Id }, StartPrivateChat),
        new(PrivateChat, new { receiverId = _other.Id, messageId = "1", message = "Selam" }, PrivateChatStatus),
        new(PrivateChat, new { receiverId = _me.Id, messageId = "2", message = "Selam" }, PrivateChat, From: _other),
        new(RemoveFriend, new { id = _other.Id }, RemoveFriend),

        new(OpenTable, new { roomId = 1, paired = false }, EnterTable),
        new(GetUsersInLobby, null, GetUsersInLobby),
        new(SendInviteRequest, new { id = _other.Id }, SendInviteRequest, To: _other),
        new(DeepLinkInvite, null, DeepLinkInvite),
        new(ProxyEnterTable, TablePlay.Entering(Sides.Audience, tableId: 101), EnterTable, From: _other, To: _other),
        new(LeftTable, null, LeftTable),
        new(EnterTable, TablePlay.Entering(Sides.Any, roomId: 1), EnterTable),
        new(GetGameStatus, null, GetGameStatus, Before: DealToMe),
        new(SuspendAwake, new { suspend = false }, ResetTimer),
        new(Command.TableChat, new { message = "Selamlar" }, Command.TableChat),
        new(SendGift, new { receiverId = _me.Id, giftId = "cay" }, ReceiveGift),
        new(SendHandOver, new { cId = Rigs.Spare }, Error),
        new(SendUserAction, new { cardId = Rigs.Spare }, SendUserAction),
        new(
            GetCardFromDeck, new { isFromDeck = 1 }, GetCardFromDeck,
            Before: () => _server.PassUntil(() => _server.TableOf(_me).Turn == 0)),
        new(SendGoDouble, null, SendGoDouble),
        new(GetThrownCards, null, GetThrownCards),
        new(LeftTable, null, LeftTable),

        new(ChangeUserServerType, new { type = 2 }, Login),
        new(JoinTournament, new { tournamentId = 1 }, JoinTournament),
        new(CheckUserTournament, new { id = 1 }, CheckUserTournament),
        new(GetTournamentProfileDetails, new { fuid = _me.Id }, GetTournamentProfileDetails),
        new(TournamentMatchmaking, new { tournamentId = 1 }, TournamentMatchmaking),
        new(CancelMatchmaking, new { tournamentId = 1 }, CancelMatchmaking),
        new(SitTableRequest, new { tableId = 1 }, LeftTable),
        new(ClaimAward, new { awardId = 1, awardType = 0 }, ClaimAward),
    ];

    /// <summary>
    /// Runs just before GetGameStatus is sent. The deal has to be rigged before time passes, since
    /// the steps that follow name cards such as Rigs.Spare and need them in this player's hand.
    /// </summary>
    private void DealToMe()
    {
        _server.Controls.Tables.BotsFinish = false;
        _server.Controls.Tables.RigNextDeal(Rigs.Finish());
        _server.PassUntil(_me, GameStatus.Playing);
    }

    /// <summary>
    /// From and To fall back to _me when null. Before runs ahead of the sending, for steps that
    /// need the table in a certain state.
    /// </summary>
    private sealed record Step(
        Command Request, object? Body, Command? Answer, TestPlayer? From = null, TestPlayer? To = null, Action? Before = null);
}
