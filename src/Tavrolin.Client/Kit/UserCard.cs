/*
 * Builds a player's card from a round picture and a plate for the name and amounts, and lays the
 * two out for a given shape. The constructor makes the parts once, sized from the picture's
 * diameter and the plate width, and ends in Reshape, which may be called again later because it
 * only moves, resizes, shows or hides what exists. The VIP, block, badge and seat parts start
 * hidden, and the properties expose them for code outside to fill and show.
 */
using Tavrolin.Client.App.UserCards;
using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Kit;

/// <summary>Where a card has its name plate: nowhere, right of the picture or under it.</summary>
public enum CardShape { Portrait, Wide, Tall }

/// <summary>A player's round picture with frame, badges and name plate. Its <see cref="Controller"/> dresses it.</summary>
public class UserCard : Node
{
    /// <summary>
    /// The plate's size without the part that lies under the picture. Reshape starts from it each
    /// time, so repeated calls don't add up.
    /// </summary>
    private readonly Vector2 _plateSize;
    private readonly Node _plates;
    /// <summary>
    /// What is written on the plate: the name column and the seat label, which Reshape shifts
    /// together.
    /// </summary>
    private readonly Node[] _captions;

    internal UserCard(CardShape shape, float size, float plateWidth)
    {
        var look = CardLook.Default;
        profileBgImage = new Box(look.Disc).Fill(1);
        profileImage = Ui.ProfilePicture(size * 0.94f).Get<ProfileImageView>()!;
        BlockMark = new Box(Theme.Scrim, BoxStyle.Round).Fill().Hidden()
            .With(Ui.Icon(Icons.Block, size * 0.6f).Tinted(Theme.Negative));
        profileOverFrame = Ui.Picture(look.Frame, size);
        // Mark sizes and offsets are fractions of the diameter, so they keep their places at any
        // size: for 128, this badge is about 59 across and sits about 47 to the left.
        profileBadgeImage = Ui.Picture(null, size * 0.46f).At(size * -0.37f, size * 0.33f).Hidden();
        vipBadge = Ui.Picture(CardArt.Vip, size * 0.5f).At(0, size * -0.42f).Hidden();
        eliteVipBadge = Ui.Picture(CardArt.Elite, size * 0.33f).At(size * 0.39f, size * -0.3f).Hidden();
        eliteSparkles = Ui.Group(Sparkle(-0.52f, -0.3f), Sparkle(0.14f, 0.56f), Sparkle(-0.6f, -0.02f)).Hidden();
        Portrait = new Node(nameof(Portrait)).Sized(size)
            .With(profileBgImage, profileImage.Node.With(BlockMark), profileOverFrame)
            .With(vipBadge, eliteVipBadge, profileBadgeImage, eliteSparkles);

        // A quarter of the diameter, kept readable at both ends: 128 gives 32, 96 gives 26 instead
        // of 24, and 200 gives 44 instead of 50.
        var nameSize = Math.Clamp(size * 0.25f, 26, 44);
        var amountSize = Math.Max(24, nameSize * 0.84f);
        userNameText = Ui.Strong().FontSized(nameSize).AtMost(plateWidth - 36);
        ztAmountText = Ui.Amount().FontSized(amountSize).AtMost(plateWidth - 40);
        ticketAmountText = Ui.Amount(Currency.Ticket).FontSized(amountSize);
        (nameBgImage, ztBgImage, ticketBgImage) =
            (new Box(look.Plate).Fill(), new Box(look.Amount).Fill(), new Box(look.Amount).Fill());
        currencyContainer = Ui.Row(Pill(ztBgImage, ztAmountText), Pill(ticketBgImage, ticketAmountText).Hidden()).Spaced(6);

        _plateSize = new(plateWidth, (nameSize + amountSize) * 1.25f + 20);
        // PlateSize reads both _plateSize and Portrait.Width, so this can't move above either of
        // them.
        eliteNameShine = Ui.Shine(PlateSize(shape), CardLook.PlateRadius).Hidden();
        nameContainer = Ui.Group(
            nameBgImage, eliteNameShine, Ui.Column(userNameText, currencyContainer).Spaced(0).As(out var writing));
        var sit = Ui.Strong("OTUR");
        botButtonContainer = Ui.Group(new Box(Tone.Green.Flat with { Radius = CardLook.PlateRadius }).Fill(), sit).Hidden();
        _captions = [writing, sit];
        // The plate is added first so that the picture is drawn over it; a wide plate runs under
        // the picture's right half.
        this.With(_plates = new Node("Plate").With(nameContainer, botButtonContainer), Portrait);
        Reshape(shape);

        Node Sparkle(float x, float y) => Ui.Sparkle(size * 0.2f).At(size * x, size * y);
    }

