/*
 * Claims the weekly tickets: the call carries no arguments, its reply goes to
 * WeeklyTicketAwardResponseCommand and its failure to WeeklyTicketAwardErrorCommand, which shows a
 * notification. On success the login session is changed first and the events follow, and
 * WeeklyTicketAwardPopupMediator closes on the second of them.
 */
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Economy.WeeklyTickets;

public sealed class WeeklyTicketAwardCall()
    : ServiceCall<WeeklyTicketAwardResponseModel, WeeklyTicketAwardFetchedEvent>(ApiCallType.WEEKLY_TICKET_AWARD);

public sealed class WeeklyTicketAwardResponseModel
{
    public bool success;

    /// <summary>The new balance.</summary>
    public long tickets;
}

public sealed record WeeklyTicketAwardFetchedEvent(WeeklyTicketAwardResponseModel? Model)
    : ReplyEvent<WeeklyTicketAwardResponseModel>(Model);

[COResponseBindEvent(ApiCallType.WEEKLY_TICKET_AWARD)]
internal sealed class WeeklyTicketAwardResponseCommand : WebResponseCommand<WeeklyTicketAwardResponseModel>
{
    protected override void Handle(WeeklyTicketAwardResponseModel model)
    {
        // A refusal raises the call's own error event, as a failed call does; balance and reward
        // stay as they were.
        if (!model.success)
        {
            Fire(ApiCallType.WEEKLY_TICKET_AWARD.GetErrorEventName());
            return;
        }

        var session = GetService<IWsLoginService>();
        session.SetUserTicket(model.tickets);
        // Keeps ShowWeeklyTicketAwardCommand from queuing the popup again; with no reward in the
        // session it does nothing.
        session.WeeklyTicketReward?.enabled = false;
        Fire(EventNames.Tournament.TICKET_UPDATE);
        Fire(EventNames.Tournament.CLAIMED_WEEKLY_TICKET_AWARD);
    }
}

[COErrorBindEvent(ApiCallType.WEEKLY_TICKET_AWARD)]
internal sealed class WeeklyTicketAwardErrorCommand : WebErrorCommand
{
    protected override void Handle(NetworkError? error) => GetService<INotificationService>()
        .ShowNotification(NotificationType.ERROR, "Bir Hata Oluştu. Lütfen Daha Sonra Tekrar Deneyiniz.");
}
