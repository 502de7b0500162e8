/*
 * Handles the turn event by updating the match entity's turn side, then the timer of the player on
 * that side, and last the sound cue for the local player.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.App.Feedback;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Match;

/// <summary>Passes the turn and starts its timer.</summary>
[BindEvent(EventNames.Game.NEXT_PLAYER)]
internal sealed class NextPlayerCommand : BaseCommand
{
    /// <summary>
    /// Stands in for a missing event, so a bare call runs with no next player.
    /// </summary>
    private static readonly SendNextUserTurnEvent Nobody = new(PlayerSide.NONE, 30, 30);

    public override void Execute(IEvent? e = null)
    {
        // An event of another type ends the command here; only null is replaced.
        if ((e ?? Nobody) is not SendNextUserTurnEvent turn)
            return;

        // NONE leaves the previous turn side on the match entity.
        if (turn.nextPlayer != PlayerSide.NONE)
            Contexts.sharedInstance.game.gameEntity?.ReplaceTurnSide(turn.nextPlayer);

        if (GetService<IPlayerService>().GetGamerPlayerEntityWithSide(turn.nextPlayer) is { } player)
        {
            player.ReplacePlayerRemainingSeconds(turn.remainingTime);
            player.ReplacePlayerTotalSeconds(turn.totalTime);
        }

        if (turn.nextPlayer == GetService<IGameTableService>().MySide)
            GetService<ISoundService>().PlayYourTurnClipSound();
    }
}
