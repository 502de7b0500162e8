/*
 * Draws a tile as one sprite with a number and a dot over it. Show, ShowBack and ShowFalseJoker
 * all go through Turn, which swaps the sprite and shows the marks only on a numbered face.
 */
using System.Globalization;

namespace Tavrolin.Client.Kit;

/// <summary>An ivory tile. Its number and dot keep their proportions at whatever width it is given.</summary>
public sealed class TilePiece : Image
{
    private readonly Node _marks;

    public TilePiece(float width) : base(Art.TileBack)
    {
        Size = Theme.TileSize * (width / Theme.TileSize.X);
        Add(_marks = new Node("Marks").With(Number, Dot));
        ShowBack();
    }

    public Label Number { get; } = new Label("", Theme.Text.TileNumber).At(0, 23);

    public Box Dot { get; } = new Box(Theme.Ink, BoxStyle.Round).Sized(18).At(0, -36);

    public void Show(int number, SKColor color)
    {
        Number.Text = number.ToString(CultureInfo.InvariantCulture);
        Number.Color = Dot.Color = color;
        Turn(Art.TileFace, marked: true);
    }

    public void ShowBack() => Turn(Art.TileBack, marked: false);

    public void ShowFalseJoker() => Turn(Art.FalseJoker, marked: false);

    public override void LayOut()
    {
        // The marks are placed for a tile of 108 by 144 and scaled as a group. The smaller ratio
        // keeps them within the tile: 54 by 100 gives 0.5.
        _marks.Scale = new(Math.Min(Width / Theme.TileSize.X, Height / Theme.TileSize.Y));
        base.LayOut();
    }

    private void Turn(Sprite face, bool marked)
    {
        Sprite = face;
        Number.Active = Dot.Active = marked;
    }
}
