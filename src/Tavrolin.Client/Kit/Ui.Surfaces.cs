namespace Tavrolin.Client.Kit;

// Each surface hugs its content until it is given a size.
public static partial class Ui
{
    /// <summary>Puts a box behind a node's children.</summary>
    public static T Backed<T>(this T node, BoxStyle style) where T : Node
    {
        var back = new Box(style) { Name = "Back" }.Fill();
        node.Add(back);
        back.SiblingIndex = 0;
        return node;
    }

    /// <summary>A column on a raised, night blue board.</summary>
    public static Column Panel(params IEnumerable<Node> content) =>
        new Column { Name = "Panel", IsHitTarget = true }
            .Spaced(Theme.Gap).Padded(Theme.LargeGap).Backed(Theme.Boxes.Panel).With(content);

    /// <summary>A column in a dark hollow.</summary>
    public static Column Well(params IEnumerable<Node> content) =>
        new Column { Name = "Well" }
            .Spaced(Theme.SmallGap).Padded(Theme.Margin, Theme.Gap).Backed(Theme.Boxes.Well).With(content);

    /// <summary>A row on a dark pill, to float over a background.</summary>
    public static Row Pill(params IEnumerable<Node> content) =>
        new Row { Name = "Pill" }
            .Spaced(Theme.SmallGap).Padded(Theme.Margin, Theme.SmallGap).Backed(Theme.Boxes.Glass).With(content);

    /// <summary>One entry of a list; let the cell that should take the spare room grow.</summary>
    public static Row ListRow(params IEnumerable<Node> cells) =>
        new Row { Name = "ListRow", Height = Theme.RowHeight, Alignment = Anchor.Left }
            .Spaced(Theme.Gap).Padded(Theme.Gap, 0).Backed(Theme.Boxes.Row).With(cells);

    /// <summary>
    /// A bright card with the star behind its upper part, baked with the card, which then moves and grows as one drawing.
    /// Its children are placed by hand.
    /// </summary>
    public static Box Card(Tone tone, float width, float height) => Card(tone, width, height, picture: null);

    /// <summary>A card with a picture of a given width and height on its star, baked with it too.</summary>
    public static Box Card(Tone tone, float width, float height, Sprite picture, float pictureSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pictureSize);
        return Card(tone, width, height, (picture, pictureSize));
    }

    private static Box Card(Tone tone, float width, float height, (Sprite Sprite, float Size)? picture)
    {
        var star = Math.Min(width, height) * 0.89f;
        var centre = new Vector2(width / 2, height * 0.06f + star / 2);
        var motif = OnStar(Art.Star, star, Theme.Hairline);
        var inlays = picture is { } shown
            ? new Inlays(motif, OnStar(shown.Sprite, shown.Size, SKColors.White))
            : new Inlays(motif);
        return new Box(tone.Card with { Inlays = inlays }) { Name = "Card" }.Sized(width, height);

        Inlay OnStar(Sprite sprite, float size, SKColor tint) =>
            new(sprite, SKRect.Create(centre.X - size / 2, centre.Y - size / 2, size, size), tint);
    }

    /// <summary>A thin line across its row or column.</summary>
    public static Box Divider() => new Box(Theme.Hairline) { Name = "Divider" }.Sized(2).Stretched();
}
