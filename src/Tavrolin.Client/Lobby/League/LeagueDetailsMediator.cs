/*
 * Runs the league details popup: it reports the opening, draws the stored league once on the first
 * frame and handles closing and quick play. One flag, hasStarted, switches the title, banner,
 * timer decoration and play button between a league that is still to come and one that runs
 * without the player.
 */
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Lobby.League;

/// <summary>The popup for a league that has not started, or that the player has not entered yet.</summary>
public sealed class LeagueDetailsMediator : SingleSceneMediator
{
    public required Button darkBackgroundButton;
    public required Button closeButton;
    public required Button quickPlayButton;
    public required Image stateBackground;
    public required Sprite notStartedSprite;
    public required Sprite noUserLeagueSprite;
    public required Label titleText;
    public required Label infoText;
    public required LeagueAwardAreaMediator awardArea;
    public required LeagueCountDownMediator countDown;
    public required Node blueTimer;
    public required Node brownTimer;

    public override void WillAppear(SceneData data, IParam? param)
    {
        LeagueParam.TrackScreen(param);
        base.WillAppear(data, param);
    }

    protected override void OnFirstFrame()
    {
        darkBackgroundButton.Clicked += Close;
        closeButton.Clicked += Close;
        quickPlayButton.Clicked += QuickPlay;
        // With another status, or without a league, the popup keeps what the scene built; the
        // buttons are wired before this check, so it can still be closed.
        if (GetService<ILeagueService>().GetLeague() is { status: LeagueStatus.NotStarted or LeagueStatus.NoUserLeague } league)
            Draw(league, hasStarted: league.status == LeagueStatus.NoUserLeague);
    }

    private void Draw(LeagueResponseModel league, bool hasStarted)
    {
        titleText.Text = $"{league.title} <color=white>{(hasStarted ? "BAŞLADI" : "HENÜZ BAŞLAMADI")}";
        stateBackground.Sprite = hasStarted ? noUserLeagueSprite : notStartedSprite;
        (quickPlayButton.Active, brownTimer.Active, blueTimer.Active) = (hasStarted, hasStarted, !hasStarted);
        // The timer counts to the start or to the end, depending on the status.
        countDown.ShowTime(league.timer);

        // Before the start only the text is replaced. Once started, the scene's own text stays and
        // the first tier is shown; a null or empty list leaves the prizes hidden.
        if (!hasStarted) infoText.Text = "Lig bitene kadar oyun oyna, en çok ZT’yi sen kazan, ödülleri topla";
        else if (league.awards is [var first, ..]) awardArea.Init(first);
    }

    private void QuickPlay()
    {
        Track.Event(AnalyticsEvent.LEAGUE_QUICK_PLAY_CLICK);
        GetService<IGameTableService>().QuickGame(nameof(PopupName.LeagueDetails));
    }

    private void Close()
    {
        Track.Event(AnalyticsEvent.LEAGUE_DETAILS_CLOSE_CLICK);
        ScreenService.ClosePopup();
    }
}
