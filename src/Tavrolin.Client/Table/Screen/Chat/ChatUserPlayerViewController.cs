/*
 * Shows one person's name, picture and status from a GameEntity, and opens the profile popup on a
 * click. InitializeView has to come first, because it stores the entity and the id that the
 * picture, the popup and later activations rely on.
 */
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Client.Social.Profiles;
using Tavrolin.Client.Table.Logic.Players;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>A person's row in the chat panel's lists.</summary>
public sealed class ChatUserPlayerViewController : BaseViewController
{
    public required Label nameText;
    public required UserCard card;
    public required Button profileButton;

    private GameEntity? _entry;
    private string _userId = "";

    public override void InitializeView(GameEntity entity)
    {
        (_entry, _userId) = (entity, entity.stringId.value);
        Node.Name = $"ChatUserPlayer_{_userId}";
        nameText.Text = entity.text.value;
        // Each call adds a handler, so InitializeView should run once for a row; a second run
        // would open the popup twice per click.
        profileButton.Clicked += ShowProfile;
        UpdateUserProfileView(entity);
        ProfileImageUpdate(entity);
    }

    public void ProfileImageUpdate(GameEntity entity)
    {
        card.ReplacePicture(_userId, entity.playerAvatarId.value, entity.playerAvatarColor.value);
    }

    public void UpdateUserProfileView(GameEntity entity) => entity.ShowStatusOn(card.Controller);

    public void ActivateDefaultView() => card.Controller.ActivateDefaultView();

    public void ShowProfile() =>
        Fire(EventNames.Popup.OPEN_PROFILE_POPUP, new ProfileStateParam { ProfileId = _userId, IsAudience = true });

    // Joining a hidden list ends the first download.
    protected override void OnActivated() => After(0, () =>
    {
        // Skips a row that has no entity yet, and one whose entity is no longer marked as a chat
        // user.
        if (_entry is { isChatUser: true })
            ProfileImageUpdate(_entry);
    });
}
