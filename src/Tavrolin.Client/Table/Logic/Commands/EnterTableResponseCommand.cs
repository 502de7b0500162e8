using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Commands;

/// <summary>Stores the table that the player has been let into, and opens its screen.</summary>
[COResponseBindEvent(CommandType.ENTER_TABLE)]
internal sealed class EnterTableResponseCommand : BaseCommand<SocketResponse?>
{
    protected override void Run(SocketResponse? response)
    {
        if (response?.Read<EnterTableResponseModel>() is { } model)
            Enter(model);

        Fire(EventNames.Loading.HIDE_LOADING);
    }

    private void Enter(EnterTableResponseModel model)
    {
        var isOrdinary = GetService<ICoSocketService>().ServerType == ServerType.GENERIC;
        if (isOrdinary)
        {
            var rooms = GetService<IRoomService>();
            rooms.SetCurrentRoomId(model.roomId);
            rooms.IsUpdateTables = true;
            rooms.IsLockRoom = false;
        }

        var table = GetService<IGameTableService>();
        var wasWatching = table.Audience;
        table.SetEnterTableResponseModel(model);

        // A watcher who sits down is on the table screen already; the detour has it built anew.
        if (wasWatching)
            GetService<ISingleScreenService>().OpenScreen(nameof(ScreenName.Splash));

        Fire(isOrdinary ? EventNames.Screen.OPEN_GAME_SCREEN : EventNames.Screen.OPEN_TOURNAMENT_GAME_SCREEN);
    }
}
