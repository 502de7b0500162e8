using Tavrolin.Client.App.Settings;
using Tavrolin.Client.Table.Logic;
using Tavrolin.Client.Table.Screen.Board;
using Tavrolin.Client.Table.Screen.Chat;
using Tavrolin.Client.Table.Screen.EndOfHand;
using Tavrolin.Client.Table.Screen.GoDouble;
using Tavrolin.Client.Table.Screen.Seats;

namespace Tavrolin.Client.Table.Screen.Game;

/// <summary>
/// What every table's scene is made of. A scene adds its own pieces to <see cref="Overlay"/> and ends with <see cref="RunBy"/>.
/// </summary>
internal sealed class TableScene
{
    private readonly Canvas _canvas;

    public TableScene(SettingSourceType source)
    {
        var strip = new RackStrip();
        var buttons = new TableButtons();
        var result = EndGameScene.Build(Header.Back);
        Seats = TableSeats.Build(Board);
        Result = result.Get<EndGameMediator>()!;

        _canvas = new Canvas(Layer.Screen).With(
            Ui.FeltBackground(),
            Board.Surface,
            Seats,
            Overlay,
            Header,
            buttons,
            Board.Rack,
            strip,
            SettingsPanel.Build(Header.Settings, source),
            GoDoublePanel.Build(),
            TableChatScene.Build(buttons.Chat),
            result);

        Parts = new()
        {
            backButton = Header.Back,
            shopHeaderBTN = Header.Money.Plus,
            shopQuickBTN = Header.Shop,
            chatLocalBTN = Header.PrivateChat,
            outFriendInviteBTN = Header.Share,
            tableChatBTN = buttons.Chat,
            _123Button = buttons.SortSeries,
            _777Button = buttons.SortPairs,
            ccBTN = buttons.GoDouble,
            ccViewBTN = buttons.Discards,
            quitTableBTN = buttons.Quit,
            inviteTableBTN = buttons.Invite,
            rack = Board.Rack,
            playernotificationPanel = strip.Panel,
            deckMiddle = Board.Deck,
            deckMiddleContainer = Board.Middle,
            indicatorMiddle = Board.IndicatorFrame,
            midTileContainer = Board.Middle,
            _endGameMediator = Result,
        };
    }

    public TableBoard Board { get; } = TableBoard.Build();

    public TableSeats Seats { get; }

    public TableHeader Header { get; } = new();

    /// <summary>Over the seats, and under a dragged tile.</summary>
    public Node Overlay { get; } = Ui.Group().Named(nameof(Overlay));

    public EndGameMediator Result { get; }

    public TableParts Parts { get; }

    /// <summary>
    /// The systems come last: they measure the finished scene, and its views must be ready for their first pass.
    /// </summary>
    public Node RunBy(SingleSceneMediator mediator, BaseGameMediator controller) =>
        Ui.Group(_canvas, new Node(nameof(EcsController)).With(new EcsController())).With(mediator, controller);
}
