/*
 * Runs the popup that offers videos against a countdown and a claim once the wait is over. On
 * appearing it requests the offer, and RewardAdsSetup turns each READY_REWARD_ADS event into one
 * of two looks: counting, with the watch button, or ready, with the claim button. A completed
 * video is reported to the server and plays a reward animation, which ends in ResetLook. The field
 * _animationFlag carries the last known state between the offer and the end of that animation.
 * What is subscribed to in WillAppear must be dropped in WillDisappear.
 */
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Economy.RewardAds;

/// <summary>Where videos shorten the wait for the bonus bag. The countdown is that of the bag on the menu.</summary>
public sealed class RewardedAdsPopupMediator : SingleSceneMediator
{
    /// <summary>
    /// The Y where the reward waits while hidden. OnRewardEarned moves it from here to 0, and
    /// ResetLook brings it back.
    /// </summary>
    public const float RewardRestY = -101;

    public required Button closeBtn;
    public required Button bgCloseBtn;
    public required Button openAdsButton;
    public required Button claimButton;
    public required Label titleText;
    public required Label timeText;
    public required Label ztText;
    public required Node countObject;
    public required Node infoText;
    public required Node packageImage;
    public required Node backgroundObject;
    public required Node rewardAnimation;
    public required Node rewardAnimationBackground;
    public required Node countBackground;

    /// <summary>
    /// True while the wait runs, false once an offer has a timer of 0. It starts true, so the first
    /// ResetLook leaves the scene's look alone until an offer comes.
    /// </summary>
    private bool _animationFlag = true;

    private IAdvertisementService Ads => field ??= GetService<IAdvertisementService>();

    private INetworkService Network => field ??= GetService<INetworkService>();

    /// <summary>
    /// Looked up on each use, unlike the two cached services above, so a call carries the id that
    /// the login service gives at that moment.
    /// </summary>
    private string UserId => GetService<IWsLoginService>().GetUserId();

    public override void WillAppear(SceneData data, IParam? param)
    {
        base.WillAppear(data, param);
        closeBtn.Clicked += Close;
        bgCloseBtn.Clicked += Close;
        openAdsButton.Clicked += Watch;
        claimButton.Clicked += Claim;
        // Lends the label to the mediator behind the bag. Nothing in this class writes to
        // timeText, so without that scene the text stays as built.
        Stage.Scenes.FindByTag(RewardedAdsMediator.Tag)?.Get<RewardedAdsMediator>()?.Borrow(timeText);

        ResetLook();
        Network.ApiCall(new RewardAdsGetApiCall(UserId));
        Subscribe<RewardAdsResponseModel>(EventNames.Ads.READY_REWARD_ADS, RewardAdsSetup);
        Ads.RewardedAdCompleted += OnRewardEarned;
    }

    // The back key and the coins close the popup too, so the bag hears of it here and not from the buttons.
    public override void WillDisappear(bool willDestroy)
    {
        Ads.RewardedAdCompleted -= OnRewardEarned;
        Unsubscribe(EventNames.Ads.READY_REWARD_ADS, RewardAdsSetup);
        Fire(EventNames.Ads.CLOSE_REWARD_ADS);
        Fire(EventNames.Screen.REWARDADS_SCREEN_PASSIVE);
        base.WillDisappear(willDestroy);
    }

    protected override void OnFirstFrame()
    {
        // A popup may go before its first frame. Without the check, ACTIVE would then follow the
        // PASSIVE that WillDisappear has fired.
        if (!HasDisappeared) Fire(EventNames.Screen.REWARDADS_SCREEN_ACTIVE);
    }

    private void RewardAdsSetup(RewardAdsResponseModel offer)
    {
        LogInfo($"RewardAdsSetupPOPUP{offer.name}");
        titleText.Text = offer.name ?? "";
        ztText.Text = $"{offer.ztAward} ZT";

        // Any timer but 0 counts as waiting. With 0 the ready look comes at once, unless the
        // reward is still moving: then its OnComplete calls ResetLook, which reads the flag set
        // here.
        _animationFlag = offer.timer != 0;
        if (_animationFlag)
            ShowLook(isCounting: true);
        else if (!rewardAnimation.Active)
            ResetLook();
    }

    private void ResetLook()
    {
        ShowReward(false);
        rewardAnimation.MoveYTo(RewardRestY, 0.1f);
        if (!_animationFlag) ShowLook(isCounting: false);
    }

    private void ShowLook(bool isCounting)
    {
        // Counting shrinks the package to 0.8 in 0.1 seconds; ready grows it to full size at Y -20
        // in 0.3.
        var (scale, packageY, backgroundY, seconds) = isCounting ? (0.8f, 0, 63, 0.1f) : (1, -20, 30, 0.3f);
        // Ends a running change of look first, so that two tweens don't pull the package to
        // different targets.
        packageImage.KillTweens();
        packageImage.ScaleTo(scale, seconds);
        packageImage.MoveYTo(packageY, seconds);
        backgroundObject.Y = backgroundY;
        countObject.Active = infoText.Active = openAdsButton.Active = isCounting;
        claimButton.Active = !isCounting;
    }

    private void ShowReward(bool isShown) =>
        rewardAnimation.Active = rewardAnimationBackground.Active = countBackground.Active = isShown;

    private void Watch()
    {
        if (!Ads.IsRewardedVideoReady()) return;

        Ads.ShowRewardedAd();
        Track.Event(AnalyticsEvent.REWARD_ADS_OPEN, bool.TrueString);
    }

    private void OnRewardEarned()
    {
        Network.ApiCall(new RewardAdsWatchApiCall(UserId));
        ShowReward(true);
        // Takes one second, and ResetLook then hides the reward and shows the claim button if the
        // wait ended meanwhile.
        rewardAnimation.MoveYTo(0, 1).Eased(Ease.InExpo).OnComplete(ResetLook);
        Track.Event(AnalyticsEvent.REWARD_ADS_WATCH, bool.TrueString);
    }

    private void Claim()
    {
        Network.ApiCall(new RewardAdsClaimPopupCall(UserId));
        Track.Event(AnalyticsEvent.REWARD_ADS_CLAIM_POPUP, bool.TrueString);
    }

    private void Close() => ScreenService.ClosePopup();
}
