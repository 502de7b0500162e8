namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>A speech balloon that grows away from its origin, where its tail is.</summary>
internal sealed class Balloon : Node
{
    private const float TailInset = 40;

    private readonly Row _body;
    private readonly Box _tail = new Box(Theme.Ivory, 4).Sized(26).Rotated(45);

    /// <param name="mark">Stands before the words.</param>
    public Balloon(params IEnumerable<Node> mark)
    {
        Words = Ui.Strong().FontSized(Theme.Text.Size.Line).Tinted(Theme.Ink).Wrapping().AtMost(400);
        _body = Ui.Row([Picture = Ui.Picture(null, 0).Fill(), .. mark, Words])
            .Spaced(Theme.SmallGap).Padded(Theme.Gap, 14).Backed(Theme.Boxes.Paper);
        _body.MinSize = new(2 * TailInset + Theme.Gap, 0);

        // On a canvas of its own, above the tiles.
        this.With(Canvas = new Canvas(Layer.Screen, order: 1) { Enabled = false, TakesHits = false }.With(_body, _tail));
    }

    public Canvas Canvas { get; }

    public Label Words { get; }

    /// <summary>Covers the plain paper once it is given a drawing.</summary>
    public Image Picture { get; }

    /// <summary>Puts a corner or an edge of the body on the origin.</summary>
    public Balloon OpeningFrom(Vector2 anchor)
    {
        _body.Pivot = anchor;
        _tail.X = anchor.Y == Anchor.Centre.Y ? 0 : float.Lerp(TailInset, -TailInset, anchor.X);
        return this;
    }

    /// <summary>Attaches the behaviour of a seat's balloon.</summary>
    public ChatBalloon ForSeat() => Attach(new ChatBalloon { canvas = Canvas, textMesh = Words, box = Picture });
}