    /// <summary>
    /// The constructor doesn't attach it; Ui.UserCard does so once the card is built.
    /// </summary>
    public UserProfileViewController Controller => Get<UserProfileViewController>()!;

    public ProfileImageView profileImage { get; }

    /// <summary>Covers the picture of a blocked player.</summary>
    public Node BlockMark { get; }

    /// <summary>The square of the picture; further marks are added here.</summary>
    public Node Portrait { get; }

    public Label userNameText { get; }
    public Label ztAmountText { get; }
    public Label ticketAmountText { get; }
    public Node currencyContainer { get; }
    public Node nameContainer { get; }
    public Node botButtonContainer { get; }
    public Image profileBadgeImage { get; }
    public Node vipBadge { get; }
    public Node eliteVipBadge { get; }
    public Node eliteNameShine { get; }
    public Node eliteSparkles { get; }
    public Image profileOverFrame { get; }
    public Box profileBgImage { get; }
    public Box nameBgImage { get; }
    public Box ztBgImage { get; }
    public Box ticketBgImage { get; }

    public UserCard NameOnly() => this.Configure(_ => currencyContainer.Active = false);

    /// <summary>Shows the tickets beside the ZT, which takes a plate of about 340.</summary>
    public UserCard WithTickets() => this.Configure(_ => ticketBgImage.Parent!.Active = true);

    /// <summary>Moves the name plate to another side of the picture.</summary>
    public void Reshape(CardShape shape)
    {
        // With a picture of 128 and a plate width of 240, a wide card is 368 across and its plate
        // 304, from the picture's middle to the right edge. A tall card is 240 across, and its
        // plate overlaps the picture by 4.
        var (size, plate) = (Portrait.Width, PlateSize(shape));
        (Size, var pictureSide) = shape switch
        {
            CardShape.Wide => (new Vector2(size + _plateSize.X, Math.Max(size, plate.Y)), Anchor.Left),
            CardShape.Tall => (new Vector2(Math.Max(size, plate.X), size + plate.Y - 4), Anchor.Top),
            _ => (Portrait.Size, Anchor.Centre),
        };
        Portrait.Position = (Size - Portrait.Size) * (pictureSide - Anchor.Centre);
        // One minus the picture's side is the opposite side, which puts the plate across from the
        // picture.
        _plates.At(Vector2.One - pictureSide).Active = shape != CardShape.Portrait;
        // The shine has a size of its own rather than filling the plate, so it must be set along
        // with it.
        _plates.Size = eliteNameShine.Size = plate;
        // Centres the writing on the visible part of a wide plate: (304 - 240) / 2 moves it 32 to
        // the right. For the other shapes the shift is 0.
        foreach (var caption in _captions) caption.X = (plate.X - _plateSize.X) / 2;
    }

    // Beside the picture, the plate starts under its middle.
    private Vector2 PlateSize(CardShape shape) => _plateSize + new Vector2(shape == CardShape.Wide ? Portrait.Width / 2 : 0, 0);

    /// <summary>
    /// The box goes in first to lie behind the amount. WithTickets finds the ticket pill as this
    /// box's parent, so it must stay a direct child.
    /// </summary>
    private static Row Pill(Box back, Label amount) => new Row().Padded(Theme.SmallGap, 0).With(back, amount);
}
