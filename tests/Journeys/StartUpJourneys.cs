/*
 * Follows the client from its start to the menu, or to the point where it must stop, over guest,
 * social, forced, refused and banned logins. Faults are set on the server before the call they
 * should hit, and a restart keeps the stored data while the client starts again. The tests then
 * compare user ids, stored values, recorded events and the requests or analytics the server
 * received. Recorders are attached right after a restart, before time passes, so that no event is
 * missed.
 */
using System.Text;
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Account.Tutorial;
using Tavrolin.Client.App.Application;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

public class StartUpJourneys
{
    private const string LoginCall = "mobileLogin.php";
    private const string LoginError = "Bir hata oluştu, lütfen sonra tekrar deneyiniz.";

    [Fact]
    public void A_new_player_logs_in_as_a_guest_and_next_time_goes_straight_to_the_menu()
    {
        using var game = new Journey();
        game.WaitForScreen(ScreenName.Splash);
        game.WaitToSee("Misafir Girişi");
        game.Wait(1);
        game.Picture("Login");
        Assert.False(game.Sees("Apple"));

        game.LogInAsGuest();
        game.WaitToSee("7.500");
        game.WaitToSee(game.Get<IWsLoginService>().GetUserName()!);
        // Analytics arrive some time after the menu does; the record of the finished start is
        // awaited before the others are checked.
        game.WaitUntil(
            () => game.Server.AnalyticsRecords.Any(record => record.GetRawText().Contains("Finish App Bootstrap")), 30);
        Assert.Contains(game.Server.AnalyticsRecords, record => record.GetRawText().Contains("AppOpen"));
        var login = Assert.Single(
            game.Server.AnalyticsRecords, record => record.GetProperty("specialEventName").GetString() == "Login");
        Assert.Equal(("Guest", "Success"), (login.GetProperty("stage1").GetString(), login.GetProperty("stage3").GetString()));
        // Before its login a connection may send only short frames, and the LOGIN must fit them with room to grow.
        var socketLogin = Assert.Single(game.Server.SocketRequests, request => request.Command == Command.Login);
        Assert.InRange(Encoding.UTF8.GetByteCount(socketLogin.Body), 1, Frames.LongestBeforeLogin / 4);
        // Both values are kept from before the restart for the comparison at the end.
        var (guest, installed) = (game.UserId, InstallTime(game));

        game.Restart();
        var logins = game.Record(EventNames.Screen.OPEN_LOGIN_SCREEN);
        game.WaitForMenu();

        // No login screen may have been asked for on the way to the menu, since the stored guest
        // is enough.
        Assert.Empty(logins);
        // Without this check, two missing install times would pass as equal.
        Assert.NotEmpty(installed);
        Assert.Equal((guest, installed), (game.UserId, InstallTime(game)));
    }

    [Fact]
    public void After_a_social_sign_in_the_device_lists_both_accounts_and_each_logs_in()
    {
        using var game = Journey.AtMenu();
        // Read before signing out, while the guest is still the current user.
        var (guestId, guestName) = (game.UserId, game.Get<IWsLoginService>().GetUserName()!);
        game.SignOut();

        game.Click("Facebook ile Giriş");
        // Calling off the social sign-in must be reported and leave the login usable for a second
        // attempt.
        game.Click("Vazgeç");
        game.WaitToSee("Facebook girişini iptal ettiniz.");
        game.Click("Close");
        game.Click("Facebook ile Giriş");
        game.Click("SignInName");
        game.Type("Deniz");
        game.Press(Key.Enter);
        game.WaitForMenu();
        var socialId = game.UserId;
        Assert.NotEqual(guestId, socialId);

        // The guest comes first because the social account was used last, so each round has to
        // switch accounts.
        foreach (var (name, id) in new[] { (guestName, guestId), ("Deniz", socialId) })
        {
            game.SignOut();
            game.WaitToSee("Cihazdan Giriş");
            game.Wait(0.5);
            game.Picture("LoginAccounts");
            // The heading has the same look-up text as a control would, but must not react to a
            // click.
            Assert.False(game.CanClick(game.Visible<Label>().Single(label => label.Text == "Cihazdan Giriş")));
            game.Click(name);
            game.WaitForMenu();
            Assert.Equal(id, game.UserId);
        }
    }

