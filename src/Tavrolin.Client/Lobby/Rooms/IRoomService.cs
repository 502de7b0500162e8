using Tavrolin.Client.App.Configuration;

namespace Tavrolin.Client.Lobby.Rooms;

/// <summary>The rooms, the one that the player is in with its tables and their filters, and the quick-play setting.</summary>
public interface IRoomService : IService
{
    IReadOnlyList<RoomModel>? Rooms { get; set; }

    /// <summary>0 outside any room.</summary>
    int CurrentRoomId { get; }

    /// <summary>The money needed in the current room.</summary>
    long CurrentRoomBet { get; }

    TablePairedFilter Paired { get; set; }

    TableRobotFilter Robot { get; set; }

    TableFullnessFilter Fullness { get; set; }

    /// <summary>Whether the table list refreshes itself.</summary>
    bool IsUpdateTables { get; set; }

    /// <summary>Whether the player has too little or too much money for the room.</summary>
    bool IsLockRoom { get; set; }

    IReadOnlyList<TableInfoModel>? GetCurrentRoomTables { get; }

    int OnlineCount { get; }

    void EnterRoom();

    void TablesInfo();

    void TablesInfoWithRoomId(int roomId);

    void SetActiveRoomTables(IReadOnlyList<TableInfoModel>? tables);

    /// <summary>Listeners of the change read the new id, but still the bet of the room before.</summary>
    void SetCurrentRoomId(int roomId);

    void SetOnlineCount(int count);

    string GetCurrentRoomName();

    /// <summary>Empty for an unknown room.</summary>
    string GetRoomName(int roomId);

    /// <inheritdoc cref="GetRoomName(int)"/>
    string GetRoomName(string? roomId);

    TableFilterModel GetQuickGameSettings();

    void SaveQuickGame(TableFilterModel filter);

    void SaveAnimation(bool isShown);

    /// <summary>Whether this user has seen the filter button's hint.</summary>
    bool GetAnimationSettings();
}
