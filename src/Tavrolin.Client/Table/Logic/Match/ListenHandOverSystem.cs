using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Match;

/// <summary>Ends an attempt to finish, accepted or not: the finishing tile goes back to the rack.</summary>
internal sealed class ListenHandOverSystem(GameContext game, IEventLayer events)
    : SubscriberSystem(events, EventNames.Game.FINISH_CHECK_HAND_OVER)
{
    protected override void Handle(IEvent? e)
    {
        foreach (var tile in game.GetGroup(GameMatcher.CheckFinishHand))
        {
            tile.isCheckFinishHand = false;
            tile.SendBack();
        }

        game.UnlockMoves();
    }
}
