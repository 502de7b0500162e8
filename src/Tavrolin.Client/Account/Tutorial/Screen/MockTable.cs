using System.Globalization;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Account.Tutorial.Screen;

/// <summary>Which tile lies open where, while the script is being laid out.</summary>
internal sealed class MockTable : Dictionary<SlotIndexType, MockTile>
{
    /// <summary>The closed tiles; at first, all that the deal and the indicator leave.</summary>
    public int Pile { get; set; } = 48;
}

internal readonly record struct MockTile(TileColorType Color, int Number)
{
    public TilePiece Build()
    {
        var tile = Ui.Tile(Number, Theme.Ink);
        return tile.With(new TutorialTileView
        {
            numberText = tile.Number,
            circleImage = tile.Dot,
            colorType = Color,
            number = Number.ToString(CultureInfo.InvariantCulture),
        });
    }
}