    [Fact]
    public void A_forced_login_is_not_cut_off_by_the_list_of_accounts()
    {
        using var game = Journey.AtMenu();
        game.SignOut();
        game.Click("Facebook ile Giriş");
        game.Click("SignInName");
        game.Type("Deniz");
        game.Press(Key.Enter);
        game.WaitForMenu();
        var socialId = game.UserId;
        game.Get<IPersistenceService>().SaveData(PersistenceKeys.Login.FORCE_LOGIN, true);

        // The delayed answer leaves a full second in which the list of accounts could wrongly open
        // over the forced login.
        game.Server.Disturb(LoginCall, Fault.Delay(TimeSpan.FromSeconds(1)));
        game.Restart();
        var lists = game.Record(EventNames.Screen.OPEN_LOGIN_SCREEN);
        game.WaitForMenu();

        Assert.Empty(lists);
        // The login must keep the social account and its type, and not fall back to the guest also
        // stored on the device.
        Assert.Equal(
            (socialId, (int)LoginType.Fb),
            (game.UserId, game.Get<IPersistenceService>().GetInt(PersistenceKeys.Login.LOGIN_TYPE)));
    }

    [Fact]
    public void A_banned_player_is_told_why_and_the_login_ends()
    {
        using var game = Journey.AtMenu();
        var guestId = game.UserId;
        game.SignOut();
        // The ban is set while the player is signed out, so it is the next login that meets it.
        game.Server.Run(server => server.Accounts.Find(guestId)!.IsBanned = true);

        game.Click("Misafir Girişi");
        game.WaitToSee("Hesabın oyun kurallarına uymadığı için askıya alındı.");
        game.WaitForScreen(ScreenName.Menu);
        game.Wait(5);

        // The ban must end the start-up as a whole, not leave it running behind the message.
        Assert.False(game.Get<IApplicationService>().IsAppBootstrap);
        game.Click("Tamam");
        // The pause after dismissing the message shows that nothing brings it back.
        game.Wait(5);
        Assert.False(game.Sees("askıya alındı"));
    }

    [Fact]
    public void A_refused_login_is_told_once_and_the_next_tap_that_needs_the_server_asks_again()
    {
        const string refusal = "Oturumun doğrulanamadı. Lütfen yeniden giriş yap.";
        using var game = Journey.AtMenu();
        // No number of times is given, so the refusal also meets the second attempt made below.
        game.Server.Disturb(Command.Login, Fault.Refuse(ErrorCode.InvalidLogin, refusal));
        game.Restart();
        // A delegate, so each call counts the requests anew.
        var logins = () => game.Server.SocketRequests.Count(request => request.Command == Command.Login);

        // The server sends a refused connection away; neither the alert nor a login may come back by itself.
        void DismissAndWait()
        {
            game.Click("Tamam");
            // A minute is long enough for an automatic reconnection or a repeated alert to show
            // itself.
            game.Wait(60);
            Assert.False(game.Sees(refusal) || game.Get<ICoSocketService>().IsConnected);
        }

        game.WaitToSee(refusal);
        game.WaitForScreen(ScreenName.Menu);
        game.Wait(1);
        game.Picture("RefusedLogin");
        // Counted once the first alert is up; the same number after a minute means that no login
        // was sent unasked.
        var refused = logins();
        DismissAndWait();
        Assert.Equal(refused, logins());

        game.Click("Hemen Oyna");
        game.WaitToSee(refusal);
        DismissAndWait();
        // One tap causes exactly one more login, so the refusal can't turn into a loop.
        Assert.Equal(refused + 1, logins());
    }

    /// <summary>
    /// The server's text is shown as it stands; when it is blank, the client shows its own notice.
    /// </summary>
    [Theory]
    [InlineData("Saat 14.00'te yeniden buradayız.", "Saat 14.00'te yeniden buradayız.")]
    [InlineData("", "Şu anda sunucularımızda bakım çalışması yapılmaktadır")]
    public void Maintenance_stops_the_start_with_its_text(string message, string shown)
    {
        using var game = new Journey();
        // Set before the first wait, so the client finds the maintenance during its start.
        game.Server.Maintenance = message;

        game.WaitToSee(shown);
        game.Wait(2);

        if (message == "") game.Picture("Maintenance");
        // The start stops so early that not even one screen is active.
        Assert.Null(game.Get<ISingleScreenService>().GetActiveScreen());
    }

