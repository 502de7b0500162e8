using Tavrolin.Client.App.UserCards;
using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Kit;

// A size is the picture's diameter.
public static partial class Ui
{
    /// <summary>A card without a name plate, for rows and headers that write the name themselves.</summary>
    public static UserCard Portrait(float size = 96) => UserCard(CardShape.Portrait, size);

    public static UserCard UserCard(CardShape shape = CardShape.Wide, float size = 128, float plateWidth = 240) =>
        new UserCard(shape, size, plateWidth).Configure(card => card.Attach(new UserProfileViewController(card)));

    public static SeatCard SeatCard(CardShape shape = CardShape.Wide, float size = 128, float plateWidth = 240) =>
        new SeatCard(shape, size, plateWidth).Configure(seat => seat.Attach(new UserProfileInGameViewController(seat)));

    /// <summary>A bare round picture that carries a <see cref="ProfileImageView"/>.</summary>
    public static Node ProfilePicture(float size)
    {
        var back = new Box(SKColor.Parse(AppConstants.ImagePath.Avatar.defaultAvatarColorHex), BoxStyle.Round).Fill();
        var picture = RoundPicture(CardArt.DefaultPicture, size);
        return new Node("Picture").Sized(size).With(back, picture)
            .With(new ProfileImageView { Image = picture, AvatarColorImage = back });
    }
}
