/*
 * Builds the menu's node tree and hands its parts to the components that drive them. While the
 * layout is written, the out variables catch the buttons and areas that MainMenuController needs,
 * and they are passed to it at the end. The result groups the live canvas, a separate canvas for
 * the still picture, the deep-link node and the controller's node. MenuMediator sits on the group
 * itself and receives both the live canvas and the still, which it swaps.
 */
using Tavrolin.Client.App.Links;
using Tavrolin.Client.App.Settings;
using Tavrolin.Client.Economy.Posters;
using Tavrolin.Client.Economy.RewardAds;
using Tavrolin.Client.Economy.Support;
using Tavrolin.Client.Lobby.Carousel;
using Tavrolin.Client.Lobby.Headers;
using Tavrolin.Client.Lobby.League;
using Tavrolin.Client.Lobby.SideMenu;
using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.Lobby.Menu;

internal static class MenuScene
{
    private const float BarHeight = 152;

    [Scene(nameof(SceneNames.Menu))]
    public static Node Build()
    {
        var content = Ui.Group(
            MenuCarousel.Build().At(0, 50),
            ActivePlayers().CentredOn(Anchor.Bottom, 0, 252),
            PlayerHeader.ForMenu(),
            Ui.RoundButton(Icons.Chat).Named("ChatButton").CountingUnread()
                .CentredOn(Anchor.TopRight, -188, -84).As(out var chat),
            Ui.Row(
                new Node("LeagueArea").Sized(330, ButtonSize.Medium.Height).With(LeaguePieces.MenuButton()).Hidden()
                    .As(out var league),
                Ui.Button("En İyiler", icon: Icons.Ranking).Wide(300).As(out var topLists),
                Ui.Spacer(),
                WheelButton().Hidden().As(out var wheel),
                RewardAdsScene.BagButton(),
                Ui.Button("ZT Al", Tone.Gold, icon: Icons.Cart).Wide(250).As(out var shop))
                .AlongBottom(BarHeight).Padded(Theme.Margin, 0).Backed(Theme.Boxes.Bar),
            PosterArea.Build().At(Anchor.Bottom, -6, 44),
            SidePanel(out var support));
        // Starts transparent; MainMenuController receives this node as canvasGroup and fades it to
        // 1.
        content.Alpha = 0;

        var canvas = Ui.Screen(content);
        // Placed on a canvas of its own, outside the live one, so that it can be seen while the
        // live canvas is off.
        var still = new Image().Fill();

        // The controller comes last: the carousel must be listening by the time that it is created.
        return Ui.Group(
            canvas,
            new Canvas(Layer.Screen).With(still),
            new Node(nameof(DeepLinkMediator)).With(new DeepLinkMediator()),
            new Node(nameof(MainMenuController)).With(new MainMenuController
            {
                shopBtn = shop,
                chatBtn = chat,
                leaderBoardButton = topLists,
                winnersWheelButton = wheel,
                supportBtn = support,
                leagueArea = league,
                canvasGroup = content,
            })).With(new MenuMediator { canvas = canvas, screenShotViewer = still });
    }

    private static Node ActivePlayers()
    {
        // The pill is hidden, not the node around it. The view sits on the outer node and listens
        // while that is active, so it can receive the count that reveals the pill. Hiding the
        // outer node instead would cut it off from that event.
        var pill = Ui.Pill(Ui.Dot(Theme.Positive), Ui.Caption().FontSized(Theme.Text.Size.Row).As(out var count)).Hidden();
        return new Node("ActivePlayers").With(pill).With(new ActivePlayerView { countview = pill, countText = count });
    }

    private static Button WheelButton() => Ui.Tappable(Ui.Picture(Art.At("Sprites/Menu/Wheel"), 116)).Named("WinnersWheelButton");

    /// <summary>
    /// The support button is handed out because MainMenuController handles its click; the settings
    /// button and the handle are served by components on the panel itself.
    /// </summary>
    private static Node SidePanel(out PushButton support)
    {
        var handle = Ui.RoundButton(Icons.Menu).Named("SideMenuHandle").CentredOn(Anchor.TopLeft, -78, -64);
        var board = Ui.Panel(
            Ui.Picture(Art.WordMark, 320).Tall(160),
            Ui.Button("Ayarlar", icon: Icons.Settings).Wide(310).As(out var settings),
            Ui.Button("Destek", Tone.Teal, icon: Icons.Support).Wide(310).As(out support));

        // The offset of 420 equals the panel's width, so the closed panel lies just past the right
        // edge, while the handle, centred 78 to the left of its corner, stays within reach. The
        // handle has a support badge of its own because the one on the support button is out of
        // sight then.
        return new Node("SideMenu").Sized(420, 480).At(Anchor.TopRight, 420, -20)
            .With(board.Fill(Theme.SmallGap, 0, Theme.Gap, 0), handle)
            .With(
                new SideMenuView
                {
                    placement = SideMenuView.Placement.Right,
                    handle = handle,
                    menuDraggable = true,
                    thresholdDragSpeed = 600,
                },
                new SupportNotificationMediator(support.Badge),
                new SupportNotificationMediator(handle.Badge),
                new SettingController { settingButton = settings });
    }
}
