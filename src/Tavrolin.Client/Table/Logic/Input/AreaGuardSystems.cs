using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Input;

/// <summary>Sees a touch near the pile or the left discard before any tile is picked up, and may swallow it.</summary>
internal abstract class AreaGuardSystem(GameContext game, InputContext input)
    : PerEntitySystem<InputEntity>(input, InputMatcher.FingerDown)
{
    private readonly Group<GameEntity> _dragged = game.GetGroup(GameMatcher.Dragging);

    protected Group<GameEntity> AreaTiles { get; } =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.Position).AnyOf(GameMatcher.MiddleTileArea, GameMatcher.WestTileArea));

    protected abstract bool Refuse(GameEntity match);

    protected override bool Filter(InputEntity touch) => touch.hasFingerDown;

    protected override void Execute(InputEntity touch)
    {
        if (_dragged.Count == 0 && AreaTiles.Any(touch.Reaches) && game.gameEntity is { } match && Refuse(match))
            touch.RemoveFingerDown();
    }
}

/// <summary>No second draw starts while a request waits for its answer.</summary>
internal sealed class TouchMiddleAndWestTileAreaPullableSystem(GameContext game, InputContext input)
    : AreaGuardSystem(game, input)
{
    protected override bool Refuse(GameEntity match) => match.isNotPullableOrThrowableTile;
}

/// <summary>Tells a player why there is nothing to draw now.</summary>
internal sealed class TouchMiddleAndWestTileAreaDraggableSystem(GameContext game, InputContext input, IEventLayer events)
    : AreaGuardSystem(game, input)
{
    protected override bool Refuse(GameEntity match)
    {
        if (match.isUserCanPullTile || AreaTiles.Any(tile => tile.isDraggable))
            return false;

        if (!events.GetService<IGameTableService>().Audience)
        {
            var reason =
                match.isUserCanThrowTile ? ApplicationText.Toast.Game.pleaseThrowTile : ApplicationText.Toast.Game.notTurnYou;
            events.GetService<INotificationService>().ShowNotification(NotificationType.ERROR, reason);
        }

        return true;
    }
}
