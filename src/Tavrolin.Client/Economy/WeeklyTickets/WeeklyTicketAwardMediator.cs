namespace Tavrolin.Client.Economy.WeeklyTickets;

/// <summary>Listens for the popup, which is inactive and so deaf while it is closed.</summary>
public sealed class WeeklyTicketAwardMediator(WeeklyTicketAwardPopupMediator popup) : BaseMediator
{
    protected override void OnCreated()
    {
        SubscribeWhileActive<IEvent?>(EventNames.WeeklyTicket.OPEN_WEEKLY_TICKET_AWARD_POPUP, popup.Open);
        SubscribeWhileActive(EventNames.WeeklyTicket.CLOSE_WEEKLY_TICKET_AWARD_POPUP, popup.Close);
    }
}
