using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Logic.Tiles;

/// <summary>The changes to a tile that several rules make.</summary>
internal static class TileExtensions
{
    extension(GameEntity tile)
    {
        public Node? ViewNode => tile.hasView ? tile.view.value.gameObject : null;

        /// <summary>Puts the tile somewhere, and makes that the place it returns to.</summary>
        public void RestAt(Vector2 position)
        {
            tile.ReplacePosition(position);
            tile.ReplaceInitialPosition(position);
        }

        /// <summary>Lays the tile on top of a discard place that nobody at this screen takes from.</summary>
        public void LayOn(Node place)
        {
            tile.MoveUnder(place);
            tile.isUseLocalPosition = true;
            tile.RestAt(Vector2.Zero);
            tile.ReplaceScale(Vector2.One);
        }

        /// <summary>Makes the tile's view the last child of an area.</summary>
        public void MoveUnder(Node area)
        {
            tile.ViewNode?.SetParent(area);
            tile.isHasParent = true;
        }

        public void LeaveSlot()
        {
            if (tile.hasIndex)
                tile.RemoveIndex();
        }

        /// <summary>Takes the tile from under the finger, or out of a drop that is not settled yet.</summary>
        public void EndDrag() =>
            tile.isDragging = tile.isDragMoveGrop = tile.isDragMoveAvailable = tile.isWillDrop = tile.isWillDropMove = false;

        public void StopSpinners() => tile.isLoadingSpinner = tile.isLoadingSpinnerFast = false;

        /// <summary>Shows an okey's face or its back; other tiles always show their faces.</summary>
        public void TurnOkey(bool faceUp)
        {
            tile.isFlipNumberSide = tile.isOkey && faceUp;
            tile.isFlipCloseSide = tile.isOkey && !faceUp;
        }

        /// <summary>Calls off the pile tile's drag or draw, and puts it back on the pile.</summary>
        public void ReturnToPile()
        {
            tile.EndDrag();
            tile.isGetTileFromMiddleArea = false;
            tile.ReplaceIndex((int)SlotIndexType.MIDDLEPLAYER);
            tile.isInitialMiddleTileArea = true;
        }
    }
}
