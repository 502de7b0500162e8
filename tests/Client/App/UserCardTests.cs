/*
 * Checks how user and seat cards look for each player status and seat state, and how they take a
 * new name or amount. Dress fills a card through its controller, and Statuses uses it to make a
 * row of four cards that differ in VIP, elite and award. The tests then call controllers or fire
 * events and read the texts and active parts of the cards. Services for login and player data come
 * from the simulated game, of which each test has its own.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Analytics.CrashReports;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.App;

public sealed class UserCardTests : IDisposable
{
    private readonly FrameworkGame _game = new(typeof(WsLoginService), typeof(PlayerService), typeof(FirebaseService));

    public UserCardTests() => _game.Stage.Resources.Add(typeof(Ui).Assembly);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_status_and_seat_has_its_look()
    {
        // The expected lists below follow the index in this array: 0 is plain, 1 is VIP, 2 is
        // elite and 3 is both.
        UserCard[] wide = [.. Statuses(() => Ui.UserCard())];
        // The seats are dressed with every honour first, so the final check proves that the bot,
        // invite and sit views switch those parts off.
        SeatCard[] seats =
            [.. Enumerable.Range(0, 4).Select(_ => Dress(Ui.SeatCard(CardShape.Tall), true, true, TopListAwardType.Gold))];
        var large = Dress(Ui.UserCard(CardShape.Wide, 200, 400).WithTickets(), true, true, TopListAwardType.Silver);
        var blurred = Dress(Ui.Portrait(128), false, false, TopListAwardType.Default);
        var blocked = Ui.Portrait(128);
        _game.Show(Ui.Group(Ui.FeltBackground(), Ui.Column(
            Ui.Row(wide).Spaced(60),
            Ui.Row(Statuses(() => Ui.SeatCard(CardShape.Tall, 144))).Spaced(120),
            Ui.Row(seats).Spaced(120),
            Ui.Row([large, blurred, blocked, .. Statuses(() => Ui.Portrait(84))]).Spaced(40)).Spaced(56)));

        seats[0].Controller.ActivateBotView(isAudience: false);
        seats[1].Controller.ActivateBotView(isAudience: true);
        seats[2].Controller.ActivateInviteView();
        seats[3].Controller.ActivateSitView();
        blurred.Controller.ToggleProfileBlur(true);
        blocked.BlockMark.Active = true;
        _game.Wait(0.7);
        _game.Picture("UserCards");

        Assert.Equal([false, true, false, true], wide.Select(card => card.vipBadge.Active));
        Assert.Equal([false, false, true, true], wide.Select(card => card.eliteVipBadge.Active && card.eliteNameShine.Active));
        // Award value 0, on the first card, must show no badge.
        Assert.Equal([false, true, true, true], wide.Select(card => card.profileBadgeImage.Active));
        Assert.Equal(("1.250.000", "12"), (large.ztAmountText.Text, large.ticketAmountText.Text));
        Assert.Equal(["ROBOT", "ROBOT", "DAVET ET", "OTUR"], seats.Select(seat => seat.userNameText.Text));
        // Only the bot seen by the audience offers the sit icon. The seat in the sit view, index
        // 3, uses the invite icon instead, as the next check shows.
        Assert.Equal([false, true, false, false], seats.Select(seat => seat.sitIconGameObject.Active));
        Assert.Equal([false, false, true, true], seats.Select(seat => seat.inviteIconGameObject.Active));
        Assert.DoesNotContain(
            seats.SelectMany(seat =>
                new[] { seat.giftContainer, seat.currencyContainer, seat.vipBadge, seat.profileBadgeImage, seat.eliteSparkles }),
            part => part.Active);
    }

    [Fact]
    public void A_new_name_reaches_only_the_local_players_lobby_card()
    {
        UserCard[] cards = [Ui.UserCard(), Ui.UserCard(), Ui.SeatCard()];
        // Cards 0 and 2 belong to player 7 and card 1 to player 8. Card 2 is a seat card, so it
        // must keep its old name although the id matches.
        foreach (var (card, id) in cards.Zip(["7", "8", "7"])) (card.profileImage.UserId, card.userNameText.Text) = (id, "Eski");
        _game.Show(Ui.Row(cards));
        _game.Step();
        _game.Get<IWsLoginService>().SetUserId("7");
        _game.Get<IPlayerService>().SetUserInfoModel(new());
        _game.Get<IPlayerService>().UserName = "Yeni";

        // The event carries no name, so the services must already hold the user id and the new
        // name when it fires.
        _game.Events.Fire(EventNames.Name.NAME_CHANGE_UPDATE);

        // Trimming keeps any padding around the name out of the comparison.
        Assert.Equal(["Yeni", "Eski", "Eski"], cards.Select(card => card.userNameText.Text.Trim()));
    }

    [Fact]
    public void An_amount_set_at_once_ends_the_animation_of_an_older_one()
    {
        var card = _game.Show(Ui.UserCard());
        card.Controller.UpdateZtWithAnim("5000");
        _game.Wait(1.1);
        Assert.Equal("5.000", card.ztAmountText.Text);

        // No time passes between these two calls, so the count towards 6000 is still running when
        // 7000 is set. The wait after them is as long as the one that let the first animation
        // finish, so a surviving animation would have overwritten the text.
        card.Controller.UpdateZtWithAnim("6000");
        card.Controller.UpdateZt("7000");
        _game.Wait(1.1);
        Assert.Equal("7.000", card.ztAmountText.Text);
    }

    /// <summary>
    /// The sequence is lazy and makes new cards each time it is enumerated. A caller that wants to
    /// check the cards later must copy them into an array first, as is done for the wide ones.
    /// </summary>
    private static IEnumerable<UserCard> Statuses(Func<UserCard> create) =>
        Enumerable.Range(0, 4).Select(i => Dress(create(), isVip: i % 2 == 1, isElite: i >= 2, (TopListAwardType)i));

    /// <summary>
    /// Returns the card it was given in its own type, so that a seat card keeps its seat members
    /// for the caller.
    /// </summary>
    private static T Dress<T>(T card, bool isVip, bool isElite, TopListAwardType award) where T : UserCard
    {
        card.Controller.UpdateProfileTexts("Zeynep Aydın", "1250000", "12");
        card.Controller.UpdateUserProfileView(isVip, isElite, award);
        return card;
    }
}
