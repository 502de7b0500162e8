using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Table.Logic.Commands;

/// <summary>Takes a kicked player off the table screen and says why. On any other screen a kick is ignored.</summary>
[COResponseBindEvent(CommandType.KICK_USER_FROM_TABLE)]
internal sealed class KickUserTableResponseCommand : BaseCommand<SocketResponse?>
{
    protected override void Run(SocketResponse? response)
    {
        var screens = GetService<ISingleScreenService>();
        var screen = (screens.GetActiveScreen()?.Name).GetSceneName();
        if (screen is not (ScreenName.Game or ScreenName.GameTournament))
            return;

        // The screen changes only when the next screen's data has come, and until then a question about the table would
        // still take an answer.
        GetService<IAlertService>().WithdrawTableAlerts();
        var type = response?.Read<KickUserTableResponseModel>()?.type ?? KickUserTableType.NONE;
        Track.Event(AnalyticsEvent.KICK_USER, $"{type}", $"{screen}");
        if (screen == ScreenName.Game)
        {
            Fire(EventNames.Screen.OPEN_SELECT_ROOM_SCREEN);
            GetService<IAlertService>().ShowAlert(type.GetMessage());
        }
        else
        {
            if (GetService<ITournamentService>().ActiveTournament is { } tournament)
                this.CheckStanding(tournament.tournamentId);
            else
                screens.OpenScreen(nameof(ScreenName.Tournament));

            GetService<IAlertService>().ShowAlert(AlertType.YES_ALERT_TOURNAMENT, type.GetMessage());
        }
    }
}
