/*
 * Runs the header shared by the tournament screens. Each appearance brings a HeaderStateParam that
 * sets the caption, the buttons and the tabs. A tab or the back button then fires the event that
 * opens the next screen, and the back event from elsewhere takes the same path through Back.
 * Leaving the list also means changing the server, and the menu waits for the login that follows.
 */
using static Tavrolin.Client.App.Constants.EventNames.Screen;

namespace Tavrolin.Client.Lobby.Tournaments.Header;

/// <summary>
/// The header of every tournament screen. It stays loaded from one to the next, and decides where "back" leads.
/// </summary>
public sealed class TournamentHeaderMediator : SingleSceneMediator
{
    public required Button backButton, shopButton, statisticsButton;
    public required Label backBtnInfoTxt;
    public required Node headerButtons;
    public required Toggle AwardToggle, RulesToggle;
    public required Box showAwardImage, showRulesImage;

    /// <summary>
    /// The screen named by the latest state. While set, it goes before the other rules in Back.
    /// </summary>
    private string? _from;

    private ITournamentService Tournaments => field ??= GetService<ITournamentService>();

    public override void Initialize()
    {
        backButton.Clicked += Back;
        shopButton.Clicked += OpenShop;
        statisticsButton.Clicked += () => Fire(EventNames.Popup.OPEN_TOURNAMENT_PROFILE_POPUP);
        Lead(AwardToggle, ScreenName.TournamentAwards);
        Lead(RulesToggle, ScreenName.TournamentRules);
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        // A missing parameter, or one of another type, gives the look over the list.
        var state = param as HeaderStateParam ?? HeaderStateParam.OverList;
        (_from, backBtnInfoTxt.Text) = (state.From, state.BackInfo ?? "");
        (headerButtons.Active, shopButton.Active) = (state.ShowTabButtons, state.Shop);
        if (state.ShowTabButtons) ShowTabs(state);
        Subscribe(EventNames.ScreenBack.TOURNAMENT_BACK, Back);
        base.WillAppear(data, param);
    }

    public override void DidDisappear() => Unsubscribe(EventNames.ScreenBack.TOURNAMENT_BACK, Back);

    /// <summary>
    /// A name that is not listed leads to the list of tournaments.
    /// </summary>
    private static string EventThatOpens(string screen) => screen switch
    {
        nameof(ScreenName.TournamentAwards) => OPEN_TOURNAMENT_AWARDS_SCREEN,
        nameof(ScreenName.TournamentRules) => OPEN_TOURNAMENT_RULES_SCREEN,
        nameof(ScreenName.TournamentProgress) => OPEN_TOURNAMENT_PROGRESS_SCREEN,
        _ => OPEN_TOURNAMENT_SCREEN,
    };

    private void Lead(Toggle tab, ScreenName screen) => tab.Changed += isOn =>
    {
        // Switching to one tab turns the other off, which must open nothing. Nor must a tab whose
        // screen is already showing.
        if (isOn && !ScreenService.IsShowing(screen)) Fire(EventThatOpens($"{screen}"));
    };

    private void ShowTabs(HeaderStateParam state)
    {
        var group = AwardToggle.Group!;
        // Both tabs may have to be off for a moment, or for good on the ladder, so the group must
        // allow that before they are set. Setting them without notice keeps Lead from opening a
        // screen.
        group.AllowsNone = true;
        AwardToggle.SetWithoutNotify(state.Awards);
        RulesToggle.SetWithoutNotify(state.Rules);
        // With a tab lit, the group again insists on one, so a click cannot turn it off. On the
        // ladder none is lit and none is required.
        group.AllowsNone = group.Selected is null;

        var id = Tournaments.ActiveTournament?.tournamentId ?? 0;
        Tournaments.SetUpBackgroundColor(showAwardImage, id);
        Tournaments.SetUpBackgroundColor(showRulesImage, id);
    }

    private void Back()
    {
        // The order decides: a named screen first, then from the ladder or when forced to the
        // list, from the list out to the lobby, and from the awards or rules to the ladder.
        if (!string.IsNullOrEmpty(_from)) Fire(EventThatOpens(_from));
        else if (Tournaments.ForceBackToTournamentMenu || ScreenService.IsShowing(ScreenName.TournamentProgress))
            Fire(OPEN_TOURNAMENT_SCREEN);
        else if (ScreenService.IsShowing(ScreenName.Tournament)) LeaveTournamentServer();
        else Fire(OPEN_TOURNAMENT_PROGRESS_SCREEN);
    }

    private void LeaveTournamentServer()
    {
        // Dropping an earlier subscription first means that pressing back twice still leaves one
        // handler. It is set before the change of server, so the login's answer finds it in place.
        Unsubscribe(CommandType.LOGIN.GetResponseEventName(), OpenMenu);
        SubscribeOnce(CommandType.LOGIN.GetResponseEventName(), OpenMenu);
        GetService<ICoSocketService>().ChangeUserServerToLobby(ServerType.GENERIC);
    }

    // The login's own handler has usually opened it by now, and a second opening would be recorded as a second visit.
    private void OpenMenu()
    {
        if (!ScreenService.IsShowing(ScreenName.Menu)) Fire(OPEN_MENU_SCREEN);
    }

    private void OpenShop()
    {
        LogInfo("OpenTicketShop");
        this.OpenTicketShop(nameof(SceneNames.TournamentHeader), "ShopButton");
    }
}
