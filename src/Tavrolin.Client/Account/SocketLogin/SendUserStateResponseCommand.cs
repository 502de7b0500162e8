using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Account.SocketLogin;

/// <summary>The server says that the player is at a table, as after a restart in the middle of a game.</summary>
[COResponseBindEvent(CommandType.SEND_USER_STATE)]
public sealed class SendUserStateResponseCommand : SocketResponseCommand<UserStateResponseModel>
{
    protected override void Handle(UserStateResponseModel state)
    {
        GetService<IGameTableService>().SetGameUserStateResponseModel(state);
        if (GetService<ISingleScreenService>().GetActiveScreen()?.Name == nameof(ScreenName.Game)) return;

        GetService<IRoomService>().SetCurrentRoomId(state.roomId);
        Fire(EventNames.Screen.OPEN_GAME_SCREEN);
    }
}
