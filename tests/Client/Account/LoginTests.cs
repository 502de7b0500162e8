/*
 * Drives the login chain from the stored login type to a logged-in player, against a test server
 * and a fake device. A test starts the chain with StartLogin, which saves a type if one is given,
 * runs the two status commands and waits 0.3 seconds. It then fires the events that a screen would
 * send and waits until the returned delegate answers true. Faults set on a server path make calls
 * fail, lag or come back empty. Login screens and errors are recorded from the constructor on,
 * because the assertions count them.
 */
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.LoginBonus;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.SignIn;
using Tavrolin.Client.Account.SocketLogin;
using Tavrolin.Client.Framework.Network;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Server.Login;
using Tavrolin.Server.Testing;
using static Tavrolin.Tests.Client.Account.SessionJourney;

namespace Tavrolin.Tests.Client.Account;

public sealed class LoginTests : IDisposable
{
    private readonly SessionJourney _game = new SessionJourney().Prepared();
    private readonly List<IEvent?> _screens;
    private readonly List<IEvent?> _errors;

    public LoginTests() => (_screens, _errors) = (_game.Record("screenOpenLoginScreen"), _game.Record("loginError"));

    /// <summary>
    /// Fails unless exactly one error has been recorded so far, so a test can use it only until a
    /// second error is due.
    /// </summary>
    private LoginErrorEvent OnlyError => Assert.IsType<LoginErrorEvent>(Assert.Single(_errors));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// No type, Google, Apple and 0 all end the same way: the login screen opens once, no login
    /// call goes out and the chain stays open until a choice is fired.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(LoginType.Google)]
    [InlineData(LoginType.Apple)]
    [InlineData((LoginType)0)]
    public void WithoutAUsableStoredTypeThePlayerChoosesAndIsRemembered(LoginType? stored)
    {
        var isDone = _game.StartLogin(stored);
        Assert.Equal((1, 0, false), (_screens.Count, _game.Calls(LoginPath).Count, isDone()));

        _game.Fire("loginGuest");
        _game.WaitUntil(isDone);

        var call = Assert.Single(_game.Calls(LoginPath));
        // A device without an account sends "-1" for both ids. The guest type travels as "2", the
        // same number that is stored after the login.
        Assert.Equal(("-1", "-1", "2"), (call.Query("id"), call.Query("guestId"), call.Query("loginType")));
        Assert.Equal((null, null), (call.Query("faceToken"), call.Query("gameVersion")));
        Assert.Equal(WebLogin.GuestMoney, _game.Get<IPlayerService>().GetPlayerMoney);
        Assert.Equal((2, true), (_game.Store.GetInt("PersistenceLoginType"), _game.Store.GetBool("PersistenceIsLoginGuest")));

        var id = _game.Session.GetUserId();
        _game.Restart();
        // No type is passed, so the login has to run on what was stored before the restart. The
        // server's call list spans the restart, which puts the new login at index 1. Only that one
        // is expected to name a game version.
        _game.WaitUntil(_game.Prepared().StartLogin());
        Assert.Equal(id, _game.Session.GetUserId());
        Assert.NotNull(_game.Calls(LoginPath)[1].Query("gameVersion"));
    }

