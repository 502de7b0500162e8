/*
 * Wires up one listener that, on a timer reset, finds the player entity through the current turn
 * side and writes the server's time to it.
 */
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Match;

internal sealed class TimeFeature(GameContext game, IEventLayer events) : Feature(new TimeResetListenerSystem(game, events));

/// <summary>Restarts the timer of the player on turn from the server's time.</summary>
internal sealed class TimeResetListenerSystem(GameContext game, IEventLayer events)
    : SubscriberSystem<ResetTimeResponseModel>(events, EventNames.Game.RESET_TIMER)
{
    protected override void Handle(ResetTimeResponseModel reset)
    {
        // With no turn side set, or no player on that side, the reset is dropped.
        if (!game.hasTurnSide || game.GetEntityWithPlayerSide(game.turnSide.value) is not { } player)
            return;

        player.ReplacePlayerRemainingSeconds(reset.time);
        // Both components get the same time, and the total set by NextPlayerCommand is left alone.
        player.ReplacePlayerResetTime(reset.time);
    }
}
