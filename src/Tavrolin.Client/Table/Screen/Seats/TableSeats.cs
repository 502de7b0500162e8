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

    /// <summary>The middle of a seat's picture, from the middle of the screen.</summary>
    public static Vector2 PositionOf(PlayerSide onScreen) => onScreen switch
    {
        PlayerSide.DOWN_PLAYER => new(-124, -124),
        PlayerSide.UP_PLAYER => new(-124, 484),
        PlayerSide.RIGHT_PLAYER => new(854, 156),
        _ => new(-854, 156),
    };

    public static TableSeats Build(TableBoard board)
    {
        var down = Place(PlayerSide.DOWN_PLAYER);
        var up = Place(PlayerSide.UP_PLAYER);
        var right = Place(PlayerSide.RIGHT_PLAYER);
        var left = Place(PlayerSide.LEFT_PLAYER);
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

        Row Place(PlayerSide side) => new Row { Position = PositionOf(side) }.Named($"{side} place").With(board.AreasOf(side));
    }
}
