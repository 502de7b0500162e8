/*
 * Draws the menu's league button from the stored league and opens the league screen or the details
 * popup. Draw runs on the first frame and again on each FETCHED event it receives; it sets the
 * picture, clock, rank and time, and for a waiting award also schedules a reminder. The status it
 * keeps decides later where a click leads.
 */
using Tavrolin.Client.Notify.Reminders;

namespace Tavrolin.Client.Lobby.League;

/// <summary>The menu's way into the league. Once it has hidden itself it stays so for that visit.</summary>
public sealed class LeagueButtonMediator : BaseMediator
{
    private const int AnnouncedTiers = 3;

    public required Button button;
    public required Label rankText;
    public required Image buttonImage;
    public required Sprite notStartedSprite;
    public required Sprite continueSprite;
    public required Sprite finishedSprite;
    public required Node blueClock;
    public required Node brownClock;
    public required LeagueCountDownMediator countDown;

    private string? _status;

    /// <summary>
    /// These two statuses mean that the player has no place to show, so the rank stays blank and a
    /// click opens the details popup.
    /// </summary>
    private bool IsRanked => _status is not (LeagueStatus.NotStarted or LeagueStatus.NoUserLeague);

    protected override void OnCreated() => button.Clicked += Open;

    protected override void OnFirstFrame()
    {
        SubscribeWhileActive(EventNames.League.FETCH_ERROR, () => Node.Active = false);
        SubscribeWhileActive(EventNames.League.FETCHED, Draw);
        Draw();
    }

    private void Draw()
    {
        // A missing league hides the button just as the status None does.
        if (GetService<ILeagueService>().GetLeague() is not { status: not LeagueStatus.None } league)
        {
            Node.Active = false;
            return;
        }

        _status = league.status;
        (buttonImage.Sprite, blueClock.Active, brownClock.Active) = _status switch
        {
            LeagueStatus.NotStarted => (notStartedSprite, true, false),
            LeagueStatus.Continue => (continueSprite, false, true),
            LeagueStatus.Claim or LeagueStatus.Finished => (finishedSprite, false, false),
            _ => (buttonImage.Sprite, blueClock.Active, brownClock.Active),
        };
        // Runs on each draw while the award waits, so AnnounceAward has to cancel before it
        // schedules, or reminders would pile up.
        if (_status == LeagueStatus.Claim) AnnounceAward(league);

        // The index counts from 0, so 4 is shown as 5.
        rankText.Text = IsRanked ? $"{league.me + 1}" : "";
        if (league.timer > 0) countDown.ShowTime(league.timer);
        else countDown.ShowText("Süre Doldu");
    }

    private void AnnounceAward(LeagueResponseModel league)
    {
        // Ranks 1 to 3 pick the tier at rank - 1, so rank 2 reads awards[1]. Another rank, a
        // missing award or a shorter list gives null, and the reminder then carries 0 ZT.
        var tier =
            league.award is { rank: >= 1 and <= AnnouncedTiers } won ? league.awards?.ElementAtOrDefault(won.rank - 1) : null;
        var notifications = GetService<ILocalNotificationService>();
        notifications.CancelNotificationsByChannel(LocalNotificationsConstants.League);
        var time = Stage.Device.Clock.GetLocalNow().DateTime.AddMinutes(notifications.CalculateRemainingTime(1));
        Fire(LocalNotificationsEventNames.ScheduleLocalNotification, notifications.NotificationLeague(time, tier?.zt ?? 0));
    }

    private void Open() => Fire(
        IsRanked ? EventNames.Screen.OPEN_LEAGUE_SCREEN : EventNames.Popup.OPEN_LEAGUE_DETAILS_POPUP,
        new LeagueParam(GetService<ISingleScreenService>().GetTopmostName(), _status, AnalyticsEvent.MENU_LEAGUE_SCREEN_EVENT));
}