    [Fact]
    public void TheSocialSignInIsCancelledThenAcceptedAndOutlivesARestart()
    {
        var isDone = _game.StartLogin(LoginType.Fb);
        // Cancelling must report an SDK error with its text and leave the chain open, since the
        // retry below finishes the same isDone.
        _game.Click("Vazgeç");
        Assert.Equal(
            new LoginErrorEvent
            {
                LoginErrorType = LoginErrorType.SDK,
                LoginType = LoginType.Fb,
                ErrorText = "Facebook girişini iptal ettiniz.",
            },
            OnlyError);
        Assert.False(_game.IsCovered);

        _game.Fire("tryAgainLogin");
        SignIn("Ayşe Nur Kaya", picture: "SocialSignIn");
        _game.WaitUntil(isDone);
        // The short name keeps the first name and the initial of the last one, and drops the
        // middle name.
        Assert.Equal("Ayşe K.", _game.Get<IPlayerService>().ShortUserName);
        Assert.Equal("", _game.Get<ILoginBonusService>().GetFacebookBonus());

        _game.Restart();
        _game.WaitUntil(_game.Prepared().StartLogin());
        var social = _game.Get<IFacebookService>();
        var token = social.GetAccessToken();
        Assert.Equal("Ayşe Nur Kaya", _game.Session.GetUserName());
        // The slash in the id must be escaped, or it would split the path. The token is appended
        // only while a social login is held: after the logout it reads "-1" and the address ends
        // at the height.
        Assert.EndsWith(
            "/a%2Fb/picture?width=120&height=120&access_token=" + token,
            social.GetProfileImageUrl("a/b", true), StringComparison.Ordinal);
        // Searching for the first 40 characters also catches a log line that holds a shortened
        // token. The slice throws if the token is shorter than that.
        Assert.DoesNotContain(_game.Log, line => line.Contains(token[..40], StringComparison.Ordinal));

        _game.Session.LogOut();
        Assert.Equal("-1", social.GetAccessToken());
        Assert.EndsWith("height=120", social.GetProfileImageUrl("7", true), StringComparison.Ordinal);
    }

    /// <summary>
    /// Two accounts log in and out on one device. Logging out forgets the stored type, so the third
    /// start has to learn of both accounts from the server and open the list.
    /// </summary>
    [Fact]
    public void ASharedDeviceListsItsAccountsAndTheChosenOneLogsIn()
    {
        _game.WaitUntil(_game.StartLogin(LoginType.Guest));
        var guest = _game.Session.GetUserId();
        _game.Session.LogOut();
        var signedIn = _game.StartLogin(LoginType.Fb);
        SignIn("Deniz");
        _game.WaitUntil(signedIn);
        _game.Session.LogOut();

        var isDone = _game.StartLogin();
        Assert.Equal(LoginType.Multiple, Assert.IsType<LoginParam>(Assert.Single(_screens)).LoginType);
        Assert.Equal(2, _game.Get<IMultipleLoginService>().LoginMultipleResponse!.users!.Count);

        // The fault hits one call only, so the first choice fails and the retry gets through.
        _game.Server.Disturb(ChoicePath, Fault.Refuse(), times: 1);
        _game.Fire("multipleLogin", new MultipleLoginEvent(guest));
        _game.Wait(0.3);
        Assert.Equal((new LoginErrorEvent { LoginType = LoginType.Multiple }, false), (OnlyError, _game.IsCovered));

        // The retry names no account: the guest chosen before must have been remembered, and the
        // list must not open a second time.
        _game.Fire("tryAgainLogin");
        _game.WaitUntil(isDone);
        Assert.Equal((guest, 5), (_game.Session.GetUserId(), _game.Store.GetInt("PersistenceLoginType")));
        Assert.Single(_screens);
    }

    [Fact]
    public void AStoredListOnlyOpensTheList()
    {
        _game.StartLogin(LoginType.Multiple);

        Assert.Equal(LoginType.Multiple, Assert.IsType<LoginParam>(Assert.Single(_screens)).LoginType);
        Assert.Empty(_game.Calls(ChoicePath));
    }

    /// <summary>
    /// A refused call is tried twice before the error, while an empty reply is not repeated. Either
    /// way the player sees one error and the loading cover is gone.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void ALoginThatKeepsFailingEndsInOneErrorAndCanBeTriedAgain(bool isEmptyReply, int attempts)
    {
        var fault = _game.Server.Disturb(LoginPath, isEmptyReply ? Fault.Answer(new { }) : Fault.Refuse());
        var isDone = _game.StartLogin(LoginType.Guest);
        _game.Wait(1);
        Assert.Equal(new LoginErrorEvent { LoginType = LoginType.Guest }, OnlyError);
        Assert.Equal((attempts, false), (_game.Calls(LoginPath).Count, _game.IsCovered));

        // Disposing the fault lifts it, so the retry meets a working server.
        fault.Dispose();
        _game.Fire("tryAgainLogin");
        _game.WaitUntil(isDone);
    }

    [Fact]
    public void AFailedAccountCheckDoesNotHoldTheLoginUp()
    {
        _game.Server.Disturb(CheckPath, Fault.Refuse());

        // The last pair of brackets calls the returned delegate at once: the login must be
        // complete within the 0.3 seconds that StartLogin waits, although the check was refused.
        Assert.True(_game.StartLogin(LoginType.Guest)());
    }

