using Tavrolin.Client.Account.Player;

namespace Tavrolin.Client.Social.Pictures;

public static class UserCardPictures
{
    /// <summary>Shows that user's picture, or the mark of a blocked one.</summary>
    public static void LoadPicture(this UserCard card, string? userId, int avatarId, string? background) =>
        ServiceLocator.Instance.GetService<IPlayerService>()
            .LoadPlayerAvatar(userId, card.profileImage, CardArt.DefaultPicture, card.BlockMark, avatarId, background);

    /// <summary>The same, after releasing the picture that the card had.</summary>
    public static void ReplacePicture(this UserCard card, string? userId, int avatarId, string? background)
    {
        card.profileImage.DisposeImage();
        card.LoadPicture(userId, avatarId, background);
    }
}
