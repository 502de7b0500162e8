/*
 * Covers the links that start or reach the client from outside: invitations to a table and award
 * codes. The first two tests check the reading of a link alone, the others open one in a running
 * client and look at what the server did. A link may come at launch, before the login or in the
 * middle of a game, and it has to wait until it can be followed.
 */
using System.Text;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Formats;
using Tavrolin.Client.App.Links;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Testing;

namespace Tavrolin.Tests.Journeys;

public sealed class LinkJourneys
{
    private const string AwardCall = "wallPostResult.php";
    private const string Welcome = "tavrolin://award/HOSGELDIN";

    /// <summary>
    /// The valid rows all lead to node 12 and table 345, even with blanks or a line break in the
    /// key, or with more text after a question mark. Whatever does not yield two numbers gives null
    /// and no exception.
    /// </summary>
    [Theory]
    [InlineData("MTJfMzQ1", true)]
    [InlineData(" MTJf\nMzQ1 ?did=other", true)]
    [InlineData("MTJfMzQ1Xzk=", true)]
    [InlineData("MTI=", false)]
    [InlineData("MTJfeA==", false)]
    [InlineData("%%%", false)]
    [InlineData("", false)]
    public void An_invitation_names_a_node_and_a_table_or_nothing(string key, bool isValid) =>
        Assert.Equal(isValid ? (12, 345) : null, DeepLink.ReadInvitation("tavrolin://invite/?did=" + key));

    /// <summary>
    /// Android takes the part after award/ up to the next slash and drops blanks, so A B/more gives
    /// AB. iOS takes the value of code up to the next equals sign. Each finds nothing in the
    /// other's form, and an empty code counts as none.
    /// </summary>
    [Theory]
    [InlineData("tavrolin://award/A B/more", DevicePlatform.Android, "AB")]
    [InlineData("x/award/", DevicePlatform.Android, null)]
    [InlineData("tavrolin://target_url/?code=AB", DevicePlatform.Android, null)]
    [InlineData("tavrolin://target_url/?code=AB=more", DevicePlatform.Ios, "AB")]
    [InlineData("tavrolin://award/AB", DevicePlatform.Ios, null)]
    public void Each_platform_has_its_own_award_link(string url, DevicePlatform platform, string? code) =>
        Assert.Equal(code, DeepLink.ReadAwardCode(url, platform));

    [Fact]
    public void An_invitation_is_not_followed_among_the_tournaments()
    {
        using var host = Journey.AtTable();
        // The key is node and table joined by an underscore and then put into Base64, the form
        // that ReadInvitation takes apart.
        var key = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{TableDirectory.GameNode}_{host.ServerTable.Id}"));
        var friend = host.AddClient();
        friend.GoTo(ScreenName.Tournament);

        friend.Stage.OpenLink(host.Get<IWsLoginService>().GetPlayWithFriendUrl() + key);

        friend.WaitToSee("Zaten turnuvadasınız.");
        // The message alone would not prove it, so the table is checked for having gained no
        // watcher.
        Assert.Empty(host.ServerTable.WatcherIds);
    }

    [Fact]
    public void An_invitation_opens_its_table_as_a_watcher()
    {
        using var host = Journey.AtTable();
        var key = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{TableDirectory.GameNode}_{host.ServerTable.Id}"));

        // The link is handed over at launch, before anyone is logged in, and must be followed
        // after the guest login without another click.
        var friend = host.AddClient(launchLink: host.Get<IWsLoginService>().GetPlayWithFriendUrl() + key);
        friend.Click("Misafir Girişi");
        friend.WaitForScreen(ScreenName.Game);
        friend.Wait(2);
        friend.Stage.SetPaused(true);

        Assert.Equal([friend.UserId], host.ServerTable.WatcherIds);
        // A watcher leaves no game behind, so minimising must not plan the reminder to come back
        // to it.
        Assert.Empty(ReminderJourneys.Planned(friend, "InGameQuit"));
    }

    [Fact]
    public void An_award_link_waits_for_the_menu_survives_a_failed_call_and_pays_once()
    {
        using var game = new Journey();
        // Only the first award call fails, so the message below can come from nothing but a second
        // attempt.
        game.Server.Disturb(AwardCall, Fault.Refuse(), times: 1);
        game.Stage.OpenLink(Welcome);
        game.Click("Misafir Girişi");
        game.WaitToSee("Tebrikler 25000 ZT");
        game.Click("Tamam");

        // The same link again, followed by an unreadable one. The first must cause no further call
        // and the second must only leave a line in the log.
        game.Stage.OpenLink(Welcome);
        game.Stage.OpenLink("tavrolin://invite/?did=%%%");
        game.Wait(3);
        Assert.Contains(game.Log, line => line.Contains("?did=%%%", StringComparison.Ordinal));
        var paid = game.Get<IPlayerService>().GetPlayerMoney;
        // Two calls in all: the refused one and the one that paid.
        Assert.Equal(2, game.Server.WebCalls.Count(call => call.Path.EndsWith(AwardCall, StringComparison.Ordinal)));
        Assert.Equal(Tavrolin.Server.Login.WebLogin.GuestMoney + 25_000, paid);

        game.WaitToSee(paid.FormatWithDot());

        // The restarted client does ask again, and this time it is the server that knows the award
        // was already given.
        game.Restart(launchLink: Welcome);
        game.WaitToSee("Bu ödülü daha önce aldın.");
        Assert.Equal(paid, game.Get<IPlayerService>().GetPlayerMoney);
    }

    [Fact]
    public void Tickets_and_memberships_are_granted_and_an_unknown_code_is_refused()
    {
        using var game = Journey.AtMenu();
        var session = game.Get<IWsLoginService>();
        var tickets = session.GetUserTicket();

        foreach (var (code, text) in new[] { ("BILET", "3 bilet"), ("VIP", "3 gün VIP"), ("ELITE", "1 gün Elite") })
        {
            game.Stage.OpenLink("tavrolin://award/" + code);
            game.WaitToSee(text);
            game.Click("Tamam");
            game.Wait(1);
        }

        game.Stage.OpenLink("tavrolin://award/YOK");
        game.WaitToSee("geçerli değil");
        // Checked after the unknown code as well, so that it is seen to have added nothing to the
        // three tickets and two memberships.
        Assert.Equal((tickets + 3, true, true), (session.GetUserTicket(), session.GetUserVip(), session.GetUserElite()));
    }
}
