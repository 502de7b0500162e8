/*
 * Turns a request to sort the hand into one call of the tile sort service. Each derived system
 * pairs one request matcher with one layout method, and the shared base runs that method over the
 * tiles in hand.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Sorting;

/// <summary>Arranges the rack once, however many requests a frame brought.</summary>
internal abstract class SortSystem(
    GameContext game, IEventLayer events, Matcher<GameEntity> request, Action<ITileSortService, GameEntity[]> sort)
    : TableSystem(game, events, request)
{
    protected sealed override bool Filter(GameEntity entity) => request.Matches(entity);

    /// <summary>
    /// The hand is copied to an array, so the sort works on a fixed set of tiles while it changes
    /// them.
    /// </summary>
    protected sealed override void Execute(IReadOnlyList<GameEntity> requests) =>
        sort(GetService<ITileSortService>(), [.. Game.GetGroup(GameMatcher.TileInHand)]);
}

internal sealed class SortSeriesSystem(GameContext game, IEventLayer events)
    : SortSystem(game, events, GameMatcher.SortSeries, (service, hand) => service.SortSerialHandTileEntities(hand));

internal sealed class SortDoubleSystem(GameContext game, IEventLayer events)
    : SortSystem(game, events, GameMatcher.SortDouble, (service, hand) => service.SortDoubleHandTileEntities(hand));

internal sealed class SortDefaultSystem(GameContext game, IEventLayer events)
    : SortSystem(game, events, GameMatcher.SortDefault, (service, hand) => service.SortDefaultHandTileEntities(hand));
