/*
 * Runs the countdown to the next deal. GetReady starts the StartCountdown routine, which takes one
 * off _currCountdownValue each second and announces what is left, while NextPlayer may overwrite
 * the same field between ticks. IsCountingDown ends the loop once the value is no longer positive
 * or the ready flag is down.
 */
using System.Globalization;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Seats;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Screen.Game;

public abstract partial class BaseGameMediator
{
    private const float NoCountdown = -1;
    private const string Waiting = "...";

    /// <summary>Seconds until the deal. The server's messages correct it while the countdown runs.</summary>
    protected float _currCountdownValue;

    private bool _isReadyForCountDown;
    private Routine? _countdown;

    protected bool IsCountingDown => _currCountdownValue > 0 && _isReadyForCountDown;

    /// <summary>
    /// Only exactly 0 gives the starting message. The invariant culture keeps the point in a
    /// fraction: 4.5 is written 4.5, not 4,5.
    /// </summary>
    protected static string CountdownMessage(float seconds) => seconds == 0
        ? "Oyun Başlıyor Bol Şanslar"
        : string.Create(CultureInfo.InvariantCulture, $"{seconds} Saniye İçinde Oyun Başlıyor.");

    protected virtual IEnumerator<Wait> StartCountdown(GetReadyResponseModel ready)
    {
        _currCountdownValue = ready.remainingTime;
        while (IsCountingDown)
        {
            yield return Wait.Seconds(1);
            var message = _currCountdownValue < 0 ? Waiting : CountdownMessage(Math.Max(_currCountdownValue - 1, 0));
            Announce(message, overResult: message);
            _currCountdownValue--;
        }

        Announce(Waiting, overResult: "");
    }

    /// <summary>Writes on the message strip, and on the last hand's result, which may be covering it.</summary>
    protected void Announce(string message, string overResult)
    {
        Fire(EventNames.Notification.PLAYER_RACK_NOTIFICATION, new ShowPlayerRackNotificationEvent(message));
        Parts._endGameMediator?.coundDownTxt.Text = overResult;
    }

    private void GetReady(IEvent? e)
    {
        if (e is not GetReadyResponseModel ready) return;

        _isReadyForCountDown = !ready.kill;
        ShowMessageStrip(!ready.kill);
        if (ready.kill)
        {
            // A running routine isn't stopped here: it wakes once more, finds the value below
            // zero, announces the dots and leaves its loop.
            _currCountdownValue = NoCountdown;
            return;
        }

        // Two routines at once would both lower the shared value and count twice as fast.
        _countdown?.Stop();
        _countdown = StartRoutine(StartCountdown(ready));
    }

    private void NextPlayer(IEvent? e)
    {
        if (e is SendNextUserTurnEvent turn)
            _currCountdownValue = Table.GameStatus == GameStatus.GET_READY ? turn.remainingTime : NoCountdown;
    }
}
