using Tavrolin.Client.App.UserCards;

namespace Tavrolin.Client.Kit;

/// <summary>The user card of a seat at the table.</summary>
public sealed class SeatCard : UserCard
{
    internal SeatCard(CardShape shape, float size, float plateWidth) : base(shape, size, plateWidth)
    {
        var mark = size * 0.42f;
        GiftBack = new Box(CardLook.Default.Gift).Fill().With(Ui.Icon(Icons.Gift, mark * 0.7f));
        Gift = new Node(nameof(Gift)).Sized(mark).At(size * 0.46f, size * 0.33f).With(GiftBack);
        InviteIcon = Ui.Emblem(Icons.Plus, Tone.Green, mark).At(Gift.X, Gift.Y).Hidden();
        SitIcon = Ui.Emblem(Icons.ArrowDown, Tone.Green, mark).At(Gift.X, Gift.Y).Hidden();
        Timer = new Node(nameof(Timer)).Sized(size * 1.2f);
        Portrait.With(Timer, Gift, InviteIcon, SitIcon);
        Timer.SiblingIndex = Frame.SiblingIndex + 1;
    }

    public new UserProfileInGameViewController Controller => Get<UserProfileInGameViewController>()!;

    /// <summary>The place of the turn timer's ring: around the picture, under the badges.</summary>
    public Node Timer { get; }

    /// <summary>The gift box; the gift's picture and its button are added here.</summary>
    public Node Gift { get; }

    public Box GiftBack { get; }

    public Node InviteIcon { get; }

    public Node SitIcon { get; }
}
