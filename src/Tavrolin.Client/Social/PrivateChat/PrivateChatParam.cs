using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.PrivateChat;

/// <summary>Whose conversation the private chat opens on; without a <see cref="ChatID"/> it opens on the lists.</summary>
public sealed record PrivateChatParam : IParam, IEvent
{
    public string? FromOpen { get; init; }

    /// <summary>1 for a friend.</summary>
    public int IsFriend { get; init; }

    public string? ChatID { get; init; }
    public string? UserName { get; init; }
    public bool Online { get; init; }
    public int AvatarId { get; init; }
    public string? AvatarColor { get; init; }
    public TopListAwardType TopListAwardType { get; init; }
}
