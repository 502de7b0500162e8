/*
 * Exercises the way into the game over both channels: the web calls that hand out configuration,
 * accounts and secrets, and the socket login that uses them. A web device has to log in first,
 * because that fills in the user id and secret which the socket login sends. xUnit builds a new
 * instance of the class for each test, so a test starts with its own server and leaves no accounts
 * to the next. Controls.Run reaches into the running server to change or read accounts directly.
 */
using System.Net;
using Tavrolin.Server.Accounts;
using Currency = Tavrolin.Server.Accounts.Currency;
using Tavrolin.Server.Login;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Server;

public sealed class LoginTests : IDisposable
{
    private readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ConfigurationNamesTheWebServiceAndReportsMaintenance()
    {
        var device = _test.Device();
        var call = $"/clientConfigs.php?secretKey={device.SignatureText}";

        // The reply names the bare domain, so the scheme is put in front before comparing it with
        // the full address.
        Assert.Equal(_test.Server.Join.ConfigurationUrl, $"https://{device.Get(call)["webServiceProdDomain"]}");
        Assert.False((bool)device.Get(call)["isMaintenance"]!);
        Assert.Equal(HttpStatusCode.Forbidden, WebPeer.RefusalOf(() => device.Get("/clientConfigs.php?secretKey=guess")));

        // Maintenance is switched on while the server runs, and the very next configuration call
        // has to show it.
        _test.Controls.Maintenance = "Bakımdayız";
        Assert.True((bool)device.Get(call)["isMaintenance"]!);
        Assert.Equal("Bakımdayız", (string?)device.Get(call)["message"]);
    }

    [Fact]
    public void LoginReplyCarriesWhatTheClientCannotStartWithout()
    {
        var reply = _test.Device().LogInAsGuest();

        Assert.Equal("7500", (string?)reply["userInfo"]!["money"]);
        Assert.Equal("0", (string?)reply["userInfo"]!["vip"]);
        Assert.Equal(0, (int)reply["deleteTimer"]!);
        Assert.NotEmpty((string)reply["shop"]!);
        var configuration = reply["configurations"]!;
        Assert.Equal(_test.Server.GamePort, (int)configuration["ProdLobby"]!["PORT"]!);
        Assert.NotEmpty((string)configuration["TableWatch1"]!);
        Assert.NotNull(configuration["BuyInfo"]!["zt"]);
        var rooms = configuration["RoomList"]!.AsArray();
        Assert.Equal(Enumerable.Range(1, 10), rooms.Select(room => (int)room!["ID"]!));
        // InRange includes its upper bound, so the minus one makes the bet strictly smaller than
        // the money a room asks for.
        Assert.All(rooms, room => Assert.InRange((long)room!["BET"]!, 1, (long)room["MIN_BET"]! - 1));
    }

    [Fact]
    public void GuestIsFoundByDeviceAfterARestartWithTheSameSecrets()
    {
        var join = _test.Server.Join;
        var before = _test.Device("phone");
        before.LogInAsGuest();
        // A new guest starts with 7500, so reading 123 after the restart proves that the stored
        // account was loaded and not created afresh.
        _test.Controls.Run(server => server.Wallet.Set(server.Accounts.Find(before.UserId)!, Currency.Money, 123));

        _test.Restart();

        Assert.Equal(
            (join.CertificatePem, join.SignatureText), (_test.Server.Join.CertificatePem, _test.Server.Join.SignatureText));
        // The device object from before the restart still carries its user id and secret, and the
        // socket accepts them without another web login.
        Assert.Equal(123, (long)_test.Connect().LogIn(before)["userMoney"]!);
        // A new device object of the same name finds the old account, while another name gets an
        // account of its own.
        Assert.Equal(before.UserId, (string?)_test.Device("phone").LogInAsGuest()["userInfo"]!["id"]);
        Assert.NotEqual(before.UserId, (string?)_test.Device("tablet").LogInAsGuest()["userInfo"]!["id"]);
    }

