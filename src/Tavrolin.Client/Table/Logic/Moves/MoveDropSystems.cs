/*
 * Decides what becomes of a rack tile dropped on a throwing or finishing slot.
 * MoveDropSystem.Filter picks tiles still marked isWillDrop over the system's targets. An
 * accepting system clears that mark and sets another, on which WillDropSouthAreaSystem or
 * CheckFinishHandSystem acts. The refusing systems notify the player and log, but leave the drop
 * unsettled. The concrete systems at the end pair these three behaviours with the two target
 * lists.
 */
using Tavrolin.Client.Table.Logic.Rack;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Logic.Moves;

/// <summary>The slots on which a dropped tile is a move.</summary>
internal static class MoveTargets
{
    public static readonly IReadOnlyList<SlotIndexType> Throw = [SlotIndexType.SOUTHPLAYER];
    public static readonly IReadOnlyList<SlotIndexType> Finish = [SlotIndexType.INDICATOR, SlotIndexType.MIDDLEPLAYER];
}

/// <summary>A step of the drop chain for tiles that are still unsettled over a move's target.</summary>
internal abstract class MoveDropSystem(GameContext game, IEventLayer events, IReadOnlyList<SlotIndexType> targets)
    : TableSystem(game, events, GameMatcher.WillDrop)
{
    // The pile tile let go over the pile, as in a plain click, is no attempt to finish.
    protected override bool Filter(GameEntity tile) =>
        tile is { isWillDrop: true, hasDropSlotIndex: true, isTileInHand: true }
        && targets.Contains((SlotIndexType)tile.dropSlotIndex.value);

    protected void Refuse(string reason) => GetService<INotificationService>().ShowNotification(NotificationType.ERROR, reason);

    /// <summary>A throw is logged tile by tile, a finish once.</summary>
    protected void LogPermissions(string permissions, IReadOnlyList<GameEntity> tiles)
    {
        // Compares references, not contents, so a finish system must be given the
        // MoveTargets.Finish list itself; an equal copy would be logged as a throw.
        if (targets == MoveTargets.Finish)
        {
            Trace(permissions);
            return;
        }

        foreach (var tile in tiles)
            Info($"{permissions} TileId: {tile.LoggedId}");
    }
}

/// <summary>Settles the drop as a move, unless an earlier move still waits for its answer.</summary>
internal abstract class AcceptMoveSystem(
    GameContext game, IEventLayer events, IReadOnlyList<SlotIndexType> targets, Action<GameEntity> accept)
    : MoveDropSystem(game, events, targets)
{
    /// <summary>
    /// AddThrowableTileSystem makes the tiles in hand throwable when the throw permission arrives.
    /// A tile without that mark is passed over and keeps isWillDrop.
    /// </summary>
    protected sealed override bool Filter(GameEntity tile) => base.Filter(tile) && tile.isThrowableTile;

    protected sealed override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        foreach (var tile in tiles)
        {
            Info($"isNotPullableOrThrowableTile: {IsLocked} entitiesCount: {tiles.Count} TileId: {tile.LoggedId}");
            // A tile refused by the lock keeps isWillDrop, so its drop stays open for whatever
            // handles it next.
            if (IsLocked)
                continue;

            // With the mark gone the tile no longer passes MoveDropSystem.Filter, so a refusing
            // system that runs afterwards does not complain about an accepted move.
            tile.isWillDrop = false;
            accept(tile);
        }
    }
}

/// <summary>
/// Refuses when the match entity grants neither a throw nor a pull. One notice covers the whole
/// batch, and watchers get none. Without a match entity the pattern fails, and just the log is
/// written, with blank values.
/// </summary>
internal abstract class NotYourTurnSystem(GameContext game, IEventLayer events, IReadOnlyList<SlotIndexType> targets)
    : MoveDropSystem(game, events, targets)
{
    protected sealed override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        var match = Game.gameEntity;
        if (match is { isUserCanThrowTile: false, isUserCanPullTile: false } && !Table.Audience)
            Refuse(ApplicationText.Toast.Game.notTurnYou);

        LogPermissions($"isUserCanThrowTile: {match?.isUserCanThrowTile} isUserCanPullTile: {match?.isUserCanPullTile}", tiles);
    }
}

/// <summary>
/// Complements NotYourTurnSystem: here the pull permission is still open, so the player is told to
/// draw first. The two conditions exclude each other, so one state never raises both notices.
/// </summary>
internal abstract class PullTileFirstSystem(GameContext game, IEventLayer events, IReadOnlyList<SlotIndexType> targets)
    : MoveDropSystem(game, events, targets)
{
    protected sealed override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        if (Game.gameEntity is { isUserCanPullTile: true })
            Refuse(ApplicationText.Toast.Game.pleasePullTile);

        LogPermissions($"isUserCanPullTile: {Game.gameEntity?.isUserCanPullTile}", tiles);
    }
}

internal sealed class DropToSouthAreaSystem(GameContext game, IEventLayer events)
    : AcceptMoveSystem(game, events, MoveTargets.Throw, tile => tile.isWillDropSouthArea = true);

internal sealed class DropToSouthAreaNotYourTurnSystem(GameContext game, IEventLayer events)
    : NotYourTurnSystem(game, events, MoveTargets.Throw);

internal sealed class DropToSouthAreaPullTileSystem(GameContext game, IEventLayer events)
    : PullTileFirstSystem(game, events, MoveTargets.Throw);

internal sealed class DropToIndicatorSlotSystem(GameContext game, IEventLayer events)
    : AcceptMoveSystem(game, events, MoveTargets.Finish, tile => tile.isCheckFinishHand = true);

internal sealed class DropToIndicatorSlotNotYourTurnSystem(GameContext game, IEventLayer events)
    : NotYourTurnSystem(game, events, MoveTargets.Finish);

internal sealed class DropToIndicatorSlotPullTileSystem(GameContext game, IEventLayer events)
    : PullTileFirstSystem(game, events, MoveTargets.Finish);
