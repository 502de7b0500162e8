/*
 * Builds one tutorial step from the shared MockTable and fills the TutorialSteps component that
 * belongs to it. The constructor draws the tiles as they lie at that moment; the chained methods
 * then add the button, marks, arrow or move. A move changes the table at once but leaves the drawn
 * tile at its start, so the picture shows the position before the move and the next StepView the
 * one after it. Steps must therefore be built and chained in the order of play.
 */
using System.Globalization;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;
using Tavrolin.Client.Table.Screen.Board;
using Tavrolin.Client.Table.Screen.Seats;

namespace Tavrolin.Client.Account.Tutorial.Screen;

/// <summary>
/// One step's picture: a board of its own with the tiles as they lie, and the hint. Laying out a move also makes it on the
/// <see cref="MockTable"/>, for the steps that follow.
/// </summary>
internal sealed class StepView : Node
{
    private const float HintWidth = 820, HintY = 296, ButtonY = -108;

    private readonly TableBoard _board = TableBoard.Build();
    private readonly MockTable _table;
    private readonly TutorialSteps _step;
    private readonly Dictionary<SlotIndexType, Node> _places;

    public StepView(
        TutorialViewController.TutorialStep step, string title, string tip, MockTable table, TutorialViewController controller)
        : base($"{step}")
    {
        _table = table;
        _step = new()
        {
            step = step,
            tutorialViewController = controller,
            bg = Ui.HitArea(),
            continueButton = Ui.PrimaryButton("").At(0, ButtonY).Hidden(),
            tipText = Ui.Paragraph(tip, HintWidth - 2 * Theme.Gap).FontSized(Theme.Text.Size.Row),
            middleTileCount = _board.Deck.GetInChildren<ReminedCardsCountTextView>(includeInactive: true)!.text,
        };
        var hint = Ui.Column(Ui.Subheading(title).Tinted(Theme.Gold), _step.tipText)
            .Spaced(0).Backed(Theme.Boxes.Menu).Sized(HintWidth, 212).At(0, HintY);
        this.Fill().Hidden().With(_step.bg, _board.Surface, _board.Rack, hint, _step.continueButton).With(_step);

        // The board must already be attached, since the slots are searched below this node, and
        // inactive ones must be included, since the step has just been hidden. Two slots with the
        // same index would make ToDictionary throw.
        _places = All<SlotView>(includeInactive: true).ToDictionary(slot => slot.index, slot => slot.Node);
        // Lets Dragging find a drawn tile on the pile by the same lookup as a tile in a slot.
        _places[SlotIndexType.MIDDLEPLAYER] = Pile.middleTile;
        // The count before this step's move. Drawing and Playing lower only the table's number,
        // which the next step shows: Step5 starts at 48, Step6 at 47.
        _step.middleTileCount.Text = table.Pile.ToString(CultureInfo.InvariantCulture);
        foreach (var (place, tile) in table) _places[place].Add(tile.Build());
    }

    private MiddleTileAreaView Pile => _board.Pile.Get<MiddleTileAreaView>()!;

    /// <param name="clicked">For a step whose behaviour does not listen to the button itself.</param>
    public StepView WithButton(string caption, Action? clicked = null)
    {
        _step.continueButton.Active = true;
        _step.continueButton.Caption.Text = caption;
        // Without a handler this adds null, which leaves the event as it was.
        _step.continueButton.Clicked += clicked;
        return this;
    }

    /// <summary>Frames and names neighbours on the rack.</summary>
    public StepView Marking(SlotIndexType first, SlotIndexType last, string caption)
    {
        var (from, to) = (PositionOf(first), PositionOf(last));
        // The distance between the two centres plus one tile. For a single place, as with the okey
        // on Rack(14), the distance is zero and one tile's size remains. The first place must be
        // the left one, or the frame shrinks.
        var frame = Outline(to - from + Theme.TileSize);
        frame.Position = (from + to) / 2;
        return this.With(frame.With(Ui.Tag(caption).CentredOn(Anchor.Top, 0, 10)));
    }

    /// <summary>From above at the rack, and from the side elsewhere, where the hint is in the way.</summary>
    public StepView PointingAt(SlotIndexType place)
    {
        // Relies on the enum's order: values below INDICATOR are taken as rack slots, and
        // INDICATOR itself gets the arrow from the side.
        var (offset, turn) = place < SlotIndexType.INDICATOR ? (new Vector2(0, 118), 0) : (new Vector2(124, 0), -90);
        _step.arrow = Ui.Picture(Art.At("Sprites/Tutorial/Arrow"), 100).Rotated(turn);
        _step.arrow.Position = PositionOf(place) + offset;
        return this.With(_step.arrow);
    }

