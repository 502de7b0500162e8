using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Screen.Board;

/// <summary>
/// Every place that a tile can lie on. A scene adds <see cref="Surface"/>, then its seats, then <see cref="Rack"/>: so a thrown
/// tile flies over the discards, and a dragged one over everything.
/// </summary>
public sealed class TableBoard
{
    private const float SlotPitch = 114, RowPitch = 170, UpperRowY = -316;
    private const float DiscardX = 500, UpperDiscardY = 286, LowerDiscardY = -64;
    private const float MiddleY = 86, MiddleGap = 88, PileHeight = 6;

    private TableBoard()
    {
        South = Discard(SlotIndexType.SOUTHPLAYER).Tagged(TableTags.SouthTileArea).At(DiscardX, LowerDiscardY);
        West = Discard(SlotIndexType.WESTPLAYER).Tagged(TableTags.WestTileArea).At(-DiscardX, LowerDiscardY);
        North = Discard(SlotIndexType.NORTHPLAYER).At(-DiscardX, UpperDiscardY);
        East = Discard(SlotIndexType.EASTPLAYER).At(DiscardX, UpperDiscardY);

        Deck = new Node("Deck").With(
            Hollow(),
            Light().As(out var light),
            Ui.Tile().At(0, -PileHeight / 2),
            new Node("MiddleTileArea").Tagged(TableTags.MiddleTileArea).At(0, PileHeight).As(out var top),
            Counter().At(58, -72));
        Pile = new Node("Pile").At(-MiddleGap, 0)
            .With(Slot(SlotIndexType.MIDDLEPLAYER).Tagged(TableTags.MiddleTileSlot).At(0, PileHeight), Deck)
            .With(new MiddleTileAreaView { middleTile = top, tileHighlight = light });
        Middle = new Node("Middle").At(0, MiddleY)
            .With(Slot(SlotIndexType.INDICATOR).Tagged(TableTags.Indicator).At(MiddleGap, 0).With(IndicatorFrame), Pile);

        Surface = new Node("Board").Fill().With(
            new Box(Theme.Boxes.Inlay).Sized(1400, 600).At(0, 106),
            new Node("Discards").Tagged(TableTags.TilePlacesContainer).With(South, West, North, East),
            Middle);

        Rack = new Node("Rack").Tagged(TableTags.Rack).Fill().With(
            new Image("Sprites/Table/Rack").At(Anchor.Bottom),
            new Node("Slots").Tagged(TableTags.Slots).With(Enumerable.Range(0, RackSlots.Count).Select(RackSlot)),
            new Node("Hands").Tagged(TableTags.Hands));
    }

    /// <summary>The discard places, the pile and the indicator.</summary>
    public Node Surface { get; }

    /// <summary>The rack with the player's tiles; hidden for a watcher.</summary>
    public Node Rack { get; }

    /// <summary>The pile and the indicator together.</summary>
    public Node Middle { get; }

    /// <summary>The pile's place, which stays while <see cref="Deck"/> is hidden.</summary>
    public Node Pile { get; }

    /// <summary>All that shows of the pile: its tiles, its light and its counter.</summary>
    public Node Deck { get; }

    /// <summary>The hollow under the indicator.</summary>
    public Node IndicatorFrame { get; } = Hollow();

    /// <summary>Where the player at the bottom throws; the other three are named alike.</summary>
    public Node South { get; }

    public Node West { get; }

    public Node North { get; }

    public Node East { get; }

    public static TableBoard Build() => new();

    /// <summary>The behaviour for the place of the seat at a side of the screen.</summary>
    public PlayerSeatingAreaView AreasOf(PlayerSide onScreen)
    {
        var (thrown, pickUp) = onScreen switch
        {
            PlayerSide.DOWN_PLAYER => (South, West),
            PlayerSide.RIGHT_PLAYER => (East, South),
            PlayerSide.UP_PLAYER => (North, East),
            PlayerSide.LEFT_PLAYER => (West, North),
            _ => throw new ArgumentOutOfRangeException(nameof(onScreen)),
        };
        return new() { playerSide = onScreen, thrownTileArea = thrown, pickUpTileArea = pickUp, middleTileArea = Pile };
    }

    private static Node Slot(SlotIndexType index, Node? light = null) =>
        new Node($"Slot_{(int)index}") { Size = Theme.TileSize }.With(new SlotView { index = index, tileHighlight = light });

    private static Node RackSlot(int index)
    {
        var (row, column) = Math.DivRem(index, RackSlots.PerRow);
        return Slot((SlotIndexType)index).At((column - (RackSlots.PerRow - 1) / 2f) * SlotPitch, UpperRowY - row * RowPitch);
    }

    private static Node Discard(SlotIndexType index) => Slot(index, Light().As(out var light)).With(Hollow(), light);

    private static Node Hollow() => new Box(Theme.Boxes.TilePlace).Sized(132, 168).With(Ui.Motif(60));

    private static Node Light() => new Box(Theme.Boxes.LitTilePlace).Named("Light").Sized(132, 168).Hidden().As(out var light)
        .With(Ui.Motif(60).Tinted(Theme.Gold))
        .With(new EveryFrame(() => light.Alpha = 0.8f + 0.2f * (float)Math.Sin(4 * Stage.Current.Time.Now)));

    private static Node Counter() => new Box(Theme.Boxes.Counter).Named("PileCounter").Sized(62)
        .With(Ui.Strong().As(out var count))
        .With(new ReminedCardsCountTextView { text = count });
}
