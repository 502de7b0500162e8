using Tavrolin.Client.Account.Player;

namespace Tavrolin.Client.Social.Pictures;

public static class UserCardPictures
{
    /// <summary>Releases the card's picture and shows that user's, or the mark of a blocked one.</summary>
    public static void ShowPicture(this UserCard card, string? userId, int avatarId, string? background)
    {
        card.Picture.DisposeImage();
        ServiceLocator.Instance.GetService<IPlayerService>()
            .LoadPlayerAvatar(userId, card.Picture, CardArt.DefaultPicture, card.BlockMark, avatarId, background);
    }
}
