using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.AutoPopups;

namespace Tavrolin.Client.Lobby.Tournaments;

/// <summary>Queues the popup of the week's free tickets, if they are waiting.</summary>
internal sealed class ShowWeeklyTicketAwardCommand : InstantCommand
{
    protected override void Run()
    {
        if (GetService<IWsLoginService>().WeeklyTicketReward is { enabled: true } reward)
            GetService<IAutoMainPopupService>().AddPopup(new(AutoMainPopupType.WEAKLY_TICKET_AWARD, reward));
    }
}
