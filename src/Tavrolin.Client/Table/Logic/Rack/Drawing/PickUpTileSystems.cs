/*
 * Starts a draw when a tile is marked as taken from the middle or the west area. The subclasses
 * differ only in the matcher, the source named in the request and the spinner. For a middle tile,
 * InitialMiddleAreaSystem later unlocks the moves and stops the spinners.
 */
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Rack.Drawing;

/// <summary>Asks the server for the tile that the player brought to the rack, and locks further moves until it answers.</summary>
internal abstract class PickUpTileSystem(
    GameContext game, IEventLayer events, Matcher<GameEntity> taken, PickUpLocationType source)
    : TableSystem(game, events, taken)
{
    protected abstract void ShowSpinner(GameEntity tile);

    /// <summary>
    /// Checks with the trigger's own matcher, so a tile that has lost the component before the run
    /// is dropped.
    /// </summary>
    protected override bool Filter(GameEntity tile) => Trigger.Matcher.Matches(tile);

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        var match = Game.gameEntity;
        Trace($"entities count: {tiles.Count} isNotPullableOrThrowableTile: {match?.isNotPullableOrThrowableTile}");
        // Set before the request is fired, so its handlers already find the moves locked.
        match?.isNotPullableOrThrowableTile = true;
        foreach (var tile in tiles)
            ShowSpinner(tile);

        // Stands outside the loop: two tiles in one run would show two spinners but send one
        // request.
        Events.Fire(
            CommandType.GET_CARD_FROM_DECK.GetRequestEventName(),
            new GetCardFromDeckRequestModel { isFromDeck = source, side = Table.MySide });
    }
}

internal sealed class PickUpTileMiddleAreaSystem(GameContext game, IEventLayer events)
    : PickUpTileSystem(game, events, GameMatcher.GetTileFromMiddleArea, PickUpLocationType.DECK)
{
    protected override void ShowSpinner(GameEntity tile) => tile.isLoadingSpinner = true;
}

internal sealed class PickUpTileWestAreaSystem(GameContext game, IEventLayer events)
    : PickUpTileSystem(game, events, GameMatcher.GetTileFromWestArea, PickUpLocationType.LEFTPLAYER)
{
    protected override void ShowSpinner(GameEntity tile) => tile.isLoadingSpinnerFast = true;
}
