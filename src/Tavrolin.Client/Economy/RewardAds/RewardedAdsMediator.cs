/*
 * Runs the bonus bag button on the menu, which shows either an open face with a countdown or a
 * claim face. The server decides which: its offers arrive through READY_REWARD_ADS in
 * RewardAdsSetup, which picks the face, runs the countdown and schedules a reminder. A new offer
 * is requested on the first frame, when the countdown ends, when the app wakes, after a successful
 * claim and when the popup closes. The popup can borrow the countdown text while it is open.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Account.SocketLogin;
using Tavrolin.Client.App.Images;
using Tavrolin.Client.Notify.Reminders;

namespace Tavrolin.Client.Economy.RewardAds;

/// <summary>The bonus bag on the menu. While it counts down it opens the popup; once it is ready it claims.</summary>
public sealed class RewardedAdsMediator : BaseMediator
{
    public const string Tag = "RewardAds";

    public required Button adsClaimPanel;
    public required Button adsOpenPanel;
    public required Label titleText;
    public required Label timeText;
    public required Label _ztTxt;
    public required BagCountdown countdown;

    /// <summary>
    /// The open popup's label, or null when there is none; cleared on CLOSE_REWARD_ADS so that the
    /// countdown stops writing to it.
    /// </summary>
    private Label? _lentTimeText;

    private IWsLoginService Session => field ??= GetService<IWsLoginService>();

    private INetworkService Network => field ??= GetService<INetworkService>();

    private ILocalNotificationService Reminders => field ??= GetService<ILocalNotificationService>();

    /// <summary>Writes the countdown into the popup's label too, until the popup has closed.</summary>
    public void Borrow(Label popupTimeText)
    {
        _lentTimeText = popupTimeText;
        // Copies the current text at once, so the popup need not wait for the next tick.
        UpdateCountdownTimers(timeText.Text);
    }

    protected override void OnCreated()
    {
        countdown.OnTime += UpdateCountdownTimers;
        // Reaching zero does not unlock the bag locally; the server is asked, and its answer
        // switches the face.
        countdown.OnTimerComplete += AskForOffer;
        HideUnlessOffered();
        // A player without ad awards has the bag hidden, and none of the subscriptions below are
        // made.
        if (!Node.Active) return;

        SubscribeWhileActive<RewardAdsResponseModel>(EventNames.Ads.READY_REWARD_ADS, RewardAdsSetup);
        SubscribeWhileActive<RewardAdsClaimResponseModel>(EventNames.Ads.CLAIM_REWARD_ADS, ClaimAdsAction);
        SubscribeWhileActive(EventNames.Ads.CLOSE_REWARD_ADS, CLoseRewardedAds);
        SubscribeWhileActive<IEvent?>(EventNames.App.SUSPEND_APP, notice =>
        {
            if (notice is SuspendAwakeRequestModel { suspend: false }) AskForOffer();
        });
        SubscribeWhileActive(EventNames.Login.LOGGED_IN, () =>
        {
            if (GetService<ISingleScreenService>().IsShowing(ScreenName.Menu)) HideUnlessOffered();
        });
    }

    protected override void OnFirstFrame()
    {
        // Asked after OnCreated has subscribed, so the reply finds its listener.
        AskForOffer();
        adsOpenPanel.Clicked += OpenAdsPopup;
        adsClaimPanel.Clicked += ClaimAds;
    }

    protected override void OnPause(bool paused)
    {
        // Asks to start rather than to get; the reply arrives through the same event, so the bag
        // is refreshed either way.
        if (!paused) AskToStart();
    }

    private void HideUnlessOffered()
    {
        if (!Session.AdAwards) Node.Active = false;
    }

    private void AskForOffer() => Network.ApiCall(new RewardAdsGetApiCall(Session.GetUserId()));

    private void AskToStart() => Network.ApiCall(new RewardAdsStartApiCall(Session.GetUserId()));

    /// <summary>
    /// Three cases: timer 0 makes the bag claimable, a running timer is counted down, and an idle
    /// one is started on the server. For example, timer 3600 with timerStarted false calls
    /// AskToStart, and a reply of 3600 with true comes back here and starts the countdown.
    /// </summary>
    private void RewardAdsSetup(RewardAdsResponseModel offer)
    {
        _ztTxt.Text = $"{offer.ztAward} ZT";
        titleText.Text = offer.name ?? "";
        ShowFace(isReady: offer.timer == 0);

        if (offer.timer == 0)
        {
            // Stopped before the text is set, so a late tick cannot overwrite the zeros.
            countdown.Stop();
            UpdateCountdownTimers("00:00:00");
            Reminders.CancelNotificationsByChannel(LocalNotificationsConstants.RewardAds);
        }
        else if (offer.timerStarted)
        {
            TimerInit(offer.timer, offer.ztAward);
        }
        else
        {
            AskToStart();
        }
    }

    private void TimerInit(long timer, long award)
    {
        // RewardAdsSetup has already shown the open face for a non-zero timer, so -1 has to switch
        // it back to the claim face.
        if (timer == -1)
        {
            ShowFace(isReady: true);
            countdown.Stop();
        }
        else
        {
            countdown.Start(timer);
        }

        // Removes the earlier reminder first, since each refreshed offer comes through here and
        // would otherwise add another.
        Reminders.CancelNotificationsByChannel(LocalNotificationsConstants.RewardAds);
        if (!Reminders.CheckNotificationScheduledLimitedTime(timer)) return;

        var deliveryTime = Stage.Time.LocalNow.AddMinutes(Reminders.CalculateRemainingTime(timer));
        Fire(LocalNotificationsEventNames.ScheduleLocalNotification, Reminders.NotificationRewardAds(deliveryTime, award));
        LogInfo($"NOTIFICATION-NotificationRewardAds SCHEDULED at{deliveryTime}");
    }

    /// <summary>
    /// Sets both panels together, so exactly one of them is active.
    /// </summary>
    private void ShowFace(bool isReady) => (adsClaimPanel.Active, adsOpenPanel.Active) = (isReady, !isReady);

    private void UpdateCountdownTimers(string text)
    {
        timeText.Text = text;
        _lentTimeText?.Text = text;
    }

    private void ClaimAds()
    {
        Network.ApiCall(new RewardAdsClaimApiCall(Session.GetUserId()));
        Track.Event(AnalyticsEvent.REWARD_ADS_CLAIM_BUTTON, bool.TrueString);
    }

    /// <summary>
    /// Also hears claims made through the popup's call, as both replies share one event. On success
    /// the open face returns and the next offer is fetched; on failure the claim face stays, so the
    /// player can try again.
    /// </summary>
    private void ClaimAdsAction(RewardAdsClaimResponseModel claim)
    {
        LogInfo($"ClaimAdsAction{claim.success}");
        ShowFace(isReady: !claim.success);
        if (claim.success) AskForOffer();
    }

    private void OpenAdsPopup()
    {
        StartRoutine(ScreenShootHelper.CaptureIt());
        Fire(EventNames.Popup.OPEN_REWARD_ADS_POPUP);
        Track.Event(AnalyticsEvent.REWARD_ADS_CLICK, bool.TrueString);
    }

    private void CLoseRewardedAds()
    {
        // The label is released before the offer is requested, so the refreshed time goes only to
        // the menu.
        _lentTimeText = null;
        AskForOffer();
    }
}