    /// <summary>
    /// The delays set the order of events. After 0.3 seconds the login call is already out while
    /// the check is still unanswered. The check's answer comes at about one second, with the login
    /// still pending, and must not trigger a second call.
    /// </summary>
    [Fact]
    public void AForcedLoginDoesNotWaitForTheCheckAndIsSentOnce()
    {
        _game.Store.SaveData("PersistenceForceLogin", true);
        _game.Server.Disturb(CheckPath, Fault.Delay(TimeSpan.FromSeconds(1)));
        _game.Server.Disturb(LoginPath, Fault.Delay(TimeSpan.FromSeconds(2)));

        var isDone = _game.StartLogin(LoginType.Guest);
        Assert.Equal((1, true), (_game.Calls(LoginPath).Count, _game.IsCovered));
        _game.WaitUntil(isDone);
        Assert.Single(_game.Calls(LoginPath));
    }

    [Fact]
    public void TheCheckThatFoundNoNetworkIsSentOnRetry()
    {
        // The network goes away only after the preparation steps, so it is the account check that
        // finds it missing. Reachability has to return before the retry event is fired, or the
        // check would stay unsent again.
        _game.Device.IsNetworkReachable = false;
        var isDone = _game.StartLogin(LoginType.Guest);
        Assert.True(_game.Sees(ApplicationText.Network.lose));
        Assert.Empty(_game.Calls(CheckPath));

        _game.Device.IsNetworkReachable = true;
        _game.Fire("NetworkErrorTryLogin");
        _game.WaitUntil(isDone);
    }

    /// <summary>
    /// The login type, the guest flag and the socket connection go, while the install time and the
    /// VIP flag stay.
    /// </summary>
    [Fact]
    public void LoggingOutForgetsTheLoginButNotTheInstall()
    {
        _game.WaitUntil(_game.StartLogin(LoginType.Guest));
        _game.WaitUntil(_game.Run(new ConnectToGenericSocketServerCommand()));
        _game.Store.SaveData("PersistenceInsatllTime", (object)new DateTime(2026, 1, 2));
        _game.Session.SetUserVip("1");

        _game.Session.LogOut();
        // Gives the socket time to close before its state is read.
        _game.Step(2);

        Assert.Equal(
            (false, false, true),
            (_game.Session.IsLoggedIn(), _game.Get<ICoSocketService>().IsConnected, _game.Session.GetUserVip()));
        Assert.Equal(
            [false, false, true],
            ((string[])["PersistenceLoginType", "PersistenceIsLoginGuest", "PersistenceInsatllTime"]).Select(_game.Store.HasKey));
    }

    [Fact]
    public void BonusesAreTheDefaultUntilTheServerNamesThem()
    {
        var bonus = _game.Get<ILoginBonusService>();
        Assert.Equal(("5000", null), (bonus.GetAppleBonus(), bonus.GetZt()));

        _game.Get<INetworkService>().ApiCall(new LoginBonusApiCall(new() { action = "guestLogin" }));
        // The call's answer arrives later, so the test polls until 7500 replaces the default of
        // 5000.
        _game.WaitUntil(() => bonus.GetGuestBonus() == "7500");
        bonus.SetLoginBonus(new() { success = true, facebookBonus = "900" });
        Assert.Equal("900", bonus.GetFacebookBonus());
        // An answer without success brings the default back, even though it carries an amount and
        // an earlier one had been accepted.
        bonus.SetLoginBonus(new() { success = false, facebookBonus = "900" });
        Assert.Equal("5000", bonus.GetFacebookBonus());
    }

    /// <summary>
    /// Fills in the social sign-in form and confirms it. The name field must be clicked first, so
    /// that the typed text lands there, and the optional picture has to be taken before the button
    /// is pressed.
    /// </summary>
    private void SignIn(string name, string? picture = null)
    {
        _game.Click("SignInName");
        _game.Type(name);
        _game.Wait(0.4);
        if (picture is not null) _game.Picture(picture);
        _game.Click("Giriş Yap");
    }
}
