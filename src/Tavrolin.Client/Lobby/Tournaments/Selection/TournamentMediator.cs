/*
 * Runs the screen on which a tournament is chosen. DidAppear requests the list, and the refresh
 * event leads to SetupTournametUI, which builds the panels if there are none and gives each its
 * entry from ITournamentService. When an award has been claimed, Celebrate flies coins to the
 * purse, then empties the container and requests the list again, so that the next refresh builds
 * new panels.
 */
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.App.Rating;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Phone;
using Tavrolin.Client.Lobby.Coins;

namespace Tavrolin.Client.Lobby.Tournaments.Selection;

/// <summary>The four tournaments side by side. The list is fetched anew at every visit.</summary>
public sealed class TournamentMediator : SingleSceneMediator
{
    private const int CoinCount = 30;

    /// <summary>
    /// The order is a rule: a panel's place picks its entry in the tournament list, and
    /// TournamentActiveCheckListener counts on the masters' panels being at 2 and 3.
    /// </summary>
    private static readonly string[] Templates =
    [
        AppConstants.PrefabPath.duelloPanel, AppConstants.PrefabPath.klasikPanel,
        AppConstants.PrefabPath.ustalarPanel, AppConstants.PrefabPath.ustalarKlasikpanel,
    ];

    public required Node mainPanel, panelContainer;

    /// <summary>Where the coins of a claimed award set off: the middle of the screen, above the header.</summary>
    public required Node coinSource;

    private ITournamentService Tournaments => field ??= GetService<ITournamentService>();

    public override void DidAppear()
    {
        // ShowAwards in the panels sets this flag, and coming back to this screen clears it.
        Tournaments.ForceBackToTournamentMenu = false;
        FetchList();
        Fire(EventNames.Loading.SHOW_LOADING);
        Subscribe(EventNames.Tournament.TOURNAMENT_INFO_REFRESH, SetupTournametUI);
        Subscribe(EventNames.Tournament.TOURNAMENT_CLAIM_AWARD_COMPLETE, Celebrate);
        Track.Screen(nameof(ScreenName.Tournament), GetService<IGameScreenService>().GetActiveScreenString());
        GetService<IRateUsService>().CheckShowRateUsPopup();
        GetService<ILeaderBoardAwardService>().CheckShowNotification();

        var app = GetService<IApplicationService>();
        if (app.IsIPhone && app.GetDeviceType() == EnumDeviceType.Phone) mainPanel.Position = new(70, 0);
    }

    public override void DidDisappear()
    {
        // Ends a coin flight that is still going, which would otherwise clear the panels and
        // request the list after the screen has gone.
        StopAllRoutines();
        Unsubscribe(EventNames.Tournament.TOURNAMENT_INFO_REFRESH, SetupTournametUI);
        Unsubscribe(EventNames.Tournament.TOURNAMENT_CLAIM_AWARD_COMPLETE, Celebrate);
    }

    private void FetchList() => Fire(ApiCallType.GET_USER_TOURNAMENT_INFO.GetRequestEventName());

    private void SetupTournametUI()
    {
        // Later refreshes reuse the panels and just give them new data. FlyCoins empties the
        // container when they are to be built anew.
        if (panelContainer.Children.Count == 0)
        {
            foreach (var template in Templates) Stage.Resources.Instantiate(template, panelContainer);
        }

        // Panel and entry are matched by index. With three entries the panel at index 3 gets null
        // and hides itself, and with no list all of them do.
        foreach (var (index, panel) in panelContainer.Children.Index())
            panel.Get<TournamentPanelMediator>()!.SetTournamentData(Tournaments.TournamentList?.ElementAtOrDefault(index));
        Fire(EventNames.Loading.HIDE_LOADING);
    }

    private void Celebrate()
    {
        // A missing standing does not match the pattern either, so nothing flies without one.
        if (Tournaments.ActiveTournamentUser is { claimed: false }) StartRoutine(FlyCoins());
    }

    private IEnumerator<Wait> FlyCoins()
    {
        // In a scene without a money panel the coins end where they start, and the steps after the
        // flight still run.
        var purse = Stage.Scenes.FindByTag(CoinLayer.MoneyPanelTag) ?? coinSource;
        for (var i = 0; i < CoinCount; i++)
        {
            yield return Wait.Seconds(CoinLayer.SecondsBetweenCoins);
            CoinLayer.Launch(AppConstants.PrefabPath.coinPrefab, coinSource, coinSource.WorldPosition, purse.WorldPosition);
        }

        panelContainer.Clear();
        FetchList();
    }
}
