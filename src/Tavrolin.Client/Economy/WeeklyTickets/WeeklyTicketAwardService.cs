namespace Tavrolin.Client.Economy.WeeklyTickets;

/// <summary>Keeps the popup of the weekly tickets for the whole run.</summary>
public interface IWeeklyTicketAwardService : IService;

[GameService(nonLazy: true, isSceneComponent: true)]
public sealed class WeeklyTicketAwardService : MonoBaseService, IWeeklyTicketAwardService
{
    protected override void Initialized() => KeepView(AppConstants.PrefabPath.WeeklyTicket);
}
