/*
 * Starts the inherited countdown each time a timer event arrives while the mediator is active.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Selection;

/// <summary>
/// Carries the seconds left, where 0 or -1 hides the timer's panel.
/// </summary>
public sealed record TournamentTimerEvent(long Seconds) : IEvent;

/// <summary>The same countdown, started by an event.</summary>
public sealed class TournamentTimerMediator(Node timerPanel, Label text) : LongCountdown(timerPanel, text)
{
    protected override void OnCreated() =>
        SubscribeWhileActive<TournamentTimerEvent>(EventNames.Tournament.TIMER_INIT, timer => Start(timer.Seconds));
}
