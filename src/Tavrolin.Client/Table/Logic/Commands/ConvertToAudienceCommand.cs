using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Screen.EndOfHand;

namespace Tavrolin.Client.Table.Logic.Commands;

/// <summary>The player has lost the seat and watches on; the table is built anew, with the last result over it.</summary>
[COResponseBindEvent(CommandType.PLAYER_TO_AUDIENCE)]
internal sealed class ConvertToAudienceCommand : TableResponseCommand<UserStateResponseModel>
{
    protected override void Handle(UserStateResponseModel model)
    {
        if (model.tableInfo is { } info)
            Table.SetGameStatus(info.gameStatus);

        Table.SetGameUserStateResponseModel(model);
        GetService<IEndGameService>().ShowEndGame = true;
        GetService<ISingleScreenService>().OpenScreen(nameof(ScreenName.Splash));
        Fire(EventNames.Screen.OPEN_GAME_SCREEN);
        Completed();
    }
}
