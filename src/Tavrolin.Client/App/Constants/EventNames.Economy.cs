/*
 * Holds the event names for the shop, daily bonus, reward ads, campaigns, winners wheel and web
 * view as compile-time strings. There is no logic or state here: a publisher and a subscriber meet
 * because both use the same text, and the compiler can't tell when one of them uses another.
 * Public constants are copied into the assemblies that use them, so those need a rebuild after a
 * value changes. The nested classes are not partial, so a new name goes inside its existing block;
 * a second block of that name in another part won't compile.
 */
namespace Tavrolin.Client.App.Constants;

public static partial class EventNames
{
    public static class Shop
    {
        public const string READY_IN_APP_PRICES = "ReadyInAppPrices";
        public const string FIZZMONT_OPEN = "fizzmontOpen";
        public const string FIZZMONT_ClOSE = "fizzmontClose";
        public const string FIZZMONT_CODE_RESPONCE = "fizzmontCodeResponce";
        public const string AWARD_CODE_RESPONCE = "awardCodeResponce";
        public const string CHANGE_MARKET_TAB = "changeMarketTab";
        public const string SHOW_FIT_PACK = "ShowFitPack";
        /// <summary>
        /// The text ends in Changed, not Updated, so searching logs for the constant's own words
        /// finds nothing. It is also a different event from Player.ELITE_UPDATED, whose text is
        /// "playerEliteChanged".
        /// </summary>
        public const string ELITE_TIME_UPDATED = "EliteTimeChanged";
    }

    public static class DailyBonus
    {
        public const string OPEN_DAILY_BONUS_POPUP = "popupDailyBonusPopupOpen";
        public const string CLOSE_DAILY_BONUS_POPUP = "popupDailyBonusPopupClose";
        public const string DAILY_BONUS_CLAIM = "dailyBonusClaim";
        public const string DAILY_BONUS_ANIMATION = "dailyBonusAnimation";
    }

    public static class Ads
    {
        public const string READY_REWARD_ADS = "adsRewardAds";
        public const string CLAIM_REWARD_ADS = "adsClaimRewardAds";
        public const string CLOSE_REWARD_ADS = "adsCloseRewardAds";
        public const string SUSPEND_ADS = "adsSuspendAds";
    }

    public static class Campaign
    {
        public const string CAMPAIGN_UPDATE_START = "CampaignUpdateStart";
        public const string CAMPAIGN_UPDATE_STOP = "CampaignUpdateStop";
        public const string CAMPAIGN_MARKET_UPDATE_START = "CampaignMarketUpdateStart";
        public const string CAMPAIGN_MARKET_UPDATE_STOP = "CampaignMarketUpdateStop";
    }

    /// <summary>
    /// A separate group from Campaign, not an alias for it. The texts here begin with "campaingn",
    /// so CAMPAIGN_SHOW is "campaingnShow", and a listener on a Campaign name hears nothing that is
    /// fired through this class.
    /// </summary>
    public static class Campaingn
    {
        public const string OPEN_POSTER = "campaingnOpenPoster";
        public const string CLOSE_POSTER = "campaingnClosePoster";
        public const string POSTER_FETCHED = "campaingnPosterFetched";
        public const string STORE_INFO_FETCHED = "campaingnStoreInfoFetched";
        public const string POSTER_DOWNLOAD = "campaingnPosterDownload";
        public const string POSTER_TIMER_START = "campaingnPosterTimerStart";
        public const string POSTER_TIMER_STOP = "campaingnPosterTimerStop";
        public const string POSTER_TIMER_INIT = "campaingnPosterTimerInit";
        public const string POSTER_TIMER_SHOW = "campaingnPosterTimerShow";
        public const string POSTER_TIMER_CLOSE = "campaingnPosterTimerClose";
        public const string CALL_POSTER = "campaingnCallPoster";
        public const string REMOVE_POSTER = "campaingnRemovePoster";
        public const string CAMPAIGN_SHOW = "campaingnShow";
        public const string CAMPAIGN_HIDE = "campaingnHide";
        public const string CALL_MARKET_CAMPAIGN = "campaingnCallMarketCampaign";
    }

    public static class WinnersWheel
    {
        public const string OPEN_WINNERS_WHEEL_SCREEN = "winnersWheelScreen";
        public const string WINNERS_WHEEL_FETCHED = "winnersWheelFetched";
        public const string SPIN_WINNERS_WHEEL_RESPONSE_RECIVED = "spinWinnersWheelResponseRecived";
        public const string WINNERS_WHEEL_TIER_CHANGED = "winnersWheelTierChanged";
    }

    public static class WebView
    {
        /// <summary>
        /// Both texts carry Popup twice, so take them from the constants; a hand-typed
        /// "popupWebViewPopupOpen" would match neither.
        /// </summary>
        public const string OPEN_WEB_VIEW_POPUP = "popupWebViewPopupPopupOpen";
        public const string CLOSE_WEB_VIEW_POPUP = "popupWebViewPopupPopupClose";
    }
}
