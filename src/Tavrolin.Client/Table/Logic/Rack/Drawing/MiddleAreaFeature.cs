using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Rack.Drawing;

/// <summary>The life of the one tile that stands for the draw pile: lifted, waiting on the rack, and back on the pile.</summary>
internal sealed class MiddleAreaFeature(GameContext game, IEventLayer events) : Feature(
    new MiddleTileStartToDraggingSystem(game, events),
    new PickUpTileMiddleAreaSystem(game, events),
    new InitialMiddleAreaSystem(game, events),
    new MiddleTilePlacementSystem(game, events));

/// <summary>Puts the pile tile to rest once its draw is answered or has failed.</summary>
internal sealed class InitialMiddleAreaSystem(GameContext game, IEventLayer events)
    : TableSystem(game, events, GameMatcher.GetTileFromMiddleArea.Removed())
{
    protected override bool Filter(GameEntity tile) => tile.isEnabled && !tile.isGetTileFromMiddleArea;

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        Trace($"entities count: {tiles.Count} isNotPullableOrThrowableTile: {Game.gameEntity?.isNotPullableOrThrowableTile}");
        Game.UnlockMoves();
        foreach (var tile in tiles)
        {
            tile.StopSpinners();
            tile.ReplaceIndex((int)SlotIndexType.MIDDLEPLAYER);
            tile.ReplaceScale(Vector2.One);

            // A draw that timed out may be tried again; the permission is for that draw alone.
            tile.isDraggable = tile.isGetCardError;
            tile.isGetCardError = false;
        }
    }
}

/// <summary>Has the new pile tile laid on the pile.</summary>
internal sealed class MiddleTilePlacementSystem(GameContext game, IEventLayer events)
    : TableSystem(game, events, GameMatcher.MiddleTileArea)
{
    protected override bool Filter(GameEntity tile) => tile.isMiddleTileArea;

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        Trace($"entities count: {tiles.Count}");
        foreach (var tile in tiles)
            tile.isInitialMiddleTileArea = true;
    }
}
