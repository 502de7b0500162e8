/*
 * Fills one chat bubble with its text, name, status and picture; others' messages use a subclass
 * that adds nothing of its own. SetPlayerID stores what the picture needs and asks for it at once,
 * and OnActivated asks again from the stored values when the node wakes.
 */
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>The player's own message in the chat panel.</summary>
public class BlueChatBubbleMessage : BaseMediator
{
    public required Label text;
    public Label? nameTextField;
    public required UserCard userProfileViewController;
    public required Box bubbleBackground;
    public required BoxStyle defaultBubbleSprite;
    public required BoxStyle elitBubbleSprite;

    /// <summary>
    /// Empty until SetPlayerID runs, which OnActivated takes to mean that there is no picture to
    /// ask for yet.
    /// </summary>
    private string _userId = "";
    private int _avatarId = -1;
    private string? _avatarColor;

    public void SetText(string msg) => text.Text = msg;

    /// <summary>
    /// Does nothing where the template gives no name label, as in the player's own bubble.
    /// </summary>
    public void SetName(string? str) => nameTextField?.Text = str ?? "";

    public void SetPlayerID(string str, int avatarId, string? avatarColor)
    {
        (_userId, _avatarId, _avatarColor) = (str, avatarId, avatarColor);
        ProfileImageUpdate(str, avatarId, avatarColor);
    }

    public void SetVipView(bool isVip, bool isElite, TopListAwardType topListAwardType)
    {
        userProfileViewController.Controller.UpdateUserProfileView(isVip, isElite, topListAwardType);
        bubbleBackground.Style = isElite ? elitBubbleSprite : defaultBubbleSprite;
    }

    /// <summary>
    /// Stores nothing, so a later wake goes back to what SetPlayerID was last given.
    /// </summary>
    public void ProfileImageUpdate(string id, int avatarId, string? avatarColor) =>
        userProfileViewController.LoadPicture(id, avatarId, avatarColor);

    // Most messages come while the panel is closed, when no picture loads. The picture wakes after this behaviour does.
    protected override void OnActivated() => After(0, () =>
    {
        if (_userId.Length > 0)
            ProfileImageUpdate(_userId, _avatarId, _avatarColor);
    });
}

/// <summary>Anybody else's message.</summary>
public sealed class WhiteChatBubbleMessage : BlueChatBubbleMessage;
