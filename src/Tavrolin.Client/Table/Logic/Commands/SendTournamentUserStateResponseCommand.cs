using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Table.Logic.Commands;

/// <summary>Puts a player who has come back into the match that is still on.</summary>
[COResponseBindEvent(CommandType.SEND_TOURNAMENT_USER_STATE)]
internal sealed class SendTournamentUserStateResponseCommand : TableResponseCommand<UserStateResponseModel>
{
    protected override void Handle(UserStateResponseModel model)
    {
        Table.SetTournamentUserStateResponseModel(model);
        if (!GetService<ISingleScreenService>().IsShowing(ScreenName.GameTournament))
            Fire(EventNames.Screen.OPEN_TOURNAMENT_GAME_SCREEN);
    }
}
