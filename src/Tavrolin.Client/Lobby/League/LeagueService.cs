namespace Tavrolin.Client.Lobby.League;

/// <summary>The league as the web service last told it. "LeagueFetched" and "LeagueFetchError" announce each outcome.</summary>
public interface ILeagueService : IService
{
    LeagueResponseModel? GetLeague();

    void SetLeague(LeagueResponseModel? model);

    void MakeRequestCall();
}

[GameService(nonLazy: false)]
public sealed class LeagueService : BaseService, ILeagueService
{
    private LeagueResponseModel? _league;

    public LeagueResponseModel? GetLeague() => _league;

    public void SetLeague(LeagueResponseModel? model) => _league = model;

    public void MakeRequestCall() => GetService<INetworkService>().ApiCall(new LeagueFetchCall(new(LeagueRequestAction.Get)));
}
