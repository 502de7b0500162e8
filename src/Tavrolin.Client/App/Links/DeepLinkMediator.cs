/*
 * Turns the reply to an award code into an alert and a change of the session. The codes themselves
 * are sent by IDeepLinkService, which OnCreated sets going; the reply comes back as an event and
 * ends in OnAward.
 */
using System.Globalization;
using Tavrolin.Client.Account.Session;
using Award = Tavrolin.Client.App.Constants.ApplicationText.Alert.Award;

namespace Tavrolin.Client.App.Links;

/// <summary>
/// Starts the following of links and shows what an award code brought. It sits in the menu: any earlier, a link would find no
/// web address and no connection.
/// </summary>
public sealed class DeepLinkMediator : BaseMediator
{
    protected override void OnCreated()
    {
        // Subscribed before the service starts, because PrepareDeepLink follows the launch link
        // within the call.
        SubscribeWhileActive<AwardCodeResponseModel>(EventNames.Shop.AWARD_CODE_RESPONCE, OnAward);
        GetService<IDeepLinkService>().PrepareDeepLink();
    }

    private void OnAward(AwardCodeResponseModel award)
    {
        if (!award.status)
        {
            // A refusal without a message passes silently, since there is nothing to show.
            if (award.message is { Length: > 0 })
                GetService<INotificationService>().ShowNotification(NotificationType.ERROR, award.message);
            return;
        }

        var session = GetService<IWsLoginService>();
        // A type outside these four, null included, shows no alert and changes nothing.
        switch (award.type)
        {
            // Only announced: the session is not touched here, unlike in the other cases.
            case "zt":
                Congratulate(Award.responceZT);
                break;
            case "vip":
                Congratulate(Award.responceVip);
                // The session changes before the event goes out, so that a listener reading it
                // finds the new status.
                session.SetUserVip("1");
                Fire(EventNames.Player.VIP_UPDATED);
                break;
            case "elite":
                Congratulate(Award.responceElite);
                session.SetUserElite(true);
                Fire(EventNames.Player.ELITE_UPDATED);
                break;
            case "ticket":
                Congratulate(Award.responceTicket);
                // The reward is added to the count: 3 tickets and a reward of 2 make 5.
                session.SetUserTicket(session.GetUserTicket() + award.reward);
                break;
        }

        void Congratulate(string text) => GetService<IAlertService>()
            .ShowAlert(string.Format(CultureInfo.InvariantCulture, text, award.reward));
    }
}
