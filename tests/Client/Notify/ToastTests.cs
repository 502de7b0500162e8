/*
 * Checks toasts from the request to the drawn text, mostly through the notification service of a
 * booted client. Shown waits and then joins the visible texts, so the timing tests read as a
 * series of snapshots. Other tests cover reused items, the drawing of a refused hand, and paused
 * or disabled displays. The last one builds its own display, to follow a single status through the
 * text processors.
 */
using Tavrolin.Client.Kit;
using Tavrolin.Client.Notify.Toasts;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Tests.Client.Notify;

public sealed class ToastTests : IDisposable
{
    private readonly BootedGame _game = new();

    private INotificationService Toasts => _game.Get<INotificationService>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(NotificationType.ERROR, "ToastError", "Odaya girmek için paranız yeterli değil.", null)]
    [InlineData(NotificationType.INFO, "ToastInfo", "ID kopyalandı.", null)]
    [InlineData(NotificationType.PURCHASE, "ToastPurchase", "Satın alma işleminiz başarılı.", null)]
    [InlineData(NotificationType.LEADERBOARD, "ToastRank", "En iyiler listesinde 12. sıraya yükseldin!", "Sprites/Shop/arrow")]
    [InlineData(
        NotificationType.LEFT_IMAGE_WITH_TEXT,
        "ToastPack",
        "Satın alma işleminiz başarılı, 250.000 ZT paketiniz hesabınıza tanımlandı.",
        "Sprites/Kit/CoinsLarge")]
    public void Each_kind_is_shown_lets_clicks_through_and_goes(NotificationType type, string picture, string text, string? icon)
    {
        Toasts.ShowNotification(type, text, icon: icon is null ? null : Art.At(icon));
        _game.Wait(1);
        Assert.Equal([text], _game.Texts);
        // The hit test at the toast's centre finds the lobby background behind it, which shows
        // that the toast does not catch clicks.
        Assert.Equal("Background", _game.Stage.HitTest(_game.Find<NotificationItem>().Node.WorldBounds.Centre)!.Name);
        _game.Picture(picture);

        _game.Wait(5);
        Assert.Empty(_game.Texts);
    }

    [Fact]
    public void A_reused_item_keeps_nothing_of_its_last_toast()
    {
        var arrow = Art.At("Sprites/icon/down");
        Toasts.ShowNotification(NotificationType.LEADERBOARD, "Düştün", "14. sıra", arrow);
        // Long enough for the first toast to go, so that its item is free for the next one.
        _game.Wait(4);
        var item = _game.Find<NotificationItem>();

        Toasts.ShowNotification(NotificationType.LEADERBOARD, "Yerindesin");
        _game.Wait(3);

        // Without this check the two below would prove nothing, since a new item has no old text
        // or icon to keep.
        Assert.Same(item, _game.Find<NotificationItem>());
        Assert.Equal(["Yerindesin"], _game.Texts);
        Assert.DoesNotContain(_game.Visible<Image>(), image => image.Sprite == arrow);
    }

    [Fact]
    public void A_refused_hand_is_drawn_up_to_its_first_broken_tile()
    {
        const string reason = "Elinizdeki taş per içindeki renkle uyuşmuyor.";
        // With 0_1_4 set here, the tile 0_1_5 is drawn without a number and reads as "*" below, as
        // 0_4_14 does.
        _game.Get<ITileService>().SetHandTiles("0_1_4", []);
        var hand = new HandOverErrorModel
        {
            deck =
            [
                .. Row(1, "0_0_1 0_0_2 0_3_3 - 0_2_9 0_2_10 0_1_5 0_2_12 - 0_0_7 0_1_7 0_3_7"),
                .. Row(2, "- 0_1_11 0_4_14 0_1_13 1_1_1 - unknown 0_0_9"),
            ],
        };

        Toasts.ShowNotification(NotificationType.PER, reason, errorData: hand);
        Toasts.ShowNotification(NotificationType.ERROR, reason);
        _game.Wait(1);
        _game.Picture("ToastRefusedHand");

        var rack = _game.Find<RefusedHandView>();
        Assert.Equal("1 2 3 - 9 10 * 12 - 7 7 7", Read(rack.tileXRow1));
        // Drawing stops at the id "unknown" in place 7. The valid 0_0_9 after it is left out too,
        // so both places read as "-".
        Assert.Equal("- 11 * 13 1 - - - - - - -", Read(rack.tileXRow2));

        // Places are numbered before the gaps are filtered out, so a gap keeps its place: "0_0_1
        // 0_0_2 0_3_3 - 0_2_9" gives x = 1, 2, 3 and 5.
        static IEnumerable<HandOverCardModel> Row(int y, string ids) =>
            ids.Split(' ').Select((id, i) => new HandOverCardModel { id = id, x = i + 1, y = y }).Where(card => card.id != "-");

        // An inactive tile reads as "-", and an active one whose number is hidden as "*".
        static string Read(TilePiece[] row) =>
            string.Join(' ', row.Select(tile => !tile.Active ? "-" : tile.Number.Active ? tile.Number.Text : "*"));
    }

    [Fact]
    public void Toasts_come_in_order_a_cooldown_apart_and_push_the_oldest_out()
    {
        foreach (var text in (string[])["A", "B", "C"]) Toasts.ShowNotification(NotificationType.ERROR, text);

        // The elements are evaluated in order, so the snapshots fall at 0.9, 1.4 and 2.4 s. B
        // appears between the first two, which bounds the cooldown, and by the third C has pushed
        // A out.
        Assert.Equal(["A", "A B", "B C"], [Shown(after: 0.9), Shown(after: 0.5), Shown(after: 1)]);
    }

    [Fact]
    public void A_paused_display_holds_toasts_back_and_a_disabled_one_refuses_them()
    {
        // The three texts meet different fates: "refused" comes while the display is disabled and
        // is not kept, "dropped" is queued under the pause and then cleared, and "held" waits.
        // Only "held" may appear after the unpause.
        Toasts.DisableAll();
        Toasts.ShowNotification(NotificationType.INFO, "refused");
        Toasts.EnableAll();
        Toasts.PauseOfStyle("Info");
        Toasts.ShowNotification(NotificationType.INFO, "dropped");
        Toasts.ClearQueuesAll();
        Toasts.ShowNotification(NotificationType.INFO, "held");
        Assert.Equal("", Shown(after: 2));

        Toasts.UnpauseAll();
        Assert.Equal("held", Shown(after: 2));
        Toasts.ClearAll();
        Assert.Equal("", Shown(after: 0.1));
    }

    [Fact]
    public void A_status_follows_its_toast_through_the_processors()
    {
        // The null entry checks that an empty processor slot is passed over.
        var display = new NotificationDisplay
        {
            NotificationItemPrefabs = Toasts.GetNotificationDisplays()["Error"].NotificationItemPrefabs,
            DataProcessorGameobjects = [null, new Node().With(new NotificationDataProcessorAllCaps())],
            UsePooling = false,
        };
        var node = _game.Show(new Column().With(display));
        List<NotificationStatusEnum> changes = [];
        // Pausing first keeps the toast queued until the handler below is attached; otherwise the
        // change to Shown could be missed.
        display.PauseDisplay();
        var status = display.ShowNotification(new() { Texts = ["sıra sizde"], StyleVariationID = 7 });
        status.StatusChangedEvent += changed => changes.Add(changed.CurrentStatus);
        // Queued was set before the subscription and raises no event here, so it is added by hand.
        changes.Add(status.CurrentStatus);

        display.UnpauseDisplay();
        // Upper case follows Turkish rules, where i becomes İ.
        Assert.Equal(["SIRA SİZDE", ""], [Shown(after: 1), Shown(after: 3)]);

        Assert.Equal([NotificationStatusEnum.Queued, NotificationStatusEnum.Shown, NotificationStatusEnum.Hidden], changes);
        // Without pooling the hidden item is removed from the display, not kept for reuse.
        Assert.Empty(node.Children);
    }

    private string Shown(double after)
    {
        _game.Wait(after);
        return string.Join(' ', _game.Texts);
    }
}
