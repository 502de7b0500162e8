/*
 * Chooses the next screen from the server type first, then the active screen, then whether the
 * table can still be sat at. Whichever way is taken, the game status ends as STOPPED and the
 * loading overlay is hidden.
 */
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Commands;

/// <summary>The player is off the table: decides where to go next.</summary>
[COResponseBindEvent(CommandType.LEFT_TABLE)]
internal sealed class LeftTableResponseCommand : TableResponseCommand<LeftTableResponseModel>
{
    protected override void Handle(LeftTableResponseModel model)
    {
        // Comes before the routing, since ReturnToTournament may show an alert of its own.
        GetService<IAlertService>().WithdrawTableAlerts();
        var server = GetService<ICoSocketService>().ServerType;
        // The order decides: on a GENERIC server a player already at the menu gets the menu, even
        // if IsNotAvailableToSit would otherwise start a quick game.
        if (server == ServerType.TOURNAMENT)
            ReturnToTournament(model.message);
        else if (server != ServerType.GENERIC || GetService<IGameScreenService>().GetActiveScreen() == ScreenName.Menu)
            Fire(EventNames.Screen.OPEN_MENU_SCREEN);
        else if (Table.IsNotAvailableToSit)
            Table.QuickGame(SceneNames.Game.GetSceneName());
        else
            Fire(EventNames.Screen.OPEN_SELECT_ROOM_SCREEN);

        Table.SetGameStatus(GameStatus.STOPPED);
        Fire(EventNames.Loading.HIDE_LOADING);
    }

    private void ReturnToTournament(LeftTableType reason)
    {
        if (GetService<ITournamentService>().ActiveTournament is null)
            GetService<ISingleScreenService>().OpenScreen(nameof(ScreenName.Tournament));
        else
            Fire(EventNames.Screen.OPEN_TOURNAMENT_PROGRESS_SCREEN);

        if (reason == LeftTableType.MATCH_DRAW)
            GetService<IAlertService>().ShowAlert(reason.GetMessage());
    }
}
