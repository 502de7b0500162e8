using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Screen.Seats;

/// <summary>The four places round the table, each centred on its player's picture, and the air that gifts fly through.</summary>
internal sealed class TableSeats : Node
{
    public const string GiftsTag = "TempGift";

    private TableSeats(Node places) => this.Fill().With(Places = places, Ui.Group().Named(GiftsTag).Tagged(GiftsTag));

    /// <summary>Its children are the places down, up, right and left; the first child of each is its seat's view.</summary>
    public Node Places { get; }

    /// <summary>Each player throws to the discard that is named after the seat, and picks up from the one before.</summary>
    public static TableSeats Build(Node rack, Node pile, Node southDiscard, Node eastDiscard, Node northDiscard, Node westDiscard)
    {
        var down = Place(PlayerSide.DOWN_PLAYER, southDiscard, westDiscard).CentredOn(Anchor.Top, -124, -700);
        var up = Place(PlayerSide.UP_PLAYER, northDiscard, eastDiscard).CentredOn(Anchor.Top, -124, -92);
        var right = Place(PlayerSide.RIGHT_PLAYER, eastDiscard, southDiscard).CentredOn(Anchor.TopRight, -170, -420);
        var left = Place(PlayerSide.LEFT_PLAYER, westDiscard, northDiscard).CentredOn(Anchor.TopLeft, 170, -420);
        rack.Attach(new RackActiveViewMediator(down));

        return new(Ui.Group(down, up, right, left).Named(PlayerSeatsListener.Tag).Tagged(PlayerSeatsListener.Tag).With(new PlayerSeatsListener
        {
            bottomPlayer = down,
            topPlayer = up,
            rightPlayer = right,
            leftPlayer = left,
            topPlayerThrownTileArea = northDiscard,
            leftPlayerThrownTileArea = westDiscard,
        }));

        Row Place(PlayerSide side, Node thrown, Node pickUp) => new Row().Named($"{side} place")
            .With(new PlayerSeatingAreaView { playerSide = side, thrownTileArea = thrown, pickUpTileArea = pickUp, middleTileArea = pile });
    }
}
