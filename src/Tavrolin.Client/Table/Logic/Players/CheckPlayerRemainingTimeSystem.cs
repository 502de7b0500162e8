/*
 * Turns timer events into a vibration when the player's turn comes and a single warning near the
 * end of a countdown. The three handlers share isShowedNotification: a countdown's start clears
 * it, while the turn's arrival and the warning itself set it. A watcher subscribes to nothing.
 */
using Tavrolin.Client.App.Feedback;
using Tavrolin.Client.Sdks;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Seats;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>Nudges the seated player when the turn comes, and warns once in each countdown when it is nearly over.</summary>
internal sealed class CheckPlayerRemainingTimeSystem(GameContext game, IEventLayer events) : IInitializeSystem, ITearDownSystem
{
    /// <summary>
    /// The comparison is strict: a Percent of exactly 0.8 stays silent, and 0.81 warns.
    /// </summary>
    private const double WarningShare = 0.8;

    /// <summary>
    /// True while warnings are held back. OnCountdownStarted must run again before another can
    /// appear.
    /// </summary>
    private bool isShowedNotification;

    private IVibrationService Vibration => events.GetService<IVibrationService>();

    /// <summary>
    /// False when no turn side is set or the player has no seat, so in those cases the turn does
    /// not hold the warning back.
    /// </summary>
    private bool IsAnothersTurn =>
        game.hasTurnSide && game.myPlayerEntity is { hasPlayerSide: true } me && me.playerSide.value != game.turnSide.value;

    public void Initialize()
    {
        if (events.GetService<IGameTableService>().Audience)
            return;

        events.Subscribe(EventNames.Timer.REST_SHOW_NOTIFICATION, OnCountdownStarted);
        events.Subscribe(EventNames.Timer.REST_HIDE_NOTIFICATION, OnMyTurn);
        events.Subscribe(EventNames.Timer.REMAINING_TIME_PERCENT, (Action<IEvent?>)OnTimePassed);
    }

    public void TearDown()
    {
        events.Unsubscribe(EventNames.Timer.REST_SHOW_NOTIFICATION, OnCountdownStarted);
        events.Unsubscribe(EventNames.Timer.REST_HIDE_NOTIFICATION, OnMyTurn);
        events.Unsubscribe(EventNames.Timer.REMAINING_TIME_PERCENT, (Action<IEvent?>)OnTimePassed);
    }

    private void OnCountdownStarted() => isShowedNotification = false;

    private void OnMyTurn()
    {
        // The neighbour's ring runs on to the end of this frame, and its time is not the player's.
        isShowedNotification = true;
        Vibration.VibrateContinuous(amplitude: 0.5f, frequency: 0.3f, duration: 0.2f);
    }

    private void OnTimePassed(IEvent? e)
    {
        if (isShowedNotification || IsAnothersTurn || e is not RemainingTimePercentEvent time || time.Percent <= WarningShare)
            return;

        // Set before notifying, so further ticks of this countdown return early.
        isShowedNotification = true;
        events.GetService<INotificationService>().ShowNotification(
            NotificationType.ERROR, ApplicationText.Toast.Game.willFinishYourTime);
        Vibration.VibratePreset(HapticPreset.Warning);
    }
}
