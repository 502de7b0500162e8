/*
 * Fills in the steps that a tournament's table takes differently from the base game mediator: the
 * back key, the start of a hand, the countdown before it and the way out. The steps share the
 * countdown's value and the table's status with the base class.
 */
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Game;
using Tavrolin.Client.Table.Logic.Session;
using Texts = Tavrolin.Client.App.Constants.ApplicationText.Alert;

namespace Tavrolin.Client.Table.Screen.Tournament;

/// <summary>The controller of a tournament's table: no stakes, and leaving a hand loses it.</summary>
public sealed class TournamentGameMediator(TableParts parts) : BaseGameMediator(parts)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Subscribe(EventNames.ScreenBack.TOURNAMENT_GAME_BACK, OnBackKey);
    }

    protected override void PrepareGameType() => Table.GameType = GameType.TOURNAMENT;

    protected override void StartGameEvent(IEvent? e)
    {
        Parts.backButton.Interactable = true;
        ManageUIEmptySeat(isOpen: true);
        _countOfGame++;
        ShowMessageStrip(false);
    }

    protected override void TableInfo(IEvent? e)
    {
        Parts.backButton.Interactable = true;
        base.TableInfo(e);
    }

    /// <summary>
    /// If the time received leaves nothing to count, the routine ends at once, with neither the
    /// starting message nor the notification that follows a full countdown.
    /// </summary>
    protected override IEnumerator<Wait> StartCountdown(GetReadyResponseModel ready)
    {
        _currCountdownValue = ready.remainingTime;
        if (!IsCountingDown) yield break;

        while (IsCountingDown)
        {
            Debug.Log($"Countdown: Tournament{_currCountdownValue}");
            // The value drops only after it is read: at 3 the message says 3, and the field
            // already holds 2 during the wait.
            var message = CountdownMessage(_currCountdownValue--);
            Announce(message, overResult: message);
            yield return Wait.Seconds(1);
        }

        Announce("Oyun Başladı. Bol Şanslar...", overResult: "");
        Fire(EventNames.Notification.PLAYER_RACK_NOTIFICATION_DONE);
    }

    /// <summary>
    /// Outside a running hand it only sends the tournament check and returns. During one, the leave
    /// command waits in the dialog's callback, so nothing is sent until the player answers.
    /// </summary>
    protected override void QuitTable(string source)
    {
        if (Table.GameStatus != GameStatus.PLAYING)
        {
            Request(CommandType.CHECK_USER_TOURNAMENT);
            return;
        }

        GetService<IAlertService>().AskAboutTable(
            AlertType.YES_NO_ALERT_TOURNAMENT, Texts.Game.quick2, Texts.Button.yes, Texts.Button.no, () => LeftCommand(source));
    }
}
