namespace Tavrolin.Client.Economy.WeeklyTickets;

/// <summary>Keeps the popup of the weekly tickets for the whole run.</summary>
public interface IWeeklyTicketAwardService : IService;

[GameService(nonLazy: true, isSceneComponent: true)]
public sealed class WeeklyTicketAwardService : MonoBaseService, IWeeklyTicketAwardService
{
    protected override void Initialized()
    {
        if (Stage.Resources.HasTemplate(AppConstants.PrefabPath.WeeklyTicket))
            Stage.Resources.Instantiate(AppConstants.PrefabPath.WeeklyTicket, Node);
        else
            LogError("WeeklyTicketAwardService prefab not found");
    }
}
