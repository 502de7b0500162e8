/*
 * Marks the indicator tile when a hand starts and rests it at the zero point of its local
 * position; a tile already marked is left alone.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles;

internal sealed class CreateIndicatorTileSystem(GameContext game, IEventLayer events) : HandStartSystem(game, events)
{
    protected override void Start()
    {
        Info($"indicatorTileId: {Tiles.IndicatorTileId}");
        if (Game.GetEntityWithTile(Tiles.IndicatorTileId ?? "") is not { isIndicator: false } tile)
            return;

        tile.isIndicator = tile.isUseLocalPosition = true;
        tile.RestAt(Vector2.Zero);
    }
}
