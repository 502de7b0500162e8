/*
 * Handles two separate gift events. One stores the gift's picture address on the receiver's
 * entity. The other shows a gift travelling between two seats: it finds both positions, creates
 * the gift node, moves and shrinks it, and plays a sound.
 */
using Tavrolin.Client.App.Feedback;
using Tavrolin.Client.Economy.Gifts;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Seats;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>Leaves a gift with its receiver.</summary>
internal sealed class AddGiftToPlayerSystem(GameContext game, IEventLayer events)
    : SubscriberSystem<AddGiftToPlayerEvent>(events, EventNames.Game.ADD_GIFT_TO_PLAYER)
{
    /// <summary>
    /// A receiver who is no longer at the table is passed over.
    /// </summary>
    protected override void Handle(AddGiftToPlayerEvent gift) =>
        game.GetEntityWithPlayer(gift.PlayerId)?.ReplacePlayerGiftUrl(gift.GiftUrl);
}

/// <summary>Flies a gift from one seat to another.</summary>
internal sealed class ListenGiftSendSystem(GameContext game, IEventLayer events)
    : SubscriberSystem<SendGiftEvent>(events, EventNames.Game.SEND_GIFT_TO_PLAYER)
{
    private const float FlightSeconds = 1;
    private const float ShrinkSeconds = 0.2f;

    protected override void Handle(SendGiftEvent sent)
    {
        // Sender and receiver both need a seat with a position, and the gifts' layer must exist.
        // If one is missing, there is neither flight nor sound.
        if (PlaceOf(sent.PlayerId) is not { } from || PlaceOf(sent.ReceiverId) is not { } to
            || Stage.Current.Scenes.FindByTag(TableSeats.GiftsTag) is not { } air)
        {
            return;
        }

        var gift = Stage.Current.Resources.Instantiate(AppConstants.PrefabPath.gift, air);
        gift.WorldPosition = from;
        gift.Get<GiftView>()!.LoadImage(sent.GiftUrl);
        // The node is destroyed on arrival, so nothing has to keep hold of it.
        gift.MoveWorldTo(to, FlightSeconds).OnComplete(gift.Destroy);
        // Shrinking starts after 1 - 0.2 = 0.8 seconds and ends together with the flight. A change
        // to either duration keeps the two ends aligned while the shrink is the shorter.
        gift.ScaleTo(0, ShrinkSeconds).Delayed(FlightSeconds - ShrinkSeconds);
        GetService<ISoundService>().PlayReceiveGiftSound();
    }

    // The view, not its place's centre: the bottom place is padded while the rack is hidden.
    private Vector2? PlaceOf(string userId) => game.GetEntityWithPlayer(userId) is { hasPlayerSide: true } player
        ? GetService<IGameTableService>().FindGiftPlayerPosition(player.playerSide.value)?.Children[0].WorldPosition
        : null;
}
