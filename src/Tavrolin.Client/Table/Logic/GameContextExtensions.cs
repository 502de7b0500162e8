using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic;

/// <summary>What several systems and commands ask of the table as a whole.</summary>
internal static class GameContextExtensions
{
    extension(GameContext game)
    {
        /// <summary>The match entity's status, for the log.</summary>
        public string StatusName => game.hasGameStatus ? $"{game.gameStatus.value}" : "NULL";

        /// <summary>An id that names no tile is passed over.</summary>
        public IEnumerable<GameEntity> TilesOf(IEnumerable<string> ids) =>
            ids.Select(game.GetEntityWithTile).OfType<GameEntity>();

        /// <summary>Lifts the lock that a draw or a throw holds until it is answered.</summary>
        public void UnlockMoves()
        {
            foreach (var entity in game.GetGroup(GameMatcher.NotPullableOrThrowableTile))
                entity.isNotPullableOrThrowableTile = false;
        }
    }

    extension(GameEntity tile)
    {
        /// <summary>Ends the tile's wait for the server and sends it back to where it came from.</summary>
        public void SendBack()
        {
            tile.isLoadingSpinner = false;
            tile.isLoadingSpinnerFast = false;
            tile.isResetPosition = true;
        }
    }
}
