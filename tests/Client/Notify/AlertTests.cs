/*
 * Shows alerts through the alert service in a booted client with no server, and answers them by
 * clicking their captions. Callbacks append to _answers, so one list comparison proves which
 * alerts were answered, in what order and how often. The tests cover the queue, withdrawn table
 * questions, banners that answer themselves and the effect of an alert on toasts and popups. One
 * test checks the client's own priority queue directly, without showing anything.
 */
using Tavrolin.Client.Kit;
using Tavrolin.Client.Notify.Alerts;
using Tavrolin.Client.Notify.Toasts;

namespace Tavrolin.Tests.Client.Notify;

public sealed class AlertTests : IDisposable
{
    private readonly BootedGame _game = new();
    private readonly List<string> _answers = [];

    private IAlertService Alerts => _game.Get<IAlertService>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The NEW kinds are answered with "Tamam" and the elite kind with "Vazgeç", although the alert
    /// asks for "Evet" and "Hayır": these kinds keep their own captions. NEW_NO_ALERT and
    /// NO_ALERT_USER still run the yes callback, as their one button confirms.
    /// </summary>
    [Theory]
    [InlineData(AlertType.YES_ALERT, "AlertYes", "Tebrikler 25.000 ZT \n Kazandınız!", "Evet", "yes")]
    [InlineData(AlertType.YES_NO_ALERT, "AlertYesNo", "Çifte gitmek istediğinizden emin misiniz?\nOyun bitirmek için elinizde 7 çift olmalı.", "Hayır", "no")]
    [InlineData(AlertType.ELITE_YES_NO_ALERT, "AlertElite", "Profiline bakanları görmek için Elite üye olmak ister misin?", "Vazgeç", "no")]
    [InlineData(AlertType.NEW_YES_ALERT, "AlertGoodNews", "Arkadaşlık isteğiniz gönderildi.", "Tamam", "yes")]
    [InlineData(AlertType.NEW_NO_ALERT, "AlertBadNews", "Davetiniz gönderilemedi. Arkadaşınız şu anda başka bir masada oyun oynuyor.", "Tamam", "yes")]
    [InlineData(AlertType.YES_NO_ALERT_USER, "AlertUserQuestion", "sizi arkadaş olarak eklemek istiyor.", "Hayır", "no")]
    [InlineData(AlertType.YES_ALERT_USER, "AlertUserNotice", "sizi arkadaş olarak kabul etti.", "Evet", "yes")]
    [InlineData(AlertType.NO_ALERT_USER, "AlertUserRefusal", "sizi arkadaş olarak kabul etmedi.", "Evet", "yes")]
    public void Each_kind_is_shown_and_answered_once(AlertType type, string picture, string message, string button, string answer)
    {
        var alert = new AlertEvent
        {
            alertType = type,
            title = "Elite Üyelik",
            userName = "Deniz K.",
            message = message,
            yesButtonTitle = "Evet",
            noButtonTitle = "Hayır",
        };
        Alerts.ShowAlert(alert, () => _answers.Add("yes"), () => _answers.Add("no"));
        _game.Wait(1);
        Assert.True(_game.Sees(message));
        _game.Picture(picture);

        _game.Click(button);
        // Outlasts the time after which a banner answers itself, so a second answer to an alert
        // already clicked would show up in the list.
        _game.Wait(11);

        Assert.Equal([answer], _answers);
        Assert.False(_game.Sees(message));
    }

    [Fact]
    public void Alerts_take_turns_and_only_repeats_of_the_shown_one_are_dropped()
    {
        // With A1 on show, the empty message and the second A1 are dropped. A2 stays because its
        // user differs, and the second B1 stays because the first is only waiting, not shown. That
        // leaves A1, B1, A2, B1.
        foreach (var (message, user) in
            ((string, string)[])[("A", "1"), ("", "1"), ("B", "1"), ("A", "1"), ("A", "2"), ("B", "1")])
            Alerts.ShowAlert(
                AlertType.YES_NO_ALERT, message, "Evet", "Hayır", user, "Ada", () => _answers.Add(message + user), null);

        for (var i = 0; i < 4; i++) _game.Click("Evet");

        Assert.Equal(["A1", "B1", "A2", "B1"], _answers);
        // After four answers nothing may be left, so a wrongly kept repeat would be seen here.
        Assert.False(_game.Sees("Evet"));
    }

    [Fact]
    public void Withdrawn_table_questions_close_unanswered_and_the_other_alerts_keep_their_turn()
    {
        Alerts.AskAboutTable(AlertType.YES_NO_ALERT, "Kalkılsın mı?", "Evet", "Hayır", () => _answers.Add("kalk"));
        Alerts.ShowAlert("Duyuru", () => _answers.Add("duyuru"));
        Alerts.AskAboutTable(AlertType.YES_NO_ALERT_TOURNAMENT, "Çekilsin mi?", "Evet", "Hayır", () => _answers.Add("çekil"));
        _game.WaitToSee("Kalkılsın mı?");

        Alerts.WithdrawTableAlerts();
        _game.WaitToSee("Duyuru");
        Assert.False(_game.Sees("Kalkılsın mı?"));
        // This time an ordinary alert is on show. It has to survive the call, so that the click
        // below still finds its button and adds "duyuru".
        Alerts.WithdrawTableAlerts();
        _game.Click("Tamam");
        _game.Wait(11);

        Assert.Equal(["duyuru"], _answers);
        Assert.False(_game.Sees("Çekilsin mi?"));
    }

