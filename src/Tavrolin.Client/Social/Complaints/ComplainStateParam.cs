/*
 * Carries what the complaint popup needs to know about the other user. It is both an event and a
 * parameter, so one object can travel either way.
 */
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.Complaints;

/// <summary>Whom a complaint is about, and the talk that goes with it.</summary>
public sealed record ComplainStateParam : IParam, IEvent
{
    public required string ProfileId { get; init; }
    public string? ProfileName { get; init; }
    public string? FromOpen { get; init; }
    public int RoomId { get; init; } = -1;
    public int TableId { get; init; } = -1;
    /// <summary>
    /// When this is empty, the panel sends the table chat service's messages instead.
    /// </summary>
    public string PrivateChatMessage { get; init; } = "";
    public string TableChatMessage { get; init; } = "";
    public int avatarId { get; init; } = -1;
    public string? background { get; init; } = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward { get; init; }
}
