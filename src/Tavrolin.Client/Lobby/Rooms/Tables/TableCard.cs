/*
 * Builds the node tree of a table's card and hands its parts to the behaviours that run it. Build
 * is the template that the pool calls for each of its cards, so it puts in no table data;
 * SelectRoomTableController fills the labels, tags and seats later. The table and its three
 * notices are faces of the same card, of which only the table is visible at first.
 */
using Tavrolin.Client.Lobby.Rooms.Notices;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>The cards of the table carousel.</summary>
internal static class TableCard
{
    /// <summary>
    /// Also the height of the carousel's band and of the notice laid over its left card, so a
    /// change here moves those too.
    /// </summary>
    public const float Side = 650;

    private const float SeatReach = 220;

    public static Node Build()
    {
        // This group becomes normalFace, so whatever is put in it disappears while a notice is up.
        // The two tags share one spot because OnSetData shows just one of them.
        var table = Ui.Group(
            Ui.Picture(RoomArt.Table, 470),
            Ui.Column(Stake(Theme.White).As(out var bet), Stake(Theme.Gold).As(out var pot)).Spaced(4),
            Ui.Column(Ui.Caption("Masa No"), Ui.Strong().As(out var id)).Spaced(0).CentredOn(Anchor.TopLeft, 96, -56),
            Ui.Tag("Eşli").CentredOn(Anchor.TopRight, -84, -50).As(out var paired),
            Ui.Tag("Tekli", Tone.Slate).CentredOn(Anchor.TopRight, -84, -50).As(out var single),
            Ui.SmallButton("İzle", icon: Icons.Eye).Wide(180).At(Anchor.BottomRight, -20, 20).As(out var watch),
            Seat(PlayerSide.DOWN_PLAYER, out var bottom).At(0, -SeatReach),
            Seat(PlayerSide.UP_PLAYER, out var top).At(0, SeatReach),
            Seat(PlayerSide.RIGHT_PLAYER, out var right).At(SeatReach + 12, -24),
            Seat(PlayerSide.LEFT_PLAYER, out var left).At(-SeatReach - 12, -24));
        var notFound = Face(Icons.Search, "Masa Bulunamadı", "Filtreni değiştirebilir ya da kendi masanı açabilirsin.");
        var tooDear = Face(Icons.Lock, "Paran Yetmiyor", "Bu masa için daha fazla ZT gerekiyor.");
        var lowBet = Face(
            Icons.Crown, "Fazla İyisin!", "Bu odanın masaları sana küçük gelir. Üst odalara göz at.",
            Ui.Button("ZT Al", Tone.Gold, icon: Icons.Cart).As(out var buy))
            .With(new RoomHighLowBetController { buyButton = buy });
        // Starts unseen; TableCardAnimator moves its alpha between 0 and 1.
        var rim = new Box(Theme.Boxes.Halo with { Radius = Theme.LargeRadius + 4 }) { Alpha = 0 }.Fill(-4);

        // Both behaviours must sit on this outermost node: the pooler, RoomUpdateMediator and
        // AnimationManager look them up on the card itself, not on its children.
        return new Node("Table").Sized(Side)
            .With(rim, new Box(Theme.Boxes.Panel).Fill(), table, tooDear.Hidden(), lowBet.Hidden(), notFound.Hidden())
            .With(new TableCardAnimator(rim), new SelectRoomTableController
            {
                idTXT = id,
                pot = bet,
                totalPot = pot,
                paired = paired,
                nonPaired = single,
                audienceButton = watch,
                bottomUser = bottom,
                topUser = top,
                rightUser = right,
                leftUser = left,
                normalFace = table,
                tableNotFound = notFound,
                tableLowBet = lowBet,
                tableNotEnoughMoney = tooDear,
            });
    }

    /// <summary>Lies over the carousel's left card, beside the tables that are offered instead.</summary>
    [Template(AppConstants.PrefabPath.tableNotEnoughMoney)]
    public static Node NotEnoughMoney() => new Node("TableNotEnoughMoney").Sized(600, Side).With(
        Face(
            Icons.Lock, "Paran Yetmiyor", "Seçtiğin oda için daha fazla ZT gerekiyor. Sana uygun bir masa bulalım.",
            Ui.Button("Rakip Bul", Tone.Green, icon: Icons.Search).As(out var find)))
        .With(new RoomEnoughMoneyController { findOppenentButton = find });

    /// <summary>
    /// Rich, because OnSetData writes size markup into these texts.
    /// </summary>
    private static Label Stake(SKColor color) => Ui.Strong().FontSized(Theme.Text.Size.Tight).Tinted(color).Rich().AtMost(290);

    /// <summary>
    /// The whole user card lies inside the button, so a click anywhere on it asks for the seat. The
    /// controller is both attached to the button and handed out, for Build to pass on as one of the
    /// four seats.
    /// </summary>
    private static Button Seat(PlayerSide side, out SelectRoomTableUserUiController seat)
    {
        var button = Ui.Tappable(Ui.UserCard(CardShape.Tall, 96, plateWidth: 164).NameOnly().As(out var card)).Named("Seat");
        card.userNameText.MaxWidth = 156;
        return button.With(seat = new() { side = side, _userProfileViewController = card, botButton = button });
    }

    /// <summary>
    /// Any actions follow below the message; a notice without them is just icon, title and text.
    /// </summary>
    private static Column Face(Sprite icon, string title, string message, params Node[] actions) => Ui.Panel(
        [
            Ui.Motif(190).With(Ui.Icon(icon, 100).Tinted(Theme.Gold)),
            Ui.Heading(title),
            Ui.Paragraph(message, 520).FontSized(Theme.Text.Size.Row).Tinted(Theme.Muted),
            .. actions,
        ]).Fill();
}