    [Fact]
    public void DeviceWithTwoAccountsChoosesAmongItsOwn()
    {
        var device = _test.Device();
        var guest = (string)device.LogInAsGuest()["userInfo"]!["id"]!;
        Assert.False((bool)device.ListAccounts()["multipleLogin"]!);
        var social = (string)device.LogInSocially("900", "Ayşe Yıldız")["userInfo"]!["id"]!;

        var list = device.ListAccounts();

        Assert.True((bool)list["multipleLogin"]!);
        Assert.Equal(
            [(guest, false), (social, true)],
            list["users"]!.AsArray().Select(user => ((string)user!["userId"]!, (bool)user["isFacebookUser"]!)));
        Assert.Equal("Ayşe Yıldız", (string?)device.LogInAs(social)["userInfo"]!["name"]);
        Assert.Equal(guest, (string?)device.LogInAs(guest)["userInfo"]!["id"]);

        var other = _test.Device();
        // Knowing the id of an account is not enough: this device has not logged in to it yet, so
        // it may not choose it.
        Assert.Equal(HttpStatusCode.Forbidden, WebPeer.RefusalOf(() => other.LogInAs(social)));
        // The social id 900 leads to the account. The name differs from the first login and plays
        // no part in finding it.
        Assert.Equal(social, (string?)other.LogInSocially("900", "Ayşe")["userInfo"]!["id"]);
    }

    [Fact]
    public void WebCallsWithoutProofAreRefused()
    {
        var victim = _test.Player();
        var intruder = _test.Device();
        intruder.LogInAsGuest();
        // The intruder keeps its own credentials and only names the victim's id, so the id and the
        // proof no longer belong together.
        intruder.UserId = victim.Id;
        Assert.Equal(HttpStatusCode.Forbidden, WebPeer.RefusalOf(() => intruder.Post("userStatus.php", new { active = 0 })));
        Assert.Equal(HttpStatusCode.Forbidden, WebPeer.RefusalOf(() => intruder.LogInSocially("900", "Ali", expires: 1)));

        intruder.SignatureText = "guess";
        Assert.Equal(HttpStatusCode.Forbidden, WebPeer.RefusalOf(intruder.LogInAsGuest));
        Assert.Equal(HttpStatusCode.Forbidden, WebPeer.RefusalOf(() => intruder.Get("onlineUsers.php")));
    }

    [Fact]
    public void RefusedSocketStaysOpenAndCanLogInLater()
    {
        var web = _test.Device();
        web.LogInAsGuest();
        var socket = _test.Connect();
        var account = _test.Controls.Run(server => server.Accounts.Find(web.UserId)!);

        // One socket goes through all the steps below, so a refusal that closed it would make the
        // next request fail.
        Assert.Equal(ErrorCode.InvalidLogin, socket.RefusalOf(Command.Login, new { id = web.UserId, secretKey = "" }));
        _test.Controls.Run(_ => account.IsBanned = true);
        Assert.Equal(ErrorCode.Banned, socket.RefusalOf(Command.Login, new { id = web.UserId, secretKey = web.SecretKey }));
        _test.Controls.Run(_ => account.IsBanned = false);

        Assert.Equal(0, (int)socket.LogIn(web, serverType: -1)["serverType"]!);
        Assert.Equal(WebLogin.GuestMoney, (long)socket.LogIn(web)["userMoney"]!);
        // The answer to this command comes as a Login message, hence the third argument.
        Assert.Equal(2, (int)socket.Ask(Command.ChangeUserServerType, new { type = 2 }, Command.Login)["serverType"]!);
    }

    [Fact]
    public void SecondLoginTakesTheAccountFromTheFirst()
    {
        var player = _test.Player();
        var second = _test.Connect();

        second.LogIn(player.Web);
        player.Socket.Read(Command.Disconnected);
        // The old socket closes after the new one has taken over. That late close must not detach
        // the account, or the grant below would not reach the second socket.
        player.Socket.Close();
        _test.Controls.Run(server => server.Wallet.Grant(player.Account, Currency.Jeton, 1));

        second.Read(Command.UserReceivedJeton);
    }

    [Fact]
    public void TutorialIsOfferedUntilItIsFinished()
    {
        var device = _test.Device();
        Assert.True((bool)device.LogInAsGuest()["tutorial"]!);
        // The tutorial calls go out with the token -1, and finishing must still be recorded for
        // this guest.
        device.UserToken = "-1";

        Assert.Equal("5000", (string?)device.Post("tutorialUnity.php?action=guestLogin")["facebookBonus"]);
        device.Post("tutorialUnity.php?action=finish");

        Assert.False((bool)device.LogInAsGuest()["tutorial"]!);
    }
}
