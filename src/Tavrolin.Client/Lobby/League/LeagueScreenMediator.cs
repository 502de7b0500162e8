/*
 * Fills the league screen in one pass from the league that the service already holds, then hands
 * the table to the state object that matches the league's status. Initialize does not ask for a
 * fetch, so the league must have been stored before the screen opens. Both buttons track their
 * click and lead back to the menu by event; playing also asks for a quick game.
 */
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Lobby.League;

/// <summary>The league of a ranked player, drawn once from the state that is stored when the screen opens.</summary>
public sealed class LeagueScreenMediator : SingleSceneMediator
{
    public required Button quitButton;
    public required Button playNowButton;
    public required Node noAwardPanel;
    public required Label titleText;
    public required Label descriptionText;
    public required Label infoText;
    public required Node timeUpIcon;
    public required Node timerDecoration;
    public required LeagueContinueState continueState;
    public required LeagueClaimState claimState;
    public required LeagueCompleteState completeState;

    public override void Initialize()
    {
        // With no stored league the texts and nodes stay as the scene built them, and no state is
        // entered.
        if (GetService<ILeagueService>().GetLeague() is not { } league) return;

        (titleText.Text, descriptionText.Text, infoText.Text) = (league.title ?? "", league.desc ?? "", league.rules ?? "");
        LeagueState? state = league.status switch
        {
            LeagueStatus.Continue => continueState,
            LeagueStatus.Claim => claimState,
            LeagueStatus.Finished => completeState,
            _ => null,
        };
        // Set before the null check, so that a status without a state still hides the panel.
        noAwardPanel.Active = state == completeState;
        if (state is null) return;

        // The state shows its own node. After that, Continue gets the timer decoration, while
        // Claim and Finished get the time-up icon.
        state.Enter(league);
        (timerDecoration.Active, timeUpIcon.Active) = (state == continueState, state != continueState);
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        quitButton.Clicked += Quit;
        playNowButton.Clicked += PlayNow;
        LeagueParam.TrackScreen(param);
        base.WillAppear(data, param);
    }

    public override void WillDisappear(bool willDestroy)
    {
        quitButton.Clicked -= Quit;
        base.WillDisappear(willDestroy);
    }

    private void Quit()
    {
        Track.Event(AnalyticsEvent.LEAGUE_SCREEN_CLOSE_CLICK);
        Fire(EventNames.Screen.OPEN_MENU_SCREEN);
    }

    private void PlayNow()
    {
        Track.Event(AnalyticsEvent.LEAGUE_SCREEN_NO_REWARD_PLAY_NOW_CLICK);
        Fire(EventNames.Screen.OPEN_MENU_SCREEN);
        GetService<IGameTableService>().QuickGame(nameof(PopupName.LeagueDetails));
    }
}
