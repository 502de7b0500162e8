/*
 * Builds the node tree of the profile popup and hands its parts to a new ProfileMediator. Build
 * lays out a banner with the user's card, an area shared by statistics and gifts, and a row of
 * action buttons, then adds the overlays for options, avatars and viewers. Parts are caught in out
 * variables while the tree is made, so the mediator comes last, when they are all assigned. Much
 * of the tree starts hidden, since what may be shown depends on the profile reply.
 */
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Client.Economy.Gifts;
using Tavrolin.Client.Social.Avatars.Choosing;
using Tavrolin.Client.Social.Profiles.Viewers;

namespace Tavrolin.Client.Social.Profiles;

internal static class ProfileScene
{
    private const float AreaWidth = 1100, AreaHeight = 620;

    private static readonly ButtonSize Action = new(340, 96, 34);

    [Scene(nameof(PopupName.Profile))]
    public static Node Build()
    {
        // The banner and the wash inside it become the mediator's background and gradient, which
        // it tints differently for elite users. Card, badge and money start hidden because there
        // is nothing to put in them before the reply.
        var banner = new Box(Tone.Slate.Dark, Theme.Radius).Sized(440, AreaHeight).With(
            new Box(ProfileColors.Wash).Tinted(Tone.Slate.Edge).Fill().As(out var gradient),
            Ui.Motif(400).At(0, 100),
            Ui.UserCard(CardShape.Tall, 250, 390).NameOnly().At(0, 66).Hidden().As(out var card),
            Ui.Picture(null, 120).At(Anchor.TopRight, -8, -8).Hidden().As(out var badge),
            Ui.Amount(Currency.Zt).FontSized(Theme.Text.Size.Prize).AtMost(400).At(0, -210).Hidden().As(out var money));

        var statistics = Statistics();
        // Lies in the same area as the statistics and starts hidden like them, so only the spinner
        // can be seen until ShowArea picks one of the two.
        var giftArea = Ui.Group(new Box(Theme.Boxes.Well).Fill(), GiftPanel.Build().As(out var gifts)).Hidden();
        var area = new Node("Area").Sized(AreaWidth, AreaHeight)
            .With(statistics.Node, giftArea, Ui.Spinner().As(out var loading));

        // One row serves both cases: the player's own buttons and the group for other users.
        // Everything in it starts hidden, so the height is set explicitly instead of being left to
        // the content.
        var actions = Ui.Row(
            Ui.Button("Avatarı Değiştir", Tone.Blue, Action, Icons.Camera).Wide(420).Hidden().As(out var changeAvatar),
            Ui.Button("İsmi Değiştir", Tone.Teal, Action, Icons.Edit).Wide(420).Hidden().As(out var changeName),
            Ui.Button("Profilime Bakanlar", Tone.Plum, Action, Icons.Eye).Wide(460).Hidden().As(out var openViewers),
            Ui.Row(
                Ui.Button("", Tone.Gold, Action, Icons.AddFriend).As(out var addFriend),
                Ui.Button("Mesaj Gönder", Tone.Ivory, Action, Icons.Chat).Wide(370).As(out var chat),
                Ui.Button("Engeli Kaldır", Tone.Green, Action, Icons.Unlock).Wide(370).As(out var unblock))
                .Hidden().As(out var others),
            Ui.Button("Hediye", Tone.Orange, Action, Icons.Gift).Hidden().As(out var showGifts),
            Ui.Button("Profil", Tone.Blue, Action, Icons.Person).Hidden().As(out var showProfile),
            Ui.RoundButton(Icons.More).Named("MoreOptions").Hidden().As(out var more)).Tall(Action.Height);

        // Covers the popup with a backdrop of its own and starts hidden; it belongs to the button
        // named MoreOptions.
        var options = Ui.Backdrop().Named("Options").Hidden().With(Ui.Panel(
            Ui.Button("Arkadaşlıktan Çıkar", Tone.Slate, Action, Icons.RemoveFriend).Wide(500).As(out var removeFriend),
            Ui.Button("Şikayet Et", Tone.Orange, Action, Icons.Flag).Wide(500).As(out var report),
            Ui.Button("Engelle", Tone.Red, Action, Icons.Block).Wide(500).As(out var block)).At(Anchor.BottomRight, -300, 260));

        // The inner disc is caught separately because the mediator tints it along with the banner,
        // while the white one around it keeps its colour.
        var close = Ui.Tappable(Ui.Dot(Theme.White, 92).With(
            Ui.Dot(Tone.Slate.Edge, 84).As(out var closeDisc), Ui.Icon(Icons.Close, 62).Tinted(Tone.Red.Light))).Named("Close");
        var popup = Ui.Popup("Profil", Ui.Row(banner, area), actions, close.CentredOn(Anchor.TopRight, -16, -16));
        // The round button built above takes the place of the popup's own close button. A click on
        // the backdrop closes the popup too, through bgCloseButton.
        popup.Close.Active = false;

        var avatarPanel = AvatarPanelScene.Build();
        // The button sits in the action row, but its clicks and its badge are handled by
        // ProfileViewersMediator, so it is passed in. ProfileMediator only switches it on or off.
        var viewers = ViewersScene.Build(openViewers);
        // The mediator's required members make the compiler reject this initializer if a part is
        // left out. The money label is used twice: as money, and inside the
        // ProfileAnimationMediator attached to it, so both write to the same text.
        return popup.With(options, avatarPanel.Node, viewers.Node).With(new ProfileMediator
        {
            closeButton = close,
            bgCloseButton = popup.Backdrop,
            loading = loading,
            statistics = statistics,
            card = card,
            tournamentBadge = badge,
            money = money,
            ownMoney = money.Attach(new ProfileAnimationMediator { moneyTXT = money }),
            background = banner,
            gradient = gradient,
            closeDisc = closeDisc,
            giftButton = showGifts,
            profileButton = showProfile,
            giftArea = giftArea,
            giftPanel = gifts.Get<GiftPanelView>()!,
            changeAvatarButton = changeAvatar,
            changeNameButton = changeName,
            avatarPanel = avatarPanel,
            viewers = viewers,
            otherUserButtons = others,
            addFriendButton = addFriend,
            chatButton = chat,
            unblockButton = unblock,
            moreOptionsButton = more,
            moreOptionsOverlay = options,
            removeFriendButton = removeFriend,
            reportButton = report,
            blockButton = block,
        });
    }

