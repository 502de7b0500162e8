using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>The player's own message in the chat panel.</summary>
public class BlueChatBubbleMessage : BaseMediator
{
    public required Label text;
    public Label? nameTextField;
    public required UserCard card;
    public required Box bubbleBackground;
    public required BoxStyle defaultBubbleStyle;
    public required BoxStyle eliteBubbleStyle;

    private (string Id, int AvatarId, string? AvatarColor)? _sender;

    public void SetText(string msg) => text.Text = msg;

    public void SetName(string? str) => nameTextField?.Text = str ?? "";

    public void SetPlayerID(string str, int avatarId, string? avatarColor)
    {
        _sender = (str, avatarId, avatarColor);
        ProfileImageUpdate(str, avatarId, avatarColor);
    }

    public void SetVipView(bool isVip, bool isElite, TopListAwardType topListAwardType)
    {
        card.Controller.UpdateUserProfileView(isVip, isElite, topListAwardType);
        bubbleBackground.Style = isElite ? eliteBubbleStyle : defaultBubbleStyle;
    }

    public void ProfileImageUpdate(string id, int avatarId, string? avatarColor) =>
        card.LoadPicture(id, avatarId, avatarColor);

    // Most messages come while the panel is closed, when no picture loads. The picture wakes after this behaviour does.
    protected override void OnActivated() => After(0, () =>
    {
        if (_sender is var (id, avatarId, color))
            ProfileImageUpdate(id, avatarId, color);
    });
}

/// <summary>Anybody else's message.</summary>
public sealed class WhiteChatBubbleMessage : BlueChatBubbleMessage;
