using Tavrolin.Client.Account.SignIn;
using Tavrolin.Client.Social.Avatars;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Account.Player;

public sealed partial class PlayerService
{
    private IBlockService Blocks => field ??= GetService<IBlockService>();

    private IAvatarService Avatars => field ??= GetService<IAvatarService>();

    private IFacebookService Social => field ??= GetService<IFacebookService>();

    public void LoadPlayerAvatar(
        string? userId, ProfileImageView view, Sprite? defaultProfileSprite, Sprite? defaultBlockProfileSprite)
    {
        view.UserId = userId;
        if (Blocks.IsBlockUser(userId))
            view.Show(defaultBlockProfileSprite);
        else
            LoadSocialPicture(userId, view, defaultProfileSprite);
    }

    public void LoadPlayerAvatar(
        string? userId, ProfileImageView view, Sprite? defaultProfileSprite, Node? blockedMark,
        int avatarID = -1, string? avatarColor = null)
    {
        view.UserId = userId;
        var isBlocked = Blocks.IsBlockUser(userId);
        blockedMark?.Active = isBlocked;
        switch (hasAvatar: avatarID >= 0, isBlocked)
        {
            case (hasAvatar: false, isBlocked: false):
                LoadSocialPicture(userId, view, defaultProfileSprite);
                break;
            case (hasAvatar: false, isBlocked: true):
                view.Show(defaultProfileSprite);
                break;
            case (hasAvatar: true, isBlocked: false):
                view.LoadAvatar(Avatars.GetAvatarImageNameFromId(avatarID), avatarColor, Avatars.GetDefaultAvatarSprite());
                break;
            case (hasAvatar: true, isBlocked: true):
                view.Show(Avatars.GetDefaultAvatarSprite());
                view.AvatarColorImage?.Color = Avatars.GetDefaultAvatarColor();
                break;
        }
    }

    // The network refuses some pictures to a token, and gives them to anybody.
    private void LoadSocialPicture(string? userId, ProfileImageView view, Sprite? placeholder) =>
        view.LoadImage(Social.GetProfileImageUrl(userId, isWithToken: true), placeholder, isSuccess =>
        {
            if (!isSuccess && Social.IsFacebookLogin)
                view.LoadImage(Social.GetProfileImageUrl(userId, isWithToken: false), placeholder);
        });
}
