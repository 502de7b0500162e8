using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Moves;

/// <summary>Turns one of the match entity's permissions, given or taken, into a mark on tiles.</summary>
internal abstract class PermissionSystem(
    GameContext game, IEventLayer events, Trigger<GameEntity> permission, Matcher<GameEntity> tiles, Action<GameEntity> mark)
    : TableSystem(game, events, permission)
{
    /// <summary>What the log calls the tiles.</summary>
    protected virtual string Counted => "tiles";

    // Seats carry the same flags, for their lights.
    protected sealed override bool Filter(GameEntity entity) =>
        entity.isGame && Trigger.Matcher.Matches(entity) == (Trigger.Event == GroupEvent.Added);

    protected sealed override void Execute(IReadOnlyList<GameEntity> matches)
    {
        var group = Game.GetGroup(tiles);
        Trace($"{Counted} count: {group.Count}");
        foreach (var tile in group)
            mark(tile);
    }
}

/// <summary>Frees the pile only: the left discard's tile becomes draggable when it has landed.</summary>
internal sealed class AddTileDraggablePropertySystem(GameContext game, IEventLayer events)
    : PermissionSystem(game, events, GameMatcher.UserCanPullTile, GameMatcher.MiddleTileArea, tile => tile.isDraggable = true)
{
    protected override string Counted => "canPullTiles";
}

internal sealed class RemoveTileDraggablePropertySystem(GameContext game, IEventLayer events) : PermissionSystem(
    game,
    events,
    GameMatcher.UserCanPullTile.Removed(),
    GameMatcher.AnyOf(GameMatcher.WestTileArea, GameMatcher.MiddleTileArea),
    tile => tile.isDraggable = false)
{
    protected override string Counted => "canPullTiles";
}

internal sealed class AddThrowableTileSystem(GameContext game, IEventLayer events)
    : PermissionSystem(game, events, GameMatcher.UserCanThrowTile, GameMatcher.TileInHand, tile => tile.isThrowableTile = true);

internal sealed class RemoveThrowableTileSystem(GameContext game, IEventLayer events) : PermissionSystem(
    game, events, GameMatcher.UserCanThrowTile.Removed(), GameMatcher.TileInHand, tile => tile.isThrowableTile = false);
