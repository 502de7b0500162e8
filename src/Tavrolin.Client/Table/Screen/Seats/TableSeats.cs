using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;
using Tavrolin.Client.Table.Screen.Board;

namespace Tavrolin.Client.Table.Screen.Seats;

/// <summary>The four places round the table, each centred on its player's picture, and the air that gifts fly through.</summary>
internal sealed class TableSeats : Node
{
    public const string GiftsTag = "TempGift";

    private TableSeats(Node places) => this.Fill().With(Places = places, Ui.Group().Named(GiftsTag).Tagged(GiftsTag));

    /// <summary>Its children are the places down, up, right and left; the first child of each is its seat's view.</summary>
    public Node Places { get; }

    public static TableSeats Build(TableBoard board)
    {
        var down = Place(PlayerSide.DOWN_PLAYER).CentredOn(Anchor.Top, -124, -700);
        var up = Place(PlayerSide.UP_PLAYER).CentredOn(Anchor.Top, -124, -92);
        var right = Place(PlayerSide.RIGHT_PLAYER).CentredOn(Anchor.TopRight, -170, -420);
        var left = Place(PlayerSide.LEFT_PLAYER).CentredOn(Anchor.TopLeft, 170, -420);
        board.Rack.Attach(new RackActiveViewMediator(down));

        var places = Ui.Group(down, up, right, left).Named(PlayerSeatsListener.Tag).Tagged(PlayerSeatsListener.Tag);
        return new(places.With(new PlayerSeatsListener
        {
            bottomPlayer = down,
            topPlayer = up,
            rightPlayer = right,
            leftPlayer = left,
            topPlayerThrownTileArea = board.North,
            leftPlayerThrownTileArea = board.West,
        }));

        Row Place(PlayerSide side) => new Row().Named($"{side} place").With(board.AreasOf(side));
    }
}
