/*
 * Tests the two questions the game puts to the player by itself: whether to allow push
 * notifications, and how many stars to give it. Push is asked after a first visit to a table,
 * rating after a good moment in play, and the tests check when each question appears, what an
 * answer sends and when it must stay away. The test class builds a fresh Journey per test, which
 * starts before login so that preferences, server settings or faults can be prepared first. Push
 * and Rating look their service up on every use, so they still fit after a restart.
 */
using Tavrolin.Client.App.Rating;
using Tavrolin.Client.Notify.Push;
using Tavrolin.Client.Sdks;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Desktop.StandIns;
using Tavrolin.Server.Okey;
using Tavrolin.Server.Rating;
using Tavrolin.Server.Testing;

namespace Tavrolin.Tests.Journeys;

public sealed class PromptJourneys : IDisposable
{
    private const string PushQuestion = "Hediyelerini kaçırma!";
    private const string RatingQuestion = "Bizi Değerlendir";

    private readonly Journey _game = new();

    private DesktopPush Push => (DesktopPush)_game.Device.Get<IPushSdk>();

    private IRateUsService Rating => _game.Get<IRateUsService>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Both answers count as having been asked, so even a player who puts it off is not asked at
    /// the next table. Only the permission and the tags differ.
    /// </summary>
    [Theory]
    [InlineData("Haber Ver", NotificationPermissionStatusType.Authorized)]
    [InlineData("Daha Sonra", NotificationPermissionStatusType.NotDetermined)]
    public void Push_is_asked_about_once_after_the_first_table(string answer, NotificationPermissionStatusType status)
    {
        // Cleared before login, so that the player counts as not yet asked.
        _game.Device.Preferences.Delete(PersistenceKeys.PushNotification.SHOW_CUSTOM_POPUP);
        _game.LogInAsGuest().Wait(1);
        Assert.False(_game.Sees(PushQuestion));

        VisitATable();
        _game.WaitToSee(PushQuestion);
        _game.Wait(1);
        _game.Picture("PushPermission");
        _game.Click(answer);
        Assert.Equal(status, _game.Get<IPushNotificationService>().NotificationPermissionStatus);
        Assert.Equal(status == NotificationPermissionStatusType.Authorized ? 11 : 0, Push.Tags.Count);

        VisitATable();
        _game.WaitForMenu();
        // Absence is checked after a pause, since a question that comes up late would otherwise be
        // missed.
        _game.Wait(1);
        Assert.False(_game.Sees(PushQuestion));
    }

    [Fact]
    public void The_settings_allow_push_and_then_lead_to_the_device_where_it_is_blocked_and_allowed_again()
    {
        _game.LogInAsGuest().OpenSettings();
        // Saved before the switch is touched, because the tags are compared right after it. The
        // VIP time must arrive in year-first form, and the ticket time, which was not saved, as
        // "-1".
        _game.Get<IPersistenceService>().SaveData(PersistenceKeys.PushNotification.VIP, new DateTime(2026, 1, 2, 15, 4, 5));
        _game.Click("PUSH_NOTIFICATION");
        Assert.Equal(
            (_game.UserId, "regular", "2026/01/02 15:04:05", "-1"),
            (Push.Tags["UserId"], Push.Tags["user_type"], Push.Tags["buy_vip_time"], Push.Tags["buy_ticket_time"]));

        FlipTheDevicesSwitch();
        Assert.Equal(NotificationPermissionStatusType.Denied, _game.Get<IPushNotificationService>().NotificationPermissionStatus);

        _game.Restart();
        _game.WaitForMenu();
        _game.OpenSettings();
        // The same steps that blocked push before the restart now allow it, since they flip
        // whatever the device has.
        FlipTheDevicesSwitch();
        Assert.True(_game.Get<IPushNotificationService>().IsNotificationPermission);

        _game.Fire(EventNames.Screen.OPEN_MENU_SCREEN);
        _game.WaitForMenu();
        var links = 0;
        _game.Get<IOneSignalPushServices>().RemoteNotificationOpenedWithUrl += _ => links++;
        Push.Open("");
        Push.Open("tavrolin://award/BILET");
        _game.WaitToSee("3 bilet");
        // Two notifications were opened, but the event may be raised for just one of them.
        Assert.Equal(1, links);
    }