    private static ProfileStatisticsView Statistics()
    {
        // Stacks a pale full ring, a second ring that starts at fill 0, the cap and the figure.
        // The dot sits 106 above the centre of its parent node, so turning that node carries the
        // dot round the circle to the end of the filled part.
        var dial = new Node("WinRate").Sized(232).With(
            Ui.Ring(232).Tinted(Theme.Hairline),
            Ui.Ring(232).Configure(image => image.FillAmount = 0).As(out var ring),
            new Node("Cap").With(Ui.Dot(Theme.White, 30).At(0, 106)).As(out var cap),
            Figure(170).FontSized(Theme.Text.Size.Figure).As(out var winRate));

        // Puts the joining line on top, then the game counts with the dial between them, then a
        // row of two cells and a row of three. The column is hidden until ShowArea switches it on.
        return Ui.Column(
            Ui.Body().Rich().As(out var since),
            Ui.Well(
                Ui.Row(
                    Figure(360).FontSized(Theme.Text.Size.Figure).As(out var total),
                    dial,
                    Figure(360).FontSized(Theme.Text.Size.Figure).As(out var won)))
                .Padded(0, 21).Stretched(),
            Ui.Row(Cell(out var maxMoney), Cell(out var maxPot)).Spaced(Theme.SmallGap).Stretched(),
            Ui.Row(Cell(out var pots), Cell(out var cups), Cell(out var room)).Spaced(Theme.SmallGap).Stretched())
            .Spaced(Theme.SmallGap).Fill().Hidden()
            .Attach(new ProfileStatisticsView
            {
                since = since,
                totalGames = total,
                wonGames = won,
                winRate = winRate,
                ring = ring,
                ringCap = cap,
                maxMoney = maxMoney,
                maxPot = maxPot,
                brokenPots = pots,
                tournaments = cups,
                favoriteRoom = room,
            });
    }

    /// <summary>
    /// Rich text is switched on because the figures are written through format strings, which may
    /// carry markup.
    /// </summary>
    private static Label Figure(float width) => Ui.Subheading().Rich().Wide(width);

    /// <summary>
    /// Cells grow to share their row, so two cells and three cells fill the same width. The label
    /// goes out through the parameter, and the box around it is returned.
    /// </summary>
    private static Node Cell(out Label figure) =>
        new Box(Theme.Boxes.Well).Tall(130).Growing().With(Ui.Subheading().Rich().Fill(Theme.SmallGap).As(out figure));
}
