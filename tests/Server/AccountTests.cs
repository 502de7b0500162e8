/*
 * Tests the server's accounts through its web calls, its sockets and direct turns on its own
 * state: deletion and return, lost writes, the wallet's pushes and the choice of avatar. Time is a
 * test clock moved by hand, so days pass at once and remaining times can be compared exactly. Work
 * on the server's objects goes through Controls.Run, one turn at a time. Where it matters that
 * something was stored, the server is restarted and asked again.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using Tavrolin.Server.Accounts;
using Currency = Tavrolin.Server.Accounts.Currency;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Server;

public sealed class AccountTests : IDisposable
{
    private readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void DeletedAccountIsFrozenAndComesBackWithItsOldSecret()
    {
        var player = _test.Player();
        // Deactivating starts a countdown of 30 days, given in seconds: 30 × 86,400 = 2,592,000.
        Assert.Equal(30 * 86_400, (int)player.Web.Post("userStatus.php", new { active = 0 })["timer"]!);
        player.Socket.Close();
        _test.Clock.Advance(TimeSpan.FromDays(29));
        var socket = _test.Connect();
        var login = new { id = player.Id, secretKey = player.Web.SecretKey };

        // After 29 of the 30 days one is left, 86,400 seconds. The web login still answers and
        // shows the countdown, while the socket refuses the same player despite the right secret.
        Assert.Equal(86_400, (int)player.Web.LogInAsGuest()["deleteTimer"]!);
        Assert.Equal(ErrorCode.InvalidLogin, socket.RefusalOf(Command.Login, login));

        Assert.True((bool)player.Web.Post("userStatus.php", new { active = 1 })["success"]!);
        // Now 31 days have passed since the deletion was asked for. That the login still works
        // shows that it was called off and not merely put back.
        _test.Clock.Advance(TimeSpan.FromDays(2));
        socket.Ask(Command.Login, login);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DeletionIsCarriedOutWhenItsTimeIsUp(bool restart)
    {
        var device = _test.Device("phone");
        device.LogInAsGuest();
        device.Post("userStatus.php", new { active = 0 });
        // With a restart in between, the deletion has to be carried out from what was stored, not
        // from a timer held in memory.
        if (restart)
            _test.Restart();

        _test.Clock.Advance(AccountDeletion.Grace);

        // The same device name comes back, but with another user id and no countdown: a fresh
        // account has taken the old one's place.
        var reply = _test.Device("phone").LogInAsGuest();
        Assert.NotEqual(device.UserId, (string?)reply["userInfo"]!["id"]);
        Assert.Equal(0, (int)reply["deleteTimer"]!);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATurnWhoseWritesAreLostLeavesTheAccountsAsStoredAndTheNextTurnIsKept(bool atCommit)
    {
        var (player, gone) = (_test.Player(), _test.Player());
        var (money, newcomer, all) = (player.Account.Money, "", Ids());
        // One turn changes the three things that must be undone together, a balance, a new account
        // and a removed one. Then it fails, either at the commit or in a statement, and the
        // exception has to reach the caller.
        Assert.ThrowsAny<SqliteException>(() => _test.Controls.Run(server =>
        {
            server.Wallet.Grant(player.Account, Currency.Money, 1_000);
            newcomer = server.Accounts.Create("Yeni", avatarId: 1, "FFFFFF").Id;
            server.Accounts.Remove(gone.Account);
            if (atCommit)
            {
                // Checked only by the commit, which fails and leaves the transaction open.
                server.Database.Execute($"PRAGMA defer_foreign_keys = ON");
                server.Database.Execute($"INSERT INTO account_devices VALUES ('phone', 1)");
            }
            else
            {
                // As on a full disk, where the statement fails and SQLite may end the transaction itself.
                server.Database.Execute($"PRAGMA max_page_count = 1");
                // The hex text of 500,000 bytes is a million characters long, far more than the
                // free space that the page limit leaves, so the insert fails.
                server.Database.Execute($"INSERT INTO account_devices VALUES (hex(zeroblob(500000)), {player.Id})");
            }
        }));
        // Lifts the limit again; otherwise the later grant would fail for lack of space as well.
        _test.Controls.Run(server => server.Database.Execute($"PRAGMA max_page_count = 1073741823"));

        Assert.Equal(money, player.Account.Money);
        Assert.Equal(all, Ids());
        // The very same object must be back, not an equal copy, so that references held elsewhere
        // still point to the live account.
        Assert.Same(gone.Account, _test.Controls.Run(server => server.Accounts.Find(gone.Id)));
        // A small, different amount tells the turns apart: after the restart the balance is up by
        // 1 and not by 1,001. So this turn was stored and the lost one was not.
        _test.Controls.Run(server => server.Wallet.Grant(player.Account, Currency.Money, 1));
        _test.Restart();
        Assert.Equal(money + 1, _test.Controls.Run(server => server.Accounts.Find(player.Id)!.Money));
        Assert.Equal(all, Ids());

        List<string> Ids() => _test.Controls.Run(server => server.Accounts.All.Select(account => account.Id).ToList());
    }

    [Fact]
    public void WalletPushesToThePlayerAndTheTable()
    {
        var (player, mate) = (_test.Player(), _test.Player());
        var wallet = _test.Controls.Run(server => server.Wallet);
        // Replaces the lookup of tablemates, so the pushes to the table can be tested without
        // seating anyone.
        _test.Controls.Run(_ => wallet.Tablemates = _ => [mate.Account]);

        // The player starts with 7,500, so 7,501 is one too many and is refused. The charge of 500
        // then leaves the 7,000 that the push reports.
        Assert.False(_test.Controls.Run(_ => wallet.TryCharge(player.Account, Currency.Money, 7_501)));
        Assert.True(_test.Controls.Run(_ => wallet.TryCharge(player.Account, Currency.Money, 500, Push.AfterReply)));
        // The push waits until the reply has had its head start, so nothing may have arrived
        // before the clock moves on.
        Assert.Empty(player.Socket.Read());
        _test.Pass(Wallet.ReplyHeadStart);
        Assert.Equal("""{"money":7000}""", player.Socket.Read(Command.UserReceivedMoney).ToJsonString());
        Assert.Equal(player.Id, (string?)mate.Socket.Read(Command.UserReceivedMoneyTable)["userId"]);

        _test.Controls.Run(_ => wallet.Extend(player.Account, Membership.Vip, TimeSpan.FromDays(1)));
        Assert.True((bool)player.Socket.Read(Command.VipStatusUpdated)["status"]!);
        Assert.True((bool)mate.Socket.Read(Command.VipStatusUpdatedTable)["status"]!);
        _test.Clock.Advance(TimeSpan.FromDays(1));
        Assert.False((bool)player.Socket.LogIn(player.Web)["isVip"]!);

        _test.Controls.Run(_ => wallet.Extend(player.Account, Membership.Elite, TimeSpan.FromHours(1)));
        _test.Controls.Run(_ => wallet.Extend(player.Account, Membership.Elite, TimeSpan.FromHours(1)));
        // Two extensions of an hour add up: 2 × 3,600 = 7,200 seconds. If the second replaced the
        // first, this would be 3,600.
        Assert.Equal(7200, (long)player.Web.LogInAsGuest()["userInfo"]!["eliteEndTime"]!);
    }

    [Fact]
    public void EveryAvatarHasItsOwnPicture()
    {
        var web = _test.Device();
        var names = web.Post("getAvatars.php")["avatars"]!.AsArray().Select(avatar => (string)avatar!["imageName"]!);

        var pictures = names.Select(name => web.Send(HttpMethod.Get, $"/img/avatars/{name}.png")).ToList();

        Assert.All(pictures, picture => Assert.NotNull(Sprite.Decode(picture)));
        // Arrays are compared by reference, so the bytes are turned into text first. Two avatars
        // with the same picture would otherwise count as distinct.
        Assert.Distinct(pictures.Select(Convert.ToBase64String));
        Assert.Equal(HttpStatusCode.NotFound, WebPeer.RefusalOf(() => web.Get("/img/avatars/nobody.png")));
    }

    [Fact]
    public void AvatarChoiceIsStoredOnlyFromTheCatalogue()
    {
        var web = _test.Player().Web;
        var colour = (string)web.Post("getAvatarBackgrounds.php")["backgrounds"]![3]!["hexCode"]!;

        Assert.True((bool)web.Post($"setUserAvatar.php?avatarId=7&background={colour}&price=0")["success"]!);
        Assert.False((bool)web.Post($"setUserAvatar.php?avatarId=99&background={colour}&price=0")["success"]!);
        // The avatar id is a plausible one here and only the colour is wrong, so the request must
        // be refused as a whole.
        Assert.False((bool)web.Post("setUserAvatar.php?avatarId=2&background=red&price=0")["success"]!);

        var user = web.LogInAsGuest()["userInfo"]!;
        // The first choice is still there, so neither refused request stored a part of itself.
        Assert.Equal((7, colour), ((int)user["avatarId"]!, (string?)user["background"]));
    }
}