    [Fact]
    public void A_broken_pot_brings_the_rating_prompt_and_four_stars_lead_to_the_store_for_good()
    {
        LogInUnrated();
        _game.SitDown(Rigs.Finish(kind: FinishKind.OnOkey));
        _game.WaitForDeal();
        _game.Wait(3);
        _game.FinishOn(Rigs.Okey);
        _game.WaitToSee("Devam Et", 30);
        // The question does not come over the result of the hand; leaving that with Escape brings
        // it up.
        _game.Press(Key.Escape);

        _game.WaitToSee(RatingQuestion);
        Assert.False(_game.Find<RateUsMediator>().sendButton.Interactable);
        _game.Wait(1);
        // Stars are numbered from 0, so Star_3 is the fourth and the server gets "4".
        _game.Click("Star_3");
        _game.Wait(0.5);
        _game.Picture("RateUs");
        _game.Click("Gönder");
        _game.Wait(0.5);
        _game.Picture("StorePage");
        _game.Click("Oyuna Dön");
        _game.WaitForRooms();
        Assert.Equal(("4", false), (SentRate(), Rating.IsShowRateUsPopup));

        _game.Restart();
        _game.WaitForMenu();
        Assert.False(Rating.IsShowRateUsPopup);
    }

    [Fact]
    public void Three_stars_offer_the_support_page_and_a_failed_call_leaves_the_player_to_be_asked_again()
    {
        LogInUnrated();
        // Makes the server refuse the rating call. The call is still recorded, so "3" can be
        // checked, but the player stays open to being asked.
        _game.Server.Disturb("sendRate.php", Fault.Refuse());
        Finish("WW");
        _game.Click("Star_2");
        _game.Click("Gönder");
        _game.WaitToSee("önerilerinizi bizimle paylaşmak");
        _game.Click("Kapat");
        _game.WaitForMenu();

        Assert.Equal("3", SentRate());
        // Counting starts again after the failed attempt: one win is not enough, the second one
        // is.
        Assert.False(Finish("W"));
        Assert.True(Finish("W"));

        _game.Click("Star_0");
        _game.Click("Gönder");
        _game.Click("Tamam");
        _game.WaitUntil(() => _game.Server.WebCalls.Any(call => call.Query("type") == "review"));
    }

    /// <summary>
    /// Two wins in a row make the question due, and so does a pot broken by the player or the last
    /// level of a tournament. A loss between two wins breaks the row, and a draw at the end cancels
    /// what was earned before it.
    /// </summary>
    [Fact]
    public void Only_a_good_moment_of_a_player_who_may_be_asked_counts()
    {
        LogInUnrated();

        // Won, lost, drawn; the pot broken by the player, by another; the last level of a tournament.
        foreach (var (hands, isDue) in
            new[] { ("WLW", false), ("WW", true), ("WWD", false), ("P", true), ("p", false), ("T", true), ("TD", false) })
        {
            // The hands are part of both tuples so that a failure names its case.
            Assert.Equal((hands, isDue), (hands, Finish(hands)));
            // Every case must start from nothing, so the prompt is closed if it came and the
            // counted conditions are cleared if it did not.
            if (isDue) _game.Click("Close");
            else Rating.ResetConditions();
        }

        Rating.IsShowRateUsPopup = false;
        Assert.False(Finish("WW"));
    }

    private void VisitATable()
    {
        _game.SitDown();
        _game.Click("Kalk");
        _game.WaitForRooms();
        _game.Press(Key.Escape);
    }

    private void FlipTheDevicesSwitch()
    {
        _game.Click("PUSH_NOTIFICATION");
        _game.Click("Bildirimlere izin ver");
        _game.Wait(0.5);
        _game.Picture("DeviceSettings");
        _game.Click("Close");
    }

    /// <summary>
    /// The server must be set to ask before the login, as the client is not told again later in
    /// these tests.
    /// </summary>
    private void LogInUnrated()
    {
        _game.Server.Run(server => server.Get<Ratings>().IsAsking = true);
        _game.LogInAsGuest();
    }

    /// <summary>
    /// Single makes this fail unless exactly one rating was sent, so it has to be read before a
    /// test sends a second.
    /// </summary>
    private string? SentRate() => _game.Server.WebCalls.Single(call => call.Path == "/gameservice/sendRate.php").Query("rate");

    /// <summary>
    /// Plays one hand per letter and asks for the prompt after the last. W and P name the player as
    /// winner, D passes no result at all, and the other letters name someone else; T therefore
    /// counts for its last level and not for a win.
    /// </summary>
    private bool Finish(string hands)
    {
        foreach (var hand in hands)
        {
            Rating.CheckFinishHand(hand == 'D' ? null : new HandOverResponseModel
            {
                winnerIdList = [hand is 'W' or 'P' ? _game.UserId : "another"],
                potBreak = hand is 'P' or 'p',
                userTournamentModel = hand == 'T' ? new() { isLastLevel = true } : null,
            });
        }

        Rating.CheckShowRateUsPopup();
        _game.Wait(0.5);
        return _game.Sees(RatingQuestion);
    }
}
