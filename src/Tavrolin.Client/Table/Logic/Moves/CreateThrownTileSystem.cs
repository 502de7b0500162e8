/*
 * At the start of a hand, lays the tiles listed in the table info's thrownCards on their seats'
 * throwing areas, face up. It does nothing unless the game status is PLAYING, and it skips a side
 * that has no entity or no seating area.
 */
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Moves;

/// <summary>Rebuilds the discards for a player who joins a hand in play or comes back to it.</summary>
internal sealed class CreateThrownTileSystem(GameContext game, IEventLayer events) : HandStartSystem(game, events)
{
    protected override void Start()
    {
        Trace();
        if (Table.TableInfo is not { gameStatus: GameStatus.PLAYING } info)
            return;

        var mayTake = info.gameTurn == Table.MySide && !info.throwCard;
        foreach (var discards in info.thrownCards)
        {
            var side = Table.IsDoubleGamers() ? Table.GetPreviousSitSide(discards.side) : discards.side;
            if (Game.GetEntityWithPlayerSide(side) is null || Table.GetPlayerSeatingArea(side) is not { } seat)
                continue;

            foreach (var tile in Game.TilesOf(discards.cards))
            {
                tile.LayOn(seat.thrownTileArea);
                tile.TurnOkey(faceUp: true);
                tile.isSouthTileArea = side == Table.MySide;
                tile.isWestTileArea = side == Table.GetPreviousSide(Table.MySide);
                // Just the top of the left neighbour's pile can be taken: with cards 4, 9, 12 that
                // is tile 12, and then only on the player's turn before a throw.
                tile.isDraggable = tile.isWestTileArea && mayTake && tile.tile.Id == discards.cards[^1];
            }
        }
    }
}
