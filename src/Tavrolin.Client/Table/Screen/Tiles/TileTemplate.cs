/*
 * Builds the node that shows a tile entity, with two hidden spinners laid over the tile. The
 * listeners share its parts: the number label and the dot go both to the view controller and to
 * the listener that hides them, and each spinner goes to a listener of its own.
 */
using Tavrolin.Client.Table.Logic.Tiles.Listeners;

namespace Tavrolin.Client.Table.Screen.Tiles;

/// <summary>The view of a tile entity.</summary>
internal static class TileTemplate
{
    [Template(AppConstants.PrefabPath.tile)]
    public static Node Build()
    {
        var tile = Ui.Tile().With(Spinner(-300).As(out var slow), Spinner(-720).As(out var fast));
        return tile.With(
            new TileViewController { numberText = tile.Number, circleImage = tile.Dot },
            new ImagePathListenerBehaviour(tile),
            new HideTileChildrenListenerBehaviour(tile.Number, tile.Dot),
            new TileLoadingSpinnerListenerBehaviour(slow),
            new TileLoadingSpinnerFastListenerBehaviour(fast),
            new PositionListenerBehaviour(),
            new ScaleListenerBehaviour(),
            new FirstSiblingListenerBehaviour(),
            new LastSiblingListenerBehaviour(),
            new HasParentTileListenerBehaviour(),
            new RemoveTileOnHandListener(),
            new ChangeMiddleTileAreaParentListenerBehaviour(),
            new ChangeWestTileAreaParentListenerBehaviour(),
            new IndexListenerBehaviour(),
            new IndicatorListenerBehaviour(),
            new SouthAreaListenerBehaviour(),
            new WestTileAreaListenerBehaviour(),
            new MiddleTilePlacementListenerBehaviour());
    }

    /// <summary>
    /// The hidden box holds the turning picture, so switching the box on or off takes the picture
    /// with it. At -300 degrees a second a turn lasts 1.2 seconds, at -720 half a second.
    /// </summary>
    private static Node Spinner(float degreesPerSecond) => new Box(Theme.Night, BoxStyle.Round).Sized(54).At(0, -36).Hidden()
        .With(Ui.Picture(Art.Spinner, 44).With(new Spin(degreesPerSecond)));
}
