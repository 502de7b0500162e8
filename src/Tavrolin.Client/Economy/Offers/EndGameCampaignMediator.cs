/*
 * Fits a pack to the money left once the room's minimum bet is set aside, on the first frame and
 * again at SHOW_FIT_PACK; the base class shows and sells it.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Lobby.Rooms;

namespace Tavrolin.Client.Economy.Offers;

/// <summary>The offer at the end of a hand, which also leaves the room's minimum to spare.</summary>
public sealed class EndGameCampaignMediator() : PackOfferMediator("EndGameMediator", AnalyticsEvent.StartPurchaseSource.END_GAME)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        SubscribeWhileActive(EventNames.Shop.SHOW_FIT_PACK, Choose);
    }

    protected override void OnFirstFrame() => Choose();

    protected override void OnNothingToBuy() =>
        GetService<INotificationService>().ShowNotification(NotificationType.ERROR, ApplicationText.Toast.Purchase.verifyFailed);

    /// <summary>
    /// Lowering the money by the room's minimum widens the gap by the same sum: with 300 in hand, a
    /// room minimum of 200 and a table minimum of 400, SetFittedPack gets 100 and looks for a pack
    /// above 300.
    /// </summary>
    private void Choose() =>
        SetFittedPack(
            GetService<IPlayerService>().GetPlayerMoney
                - RoomTypeExtensions.GetMinBet(GetService<IRoomService>().CurrentRoomId));
}
