/*
 * Checks that money, pages and gifts go only where they should. Each test acts as one player on a
 * new server, through the socket or the web pages, and compares the outcome with the server's own
 * accounts and tables.
 */
using System.Net;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;
using Tavrolin.Tests.Server.Tables;

namespace Tavrolin.Tests.Server;

/// <summary>Nobody gets what is another's or the house's, and nobody is refused what the client offers.</summary>
public sealed class FairDealingTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestPlayer _me;

    public FairDealingTests() => _me = _server.Player();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(Sides.Audience)]
    [InlineData(0)]
    public void AnAbandonedHandAddsToThePotOnlyWhatTheLeaverPaid(int side)
    {
        var table = _server.Controls.Run(server => server.Get<TableDirectory>().All.First(it => it.Bank.Pot > 0));
        // Money paid in moves from the player to the pot, so the sum of both must be the same
        // after leaving: a stake of 100 lowers one and raises the other by 100.
        var before = table.Bank.Pot + _me.Account.Money;

        _me.Socket.Ask(Command.EnterTable, TablePlay.Entering(side, table.Id));
        _server.PassUntil(_me, GameStatus.Playing);
        _me.Socket.Ask(Command.LeftTable);

        Assert.Equal(before, table.Bank.Pot + _me.Account.Money);
    }

    [Fact]
    public void TheSupportPageOpensOnlyOnThePlayersOwnDevice()
    {
        // The angle brackets must come out escaped, or the greeting would be read as markup.
        Assert.Contains("Merhaba &lt;b&gt;!", _me.Web.SupportPageOf(_me.Id));
        Assert.Equal(HttpStatusCode.Forbidden, WebPeer.RefusalOf(() => _server.Player().Web.SupportPageOf(_me.Id)));
    }

    [Fact]
    public void AnInvitedRegularTakesAGiftAndAPassingBotDoesNot()
    {
        var regular = _server.Controls.Run(server => server.Get<Regulars>().All[0].Id);
        _me.QuickPlay();
        _me.Tell(Command.SendInviteRequest, new { id = regular });
        _server.PassUntil(_me, GameStatus.Playing);
        // Seat 1 must hold somebody other than the invited regular, or the refusal expected below
        // would not come.
        var passing = _server.TableOf(_me).Seats[1]!.Id;

        _me.Socket.Ask(Command.SendGift, new { receiverId = regular, giftId = "cay" }, Command.ReceiveGift)
            .Has($"receiverId={regular}");
        Assert.Equal(ErrorCode.GiftError, _me.Socket.RefusalOf(Command.SendGift, new { receiverId = passing, giftId = "cay" }));
    }
}