    [Fact]
    public void A_callback_may_queue_the_next_alert_and_even_fail()
    {
        // The callback runs while its own alert is being answered. It queues the same text again,
        // then another, then throws. No click follows for the repeated text, so it must not stand
        // in the way of "Sonraki".
        Alerts.ShowAlert("İlk", () =>
        {
            Alerts.ShowAlert("İlk");
            Alerts.ShowAlert("Sonraki");
            throw new InvalidOperationException();
        });

        // The exception has to surface from the click, and the queue has to move on in spite of
        // it.
        _game.Fails(() => _game.Click("Tamam"));

        _game.WaitToSee("Sonraki");
    }

    [Fact]
    public void A_banner_answers_itself_and_the_next_one_outlasts_its_slide_up()
    {
        foreach (var message in (string[])["Bir", "İki"])
            Alerts.ShowAlert(AlertType.NEW_YES_ALERT, message, "", "", () => _answers.Add(message), null);

        // Both banners are queued together. At 9.9 s neither has answered; at 18.9 s only the
        // first has, because the second one's time does not run while it waits. The click then
        // answers the second before its time is up.
        _game.Wait(9.9);
        Assert.Empty(_answers);
        _game.Wait(9);
        Assert.Equal(["Bir"], _answers);
        _game.Click("Tamam");
        _game.Wait(2);
        Assert.Equal(["Bir", "İki"], _answers);
    }

    [Fact]
    public void A_request_does_not_wear_the_vip_badge_of_the_one_before()
    {
        // The order matters: the request without the badge follows the one with it, so a badge
        // left on from before would be caught.
        foreach (var isVip in (bool[])[true, false])
        {
            var request = new AlertEvent
            {
                alertType = AlertType.NEW_YES_NO_ALERT_USER,
                message = "İstek",
                isVip = isVip,
                isElite = true,
            };
            Alerts.ShowAlert(request, null, null);
            _game.Wait(1);
            Assert.Equal(isVip, _game.Find<NewAlertFriendRequestMediator>().card.vipBadge.Active);
            _game.Click("Reddet");
        }
    }

    [Fact]
    public void A_toast_makes_way_for_a_banner()
    {
        _game.Get<INotificationService>().ShowNotification(NotificationType.INFO, "ID kopyalandı.");
        _game.Wait(0.5);
        var toast = _game.Find<NotificationItem>().Node;
        // Measured before the banner appears, both as the toast's height for the overlap check and
        // as the place it must return to.
        var resting = toast.WorldBounds;

        Alerts.ShowAlert(AlertType.NEW_YES_ALERT, "Arkadaşlık isteğiniz gönderildi.");
        _game.Wait(1);
        _game.Picture("ToastUnderBanner");
        var banner = _game.Find<NewYesAlertMediator>().Node.Children[0].WorldBounds;
        // Two boxes do not overlap vertically when their centres are at least half the sum of
        // their heights apart: heights of 200 and 100 need a distance of 150.
        Assert.True(banner.Centre.Y - toast.WorldBounds.Centre.Y >= (banner.Size.Y + resting.Size.Y) / 2);

        _game.Click("Tamam");
        _game.Wait(1);
        Assert.Equal(resting, toast.WorldBounds);
    }

    [Fact]
    public void The_heap_gives_up_its_least_item_first()
    {
        int[] items = [5, 3, 8, 1, 9, 3, 7, 2, 6, 0];
        var heap = new PriorityQueue<int>();
        foreach (var item in items) heap.Enqueue(item);
        // This is the array order of a binary heap, where the children of index i sit at 2i+1 and
        // 2i+2. Adding the final 0 puts it at index 9, from where it swaps with 9, 2 and 1 up to
        // the root.
        Assert.Equal("0 1 3 3 2 8 7 5 6 9 count = 10", heap.ToString());

        // Tuple members are evaluated from left to right, so the consistency check sees the heap
        // after each removal. The duplicate 3 must come out twice.
        Assert.All(items.Order(), least => Assert.Equal((least, true), (heap.Dequeue(), heap.IsConsistent())));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_open_popup_closes_unless_it_is_to_be_kept(bool keepPopup)
    {
        var screens = _game.Get<ISingleScreenService>();
        _game.Stage.Resources.AddScene("Note", () => Ui.Popup("Not"));
        screens.RegisterPopup(new("Note", [new("Note")]));
        screens.OpenPopup("Note");
        // Lets the popup open first, so that its absence at the end means it was closed.
        _game.Wait(1);

        Alerts.ShowAlert(AlertType.YES_ALERT, "Uyarı", keepPopup);
        _game.Click("Tamam");

        Assert.Equal(keepPopup, _game.Sees("Not"));
    }
}