    /// <summary>
    /// A tile must lie at the start, both on the table and in the picture. One that already lies at
    /// the target is replaced on the table: in Step10 the black 2 takes the indicator's place, and
    /// Step11 draws it there.
    /// </summary>
    public StepView Dragging(SlotIndexType from, SlotIndexType to)
    {
        _table.Remove(from, out var tile);
        _table[to] = tile;
        _places[from].Get<SlotView>()?.SetActiveTileHighlight(true);
        _places[to].Get<SlotView>()?.SetActiveTileHighlight(true);
        PointingAt(to);

        // The target lies over the whole board, so that the dragged tile does too.
        var view = _places[from].GetInChildren<TutorialTileView>(includeInactive: true)!;
        (view.isDragable, view.Node.IsHitTarget, view.targetTransform) = (true, true, Spot(PositionOf(to)).Named("Target"));
        if (from < SlotIndexType.INDICATOR) view.Node.With(Outline(Theme.TileSize)).With(new Pulse());

        // Added at both ends, so the hand's path runs parallel to the tile's.
        var fingertip = new Vector2(16, -30);
        _step.hand = new Image("Sprites/Tutorial/Hand") { Pivot = new(0.36f, 0.95f), Position = PositionOf(from) + fingertip }
            .Sized(120, 140);
        (_step.handTarget, _step.handAnim, _step.handAnimSpeed) = (Spot(PositionOf(to) + fingertip), true, 1.4f);
        return this.With(_step.hand);
    }

    /// <summary>
    /// The tile goes on the pile, on the table and in the picture, before Dragging is called,
    /// because Dragging takes it from both. Afterwards the table has it at the target and nothing
    /// at MIDDLEPLAYER.
    /// </summary>
    public StepView Drawing(MockTile tile, SlotIndexType to)
    {
        _table[SlotIndexType.MIDDLEPLAYER] = tile;
        _table.Pile--;
        Pile.middleTile.Add(tile.Build().Configure(top => top.ShowBack()));
        Pile.SetActiveTileHighlight(true);
        return Dragging(SlotIndexType.MIDDLEPLAYER, to);
    }

    /// <summary>
    /// The picture starts the tile at the left seat, while the table already has it at WESTPLAYER,
    /// where Step3 picks it up. The pile count stays as it is.
    /// </summary>
    public StepView LeftThrows(MockTile tile)
    {
        _table[SlotIndexType.WESTPLAYER] = tile;
        Spot(TableSeats.PositionOf(PlayerSide.LEFT_PLAYER)).Add(_step.leftPlayerThrownTile = tile.Build());
        _step.leftPlayerThrownTileArea = _board.West;
        return this;
    }

    /// <summary>An opponent draws from the pile and throws.</summary>
    public StepView Playing(PlayerSide side, MockTile thrown)
    {
        var (closed, open, seat) = (Ui.Tile(), thrown.Build().Hidden(), Spot(TableSeats.PositionOf(side)));
        var discard = _board.AreasOf(side).thrownTileArea;
        Spot(PositionOf(SlotIndexType.MIDDLEPLAYER)).Add(closed);
        seat.Add(open);
        // The discard area's own slot supplies the key. A tile already there is replaced, so the
        // next step draws only the latest throw.
        _table[discard.Get<SlotView>()!.index] = thrown;
        _table.Pile--;

        var (s, turn) = (_step, (closed, open, seat, discard));
        // The switch is used for its assignments, each of which fills the four fields of one side;
        // its value is dropped. A side other than right or up counts as left.
        _ = side switch
        {
            PlayerSide.RIGHT_PLAYER =>
                (s.playerRightTileClosed, s.playerRightTileOpen, s.playerRightTransform, s.playerRightThrownTileTransform) = turn,
            PlayerSide.UP_PLAYER =>
                (s.playerTopTileClosed, s.playerTopTileOpen, s.playerTopTransform, s.playerTopThrownTileTransform) = turn,
            _ => (s.playerLeftTileClosed, s.playerLeftTileOpen, s.playerLeftTransform, s.playerLeftThrownTileTransform) = turn,
        };
        return this;
    }

    /// <summary>The paper flies behind the hint, which stays readable.</summary>
    public StepView Celebrating()
    {
        this.With(Ui.Confetti().As(out var paper));
        // The constructor adds the hint after the rack, so this index falls between the two.
        paper.SiblingIndex = _board.Rack.SiblingIndex + 1;
        return this;
    }

    /// <summary>
    /// Adds 12 to the width and height as a whole, not to each edge.
    /// </summary>
    private static Box Outline(Vector2 around) =>
        new(Theme.Boxes.Halo with { Shadow = default }) { Size = around + new Vector2(12) };

    /// <summary>
    /// Places hang under different parents, so their world position is converted to this step's
    /// space, where arrows, frames and spots are added.
    /// </summary>
    private Vector2 PositionOf(SlotIndexType place) => ToLocal(_places[place].WorldPosition);

    private Node Spot(Vector2 position) => new Node("Spot") { Position = position }.Configure(Add);
}
