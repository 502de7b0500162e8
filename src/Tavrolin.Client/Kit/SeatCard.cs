using Tavrolin.Client.App.UserCards;

namespace Tavrolin.Client.Kit;

/// <summary>The user card of a seat at the table.</summary>
public sealed class SeatCard : UserCard
{
    internal SeatCard(CardShape shape, float size, float plateWidth) : base(shape, size, plateWidth)
    {
        var mark = size * 0.42f;
        giftBgImage = new Box(CardLook.Default.Gift).Fill().With(Ui.Icon(Icons.Gift, mark * 0.7f));
        giftContainer = new Node("Gift").Sized(mark).At(size * 0.46f, size * 0.33f).With(giftBgImage);
        inviteIconGameObject = Ui.Emblem(Icons.Plus, Tone.Green, mark).At(giftContainer.X, giftContainer.Y).Hidden();
        sitIconGameObject = Ui.Emblem(Icons.ArrowDown, Tone.Green, mark).At(giftContainer.X, giftContainer.Y).Hidden();
        timerTransform = new Node("Timer").Sized(size * 1.2f);
        Portrait.With(timerTransform, giftContainer, inviteIconGameObject, sitIconGameObject);
        timerTransform.SiblingIndex = profileOverFrame.SiblingIndex + 1;
    }

    public new UserProfileInGameViewController Controller => Get<UserProfileInGameViewController>()!;

    /// <summary>The place of the turn timer's ring: around the picture, under the badges.</summary>
    public Node timerTransform { get; }

    /// <summary>The gift box; the gift's picture and its button are added here.</summary>
    public Node giftContainer { get; }

    public Box giftBgImage { get; }

    public Node inviteIconGameObject { get; }

    public Node sitIconGameObject { get; }
}
