using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Rack;

/// <summary>What dragging and dropping ask of the table and of a tile.</summary>
internal static class RackExtensions
{
    extension(GameContext game)
    {
        /// <summary>
        /// The tiles that take up a slot of the rack. The pile tile keeps one for the tile that is being drawn.
        /// </summary>
        public IEnumerable<GameEntity> TilesOnRack => game.GetGroup(GameMatcher.Index)
            .Where(tile => (tile.isTileInHand && !tile.IsBeingGivenAway) || tile.isGetTileFromMiddleArea);
    }

    extension(GameEntity tile)
    {
        /// <summary>Thrown or laid down to finish, and not yet answered. It has left its slot but remembers the number.</summary>
        public bool IsBeingGivenAway => tile.isWillDropSouthArea || tile.isCheckFinishHand;

        public bool AimsAtRack => tile.hasDropSlotIndex && RackSlots.Contains(tile.dropSlotIndex.value);

        public string LoggedId => tile.hasTile ? tile.tile.Id : "-1";
    }
}