    /// <summary>
    /// One button retries directly. The other closes the panel, so that row needs a second click to
    /// log in as a guest.
    /// </summary>
    [Theory]
    [InlineData("Tekrar Dene")]
    [InlineData("Close", "Misafir Girişi")]
    public void Two_failed_logins_show_the_error_panel_and_both_its_buttons_lead_on(params string[] clicks)
    {
        using var game = Journey.AtMenu();
        // Two refusals bring up the panel; the third call is answered normally, so either way on
        // can succeed.
        game.Server.Disturb(LoginCall, Fault.Refuse(), times: 2);
        game.Restart();

        game.WaitToSee(LoginError);
        game.Wait(0.5);
        if (clicks.Length == 1) game.Picture("LoginError");
        foreach (var click in clicks) game.Click(click);

        game.WaitForMenu();
        Assert.False(game.Sees(LoginError));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_login_that_names_no_user_or_no_game_server_has_failed_and_can_be_tried_again(bool hasUser)
    {
        using var game = new Journey();
        // One case names a user but no game server, the other an empty object without either. Both
        // arrive as ordinary answers, so the client has to judge the content.
        game.Server.Disturb(LoginCall, Fault.Answer(hasUser ? new { UserInfo = new { Id = "7" } } : new { }), times: 1);
        game.Click("Misafir Girişi");

        game.Click("Tekrar Dene");
        game.WaitForMenu();
        game.WaitUntil(
            () => game.Server.AnalyticsRecords.Any(record => record.GetRawText().Contains("Finish App Bootstrap")), 30);
        // The order matters: the failed login, the web service error it is reported as, then the
        // success of the retry. The outcome of a login is in stage3, the address of a failed call
        // in stage2.
        Assert.Equal(
            ["Login: Guest Fail", "Web Service Error: LOGIN /gameservice/mobileLogin.php", "Login: Guest Success"],
            from record in game.Server.AnalyticsRecords
            let name = record.GetProperty("specialEventName").GetString()
            where name is "Login" or "Web Service Error"
            select $"{name}: {record.GetProperty("stage1")} {record.GetProperty(name == "Login" ? "stage3" : "stage2")}");
    }

    [Fact]
    public void Calls_that_the_login_can_do_without_may_fail()
    {
        using var game = new Journey();
        // Each of these calls is refused for the whole test, and the login must still be
        // completed.
        foreach (var path in
            (string[])[AppConstants.Network.TUTORIAL, AppConstants.Network.AVATAR_URL, AppConstants.Network.AVATAR_COLOR_URL])
            game.Server.Disturb(path, Fault.Refuse());

        game.WaitToSee("+5000 ZT");
        game.LogInAsGuest();
    }

    [Fact]
    public void A_game_port_that_opens_late_is_reached_by_trying_again()
    {
        using var game = new Journey();
        game.Server.CloseGamePort();
        game.Click("Misafir Girişi");
        // The long limit leaves room for the client's own attempts to run out before it offers the
        // button.
        game.WaitToSee("Yeniden Dene", 120);

        game.Server.OpenGamePort();
        game.Click("Yeniden Dene");

        game.WaitForMenu();
    }

    [Fact]
    public void A_first_play_ends_the_login_at_a_table_without_the_menu()
    {
        using var game = new Journey();
        // Marked as a first play before the login, which then ends with a welcome instead of the
        // menu.
        game.Get<ITutorialService>().SetShowTutorialStatus(true);
        var menus = game.Record(EventNames.Screen.OPEN_MENU_SCREEN);
        game.Click("Misafir Girişi");
        game.WaitToSee("Hazırsın!");
        game.Wait(0.5);
        game.Picture("LoginFirstPlay");

        game.Click("Hemen Oyna", seconds: 1);
        game.WaitUntil(() => !game.Get<IApplicationService>().IsAppBootstrap);

        Assert.Empty(menus);
        // Having no active screen at all would pass too; only the menu is ruled out.
        Assert.NotEqual(nameof(ScreenName.Menu), game.Get<ISingleScreenService>().GetActiveScreen()?.Name);
        Assert.False(game.Get<ITutorialService>().IsFirstPlay);
    }

    /// <summary>
    /// Reads the stored time of installation, which must stay the same over a restart.
    /// </summary>
    private static string InstallTime(Journey game) =>
        game.Get<IPersistenceService>().GetString(PersistenceKeys.PushNotification.INSTALL);
}
