/*
 * Builds a seat as one node: a card inside a tap button, its tags and balloons, and a row of
 * listener behaviours that receive the pieces they update. Pieces start hidden where they depend
 * on the player's state, such as the dealer mark and the gift. A single PlayerTimerController is
 * both attached to the seat and handed to the two time listeners, so they steer the same
 * countdown. Arrange is passed to the side listener and fits the card, tags and right-hand balloon
 * to a place on the screen.
 */
using Tavrolin.Client.Table.Logic.Players.Listeners;
using Tavrolin.Client.Table.Logic.Tiles.Listeners;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Chat;

namespace Tavrolin.Client.Table.Screen.Seats;

/// <summary>A seat's view. Its origin is the middle of the picture.</summary>
internal static class SeatTemplate
{
    private const float PictureSize = 128;

    /// <summary>
    /// Read by the share of the turn that has passed, from the first colour to the last. Repeating
    /// the first colour holds the ring steady early in the turn, before it moves through gold to
    /// red.
    /// </summary>
    private static readonly Gradient TurnColors =
        new(Theme.Positive, Theme.Positive, Theme.Positive, Theme.Gold, Tone.Gold.Dark, Tone.Red.Light, Tone.Red.Dark);

    [Template(AppConstants.PrefabPath.player)]
    public static Node Build()
    {
        var card = Ui.SeatCard(CardShape.Wide, PictureSize);
        var tap = new Button().With(card).With(new Feedback(card));
        var timer = Timer(card);
        var giftIcon = Ui.Picture(null, 84).At(-8, 18).Hidden();
        var giftButton = Ui.HitArea().Named("GiftButton").Hidden().With(giftIcon);
        card.giftContainer.With(giftButton.With(new Feedback(card.giftContainer)));

        var dealer = Ui.Emblem(Icons.Tile, Tone.Gold, 46).Named("Dealer").Hidden();
        var doubles = Ui.Tag("ÇİFT", Tone.Red).Named("GoingDouble").Hidden();
        var offer = Ui.Tag("Yerime oturabilirsin", Tone.Green).Hidden();
        var (rightHand, leftHand) = (new Balloon(), new Balloon().OpeningFrom(Anchor.BottomRight).At(36, 92));
        var badge = Ui.Picture(null, 58).Named("TournamentBadge").Hidden();
        // Held by its right end, so the marks finish at the same spot whether one or both are
        // shown.
        card.Portrait.With(Ui.Row(dealer, badge).Spaced(2).Configure(marks => marks.Pivot = Anchor.Right).At(-36, -40));

        return new Node("Seat").Sized(PictureSize).With(tap, doubles, offer, rightHand, leftHand).With(
            new PlayerViewController
            {
                nameText = card.userNameText,
                profileButton = tap,
                giftButton = giftButton,
                moneyBar = card.currencyContainer,
            },
            timer,
            new PlayerSideListenerBehaviour(Arrange),
            new PositionListenerBehaviour(),
            new ScaleListenerBehaviour(),
            new PlayerImageUrlListenerBehaviour(card),
            new BlockPlayerListenerBehaviour(card),
            new PlayerBotListenerBehaviour(card, offer),
            new PlayerInviteListenerBehaviour(card),
            new PlayerSitOnTableListenerBehaviour(card),
            new PlayerVipListenerBehaviour(card),
            new PlayerEliteListenerBehaviour(card),
            new PlayerAwardListenerBehaviour(card),
            new PlayerMoneyListenerBehaviour(card.ztAmountText),
            new PlayerGiftUrlListenerBehaviour
            {
                giftButton = giftButton,
                giftBackground = card.giftBgImage,
                giftIcon = giftIcon,
                placeholder = Icons.Gift,
            },
            new PlayerTournamentBadgeListenerBehaviour(badge),
            new PlayerDealerListenerBehaviour(dealer),
            new PlayerGoingDoubleListenerBehaviour(doubles),
            new PlayerChatMessageListenerBehaviour(rightHand.ForSeat(), leftHand.ForSeat()),
            new PlayerCanPullTileListenerBehaviour(),
            new PlayerCanThrowTileListenerBehaviour(),
            new PlayerTotalSecondsListenerBehaviour(timer),
            new PlayerResetTimeListenerBehaviour(timer));

        // The card is reshaped first, because the next step reads its size and its portrait's
        // position. Moving the tap area by the negated portrait position puts the picture on the
        // seat's origin: a portrait at (-50, 0) in the card moves the card to (50, 0).
        void Arrange(PlayerSide onScreen)
        {
            var isAtEdge = onScreen is PlayerSide.LEFT_PLAYER or PlayerSide.RIGHT_PLAYER;
            card.Reshape(isAtEdge ? CardShape.Tall : CardShape.Wide);
            (tap.Size, tap.Position) = (card.Size, -card.Portrait.Position);
            doubles.Position = isAtEdge ? new(0, -168) : new(262, 50);
            offer.Position = isAtEdge ? new(0, -190) : new(184, -72);
            // The switch is used for its effect: the matching arm alone runs and moves the
            // balloon, and the result is dropped. The last arm takes the left and right seats. The
            // left-hand balloon keeps the place it was built with.
            _ = onScreen switch
            {
                PlayerSide.UP_PLAYER => rightHand.OpeningFrom(Anchor.Left).At(330, 0),
                PlayerSide.DOWN_PLAYER => rightHand.OpeningFrom(Anchor.BottomLeft).At(0, 96),
                _ => rightHand.OpeningFrom(Anchor.BottomLeft).At(-36, 92),
            };
        }
    }

    /// <summary>
    /// Returns the controller without attaching it; Build does that. The type stays at its default,
    /// CIRCLE, which suits the ring made here.
    /// </summary>
    private static PlayerTimerController Timer(SeatCard card)
    {
        var size = card.timerTransform.Width;
        // Scaled from a ring 160 wide, where the radius is 74 and the thickness 11; at 80 wide
        // they are 37 and 5.5. The caps are centred on that radius, so they reach 79.5 of the 80
        // to the ring's edge.
        var (radius, thickness) = (size * 74 / 160, size * 11 / 160);
        var highlight = Ui.Glow(PictureSize * 2.3f).With(Ui.Dot(Theme.Night, size + 6)).Configure(glow => glow.Alpha = 0);
        // The start cap belongs to the ring and stays put. The end cap and its glow sit in the
        // pivot group, so turning the group by 360 times the share carries them round with the end
        // of the arc.
        var ring = Ui.Ring(size).Named("TimerRing").Hidden().With(
            Ui.Dot(Theme.Positive, thickness).At(0, radius).As(out var start),
            Ui.Group(
                Ui.Glow(thickness * 5).At(0, radius).As(out var shine),
                Ui.Dot(Theme.Positive, thickness).At(0, radius).As(out var end)).As(out var pivot));
        card.timerTransform.With(ring);
        card.Portrait.With(highlight);
        // Added last but moved to the front of the child list, so that it is drawn behind the rest
        // of the portrait. It starts at alpha 0, ready for FadeHighlight.
        highlight.SiblingIndex = 0;

        return new PlayerTimerController
        {
            timerImage = ring,
            timerStartCap = start,
            timerEndCap = end,
            timerShine = shine,
            timerCapPivot = pivot,
            turnHighlight = highlight,
            timerGradientColor = TurnColors,
        };
    }
}
