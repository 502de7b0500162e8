/*
 * Builds the room selection screen and the template for one page of its room carousel. Build lays
 * out the carousels, header, bottom bar and filter panel on one canvas and a still image on
 * another, then attaches the mediators with the controls caught on the way. The room carousel
 * starts without pages: SelectRoomMediator creates them from the template when the screen appears.
 */
using Tavrolin.Client.App.Snapping;
using Tavrolin.Client.Lobby.Headers;
using Tavrolin.Client.Lobby.Rooms.Notices;
using Tavrolin.Client.Lobby.Rooms.Tables;
using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.Lobby.Rooms.Selection;

internal static class SelectRoomScene
{
    private const float BarHeight = 152;

    /// <summary>
    /// Shared by the page template and the carousel, so that a page and its slot have the same
    /// size.
    /// </summary>
    private static readonly Vector2 RoomSize = new(520, 140);

    [Scene(nameof(SceneNames.SelectRoom))]
    public static Node Build()
    {
        // The play and chat buttons are not part of the bar but are laid over it, centred at half
        // its height, 76. The empty node of 92 at the start of the bar keeps the shop button clear
        // of the chat button, whose centre is 78 from the left edge.
        var canvas = Ui.Screen(
            TableCarousel.Build().At(0, -82),
            RoomCarousel(out var rooms).CentredOn(Anchor.Top, 0, -232),
            Ui.Header(
                "Odalar",
                Ui.Pill(
                    Ui.Dot(Theme.Positive), Ui.Strong().As(out var online), Ui.Caption("Kişi").FontSized(Theme.Text.Size.Row)),
                PlayerHeader.Compact()).As(out var header),
            Ui.Row(
                new Node().Sized(92),
                Ui.Button("ZT Al", Tone.Gold, icon: Icons.Cart).Wide(250).As(out var shop),
                Ui.Button("Masa Aç", Tone.Orange, icon: Icons.Table).Wide(310).As(out var create),
                Ui.Spacer())
                .AlongBottom(BarHeight).Padded(Theme.Margin, 0).Backed(Theme.Boxes.Bar),
            Ui.PrimaryButton("Hemen Oyna", Icons.Play).CentredOn(Anchor.Bottom, 0, BarHeight / 2).As(out var play),
            Ui.RoundButton(Icons.Chat).Named("ChatButton").CountingUnread()
                .CentredOn(Anchor.BottomLeft, 78, BarHeight / 2).As(out var chat),
            TableFilterPanel.Build(BarHeight, out var filter));
        // Has no picture yet. It lies on its own canvas, apart from the controls, and the mediator
        // receives both.
        var still = new Image().Fill();

        // The chat button is passed twice, as the button to tap and as the node that the mediator
        // may move. The filter button comes out of TableFilterPanel, which has already given it to
        // its own mediator.
        return Ui.Group(canvas, new Canvas(Layer.Screen).With(still)).With(
            new RoomEnoughMoneyMediator(),
            new RoomHighLowBetMediator(),
            new SelectRoomMediator
            {
                createRoomBtn = create,
                chatBtn = chat,
                playNowBtn = play,
                backBtn = header.Back,
                shopBtn = shop,
                tableToggleBtn = filter,
                scrollSnapView = rooms,
                onlineCountText = online,
                chatBtnContainer = chat,
                canvas = canvas,
                screenShotViewer = still,
            });
    }

    /// <summary>
    /// SelectRoomMediator creates pages by this path and at once fetches the controller from the
    /// node, so the template must carry one. Emblem, name and bet stay empty until the controller's
    /// Initialize fills them.
    /// </summary>
    [Template(AppConstants.PrefabPath.roomSelectBTN)]
    public static Node RoomButton() => Ui.Tappable(
        Ui.ListRow(
            Ui.Picture(null, 124).As(out var emblem),
            Ui.Column(
                Ui.Subheading().AtMost(320).As(out var name),
                Ui.Amount(Currency.Zt).FontSized(Theme.Text.Size.Row).As(out var bet))
                .Spaced(0).Growing())
            .Spaced(0).Sized(RoomSize.X, RoomSize.Y)).As(out var button)
        .With(new SelectRoomButtonController { button = button, buttonText = name, minBet = bet, emblem = emblem });

    private static Node RoomCarousel(out ScrollSnapView snap)
    {
        // The view must hold its two buttons, and the same two are then placed on either side of
        // the pages, so they are created here and read back below.
        snap = new ScrollSnapView
        {
            roomView = true,
            previousButton = Ui.RoundButton(Icons.Back, size: 80).Named("PreviousRoom"),
            nextButton = Ui.RoundButton(Icons.Forward, size: 80).Named("NextRoom"),
        };
        // The carousel is three pages wide, 3 × 520 = 1560, and one gap taller than a page. The
        // halo box has the size of a single page.
        var pages = Ui.Carousel(snap, RoomSize).Named("Rooms").Sized(3 * RoomSize.X, RoomSize.Y + Theme.Gap)
            .With(new Box(Theme.Boxes.Halo with { Radius = Theme.Radius, Shadow = default }).Sized(RoomSize.X, RoomSize.Y))
            .With(new RoomSelectController { scrollSnapView = snap });
        return Ui.Row(snap.previousButton, pages, snap.nextButton).Spaced(0);
    }
}
