/*
 * Builds the player's card and purses in several combinations and attaches the mediator that keeps
 * them current. Each factory first creates the nodes, catching them in out variables, and then
 * passes those variables to the mediator in With. C# evaluates the row's arguments before those of
 * With, so the variables are set by the time the mediator is created. A purse that a factory
 * leaves out is also left unset on its mediator.
 */
using Tavrolin.Client.Lobby.Coins;
using Tavrolin.Client.Social.Profiles;

namespace Tavrolin.Client.Lobby.Headers;

/// <summary>
/// The player's own card and balances, which keep themselves current. All but the menu's fit in a <see cref="ScreenHeader"/>.
/// </summary>
public static class PlayerHeader
{
    /// <summary>
    /// The card size in the rows; the menu strip uses 128 instead.
    /// </summary>
    private const float SmallCard = 104;

    /// <summary>The strip along the menu's top.</summary>
    public static Node ForMenu()
    {
        // The profile button is placed on its own at the left edge, outside the row that holds the
        // purses.
        var profile = Profile(128, out var card, out var badge).At(Anchor.Left, Theme.Margin);
        return new Node(nameof(PlayerHeader)).AlongTop(168)
            .With(profile, Ui.Row(Money().As(out var money), Jeton().As(out var jeton), Tickets().As(out var tickets)))
            .With(new MenuUserInfoMediator
            {
                userProfileViewController = card,
                tournamentBadge = badge,
                profileButton = profile,
                money = money,
                jeton = jeton,
                ticket = tickets,
            });
    }

    /// <summary>All three balances and the card.</summary>
    public static Row Full() =>
        Ui.Row(
            Money().As(out var money), Jeton().As(out var jeton), Tickets().As(out var tickets),
            SmallProfile(out var card, out var badge, out var profile))
            .With(new MenuUserInfoMediator
            {
                userProfileViewController = card,
                tournamentBadge = badge,
                profileButton = profile,
                money = money,
                jeton = jeton,
                ticket = tickets,
            });

    /// <summary>Money and card, as on the menu.</summary>
    public static Row Compact(ProfileSourceType source = ProfileSourceType.NONE, ProfileType type = ProfileType.SELF) =>
        Ui.Row(Money().As(out var money), SmallProfile(out var card, out var badge, out var profile))
            .With(new MenuUserInfoMediator
            {
                profileSourceType = source,
                profileType = type,
                userProfileViewController = card,
                tournamentBadge = badge,
                profileButton = profile,
                money = money,
            });

    /// <summary>Money, tickets and a card without avatar or frame.</summary>
    public static Row Plain(ProfileSourceType source = ProfileSourceType.NONE) =>
        Ui.Row(
            Money().As(out var money), Tickets().As(out var tickets),
            SmallProfile(out var card, out var badge, out var profile))
            .With(new UserInfoMediator
            {
                profileSourceType = source,
                userProfileViewController = card,
                tournamentBadge = badge,
                profileButton = profile,
                money = money,
                ticket = tickets,
            });

    /// <summary>Money, tickets and card, over the tournament screens.</summary>
    public static Row WithTickets() =>
        Ui.Row(
            Money().As(out var money),
            Tickets().As(out var tickets),
            SmallProfile(out var card, out var badge, out var profile))
            .With(new TournamentBalanceMediator
            {
                profileType = ProfileType.TOURNAMENT,
                userProfileViewController = card,
                tournamentBadge = badge,
                profileButton = profile,
                money = money,
                ticket = tickets,
            });

    /// <summary>The card alone.</summary>
    public static UserCard ForTournament(float size = SmallCard, CardShape shape = CardShape.Wide) =>
        Card(size, out var badge, shape).As(out var card)
            .With(new TournamentUserInfoMediator { userProfileViewController = card, tournamentBadge = badge });

    /// <summary>
    /// The tag on the icon marks this purse's place for CoinLayer, so it must stay the constant
    /// that is declared there.
    /// </summary>
    private static Purse Money() =>
        Ui.Purse(Currency.Zt).Wide(400).Named("Money").Configure(purse => purse.Icon.Tag = CoinLayer.MoneyPanelTag);

    /// <summary>
    /// Tagged like the money purse but with its own constant, so that the two icons can be told
    /// apart.
    /// </summary>
    private static Purse Jeton() =>
        Ui.Purse(Currency.Chip).Wide(270).Named("Jeton").Configure(purse => purse.Icon.Tag = CoinLayer.JetonPanelTag);

    /// <summary>
    /// Carries no tag on its icon, unlike the other two purses.
    /// </summary>
    private static Purse Tickets() => Ui.Purse(Currency.Ticket).Wide(250).Named("Tickets");

    /// <summary>
    /// Wraps the card in a button and hands out card and badge separately, because the mediators
    /// need all three.
    /// </summary>
    private static Button Profile(float size, out UserCard card, out Image badge) =>
        Ui.Tappable(card = Card(size, out badge)).Named("ProfileButton");

    /// <summary>
    /// Gives the same button twice: as the result, which becomes a child of the row, and as an out
    /// variable for the mediator's profileButton.
    /// </summary>
    private static Button SmallProfile(out UserCard card, out Image badge, out Button button) =>
        button = Profile(SmallCard, out card, out badge);

    private static UserCard Card(float size, out Image badge, CardShape shape = CardShape.Wide)
    {
        // The name plate scales with the card: at size 104 a wide card gets a plate of 228.8, and
        // another shape gets 149.76.
        var card = Ui.UserCard(shape, size, plateWidth: size * (shape == CardShape.Wide ? 2.2f : 1.44f)).NameOnly();
        // The badge sits on the portrait and scales with it: at size 104 it is 43.68 large, at
        // 41.6 and 35.36. It starts hidden and without a picture; HeaderMediator fills it through
        // ShowTournamentBadge.
        card.Portrait.Add(badge = Ui.Picture(null, size * 0.42f).At(size * 0.4f, size * 0.34f).Hidden());
        return card;
    }
}
