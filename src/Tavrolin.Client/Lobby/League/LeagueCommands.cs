/*
 * Connects the league's network calls and events to the league service and the screens. Replies
 * are stored through SetLeague and announced with FETCHED, on which LeagueButtonMediator redraws;
 * failures are announced with FETCH_ERROR, on which it hides. The remaining commands start the
 * fetch at login and open the league screen or popup.
 */
namespace Tavrolin.Client.Lobby.League;

/// <summary>The login goes on without waiting for the answer.</summary>
internal sealed class CheckLeagueStatusCommand : InstantCommand
{
    protected override void Run() => GetService<ILeagueService>().MakeRequestCall();
}

[COResponseBindEvent(ApiCallType.LEAGUE)]
internal sealed class LeagueResponseCommand : InstantCommand<LeagueFetchedEvent?>
{
    protected override void Run(LeagueFetchedEvent? reply)
    {
        // An empty reply keeps the league stored before, yet FETCHED still goes out and the
        // loading cover is still lifted.
        if (reply?.Model is { } league) GetService<ILeagueService>().SetLeague(league);
        Fire(EventNames.League.FETCHED);
        Fire(EventNames.Loading.HIDE_LOADING);
    }
}

[COResponseBindEvent(ApiCallType.LEAGUE_COMPLETE)]
internal sealed class LeagueCompleteResponseCommand : WebResponseCommand<LeagueCompleteResponseModel>
{
    protected override void Handle(LeagueCompleteResponseModel model)
    {
        // The call itself may succeed while the service refuses the action; that is treated as a
        // failure and the stored league is kept.
        if (!model.success)
        {
            Fail("LeagueCompleteEvent response status FALSE");
            return;
        }

        // Unlike in LeagueResponseCommand, the league is passed on without a null check.
        GetService<ILeagueService>().SetLeague(model.league);
        Fire(EventNames.League.FETCHED);
    }

    protected override void HandleEmpty() => Fail("LeagueCompleteEvent response is NULL");

    private void Fail(string warning)
    {
        Debug.LogWarning(warning);
        Fire(EventNames.League.FETCH_ERROR);
    }
}

/// <summary>
/// Both calls share this handling, so a failed claim or completion also hides the menu's button
/// while it is listening.
/// </summary>
internal abstract class LeagueErrorCommand : WebErrorCommand
{
    protected override void Handle(NetworkError? error)
    {
        Fire(EventNames.League.FETCH_ERROR);
        Fire(EventNames.Loading.HIDE_LOADING);
    }
}

[COErrorBindEvent(ApiCallType.LEAGUE)]
internal sealed class LeagueErrorResponseCommand : LeagueErrorCommand;

[COErrorBindEvent(ApiCallType.LEAGUE_COMPLETE)]
internal sealed class LeagueCompleteErrorResponseCommand : LeagueErrorCommand;

[BindEvent(EventNames.Screen.OPEN_LEAGUE_SCREEN)]
internal sealed class OpenLeagueScreenCommand() : OpenNamedScreenCommand(ScreenName.League);

[BindEvent(EventNames.Popup.OPEN_LEAGUE_DETAILS_POPUP)]
internal sealed class OpenLeagueDetailsPopupCommand() : OpenNamedPopupCommand(PopupName.LeagueDetails);
