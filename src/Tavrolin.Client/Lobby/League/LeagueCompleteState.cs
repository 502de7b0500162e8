namespace Tavrolin.Client.Lobby.League;

/// <summary>Tells the web service that the player has seen the result.</summary>
public sealed class LeagueCompleteState : LeagueState
{
    public override void Enter(LeagueResponseModel league)
    {
        countDown.ShowText(TimeIsUp);
        base.Enter(league);
    }

    protected override void OnFirstFrame() =>
        GetService<INetworkService>().ApiCall(new LeagueCompleteCall(new(LeagueRequestAction.Complete)));
}
