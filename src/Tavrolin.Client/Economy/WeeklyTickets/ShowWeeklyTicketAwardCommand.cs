/*
 * Reads the reward kept by the login service and hands it to the queue as the popup's parameter; a
 * missing or disabled reward queues nothing.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.AutoPopups;

namespace Tavrolin.Client.Economy.WeeklyTickets;

/// <summary>Queues the popup while the login's award is unclaimed.</summary>
internal sealed class ShowWeeklyTicketAwardCommand : InstantCommand
{
    protected override void Run()
    {
        if (GetService<IWsLoginService>().WeeklyTicketReward is { enabled: true } reward)
            GetService<IAutoMainPopupService>().AddPopup(new(AutoMainPopupType.WEAKLY_TICKET_AWARD, reward));
    }
}
