/*
 * Gathers what the client needs to report analytics: the app id and collector address, read from
 * the client settings, and the fixed texts that name events and purchase sources. The id and
 * address are properties because they depend on settings known only at run time, while the names
 * are constants and can be used in attributes, switch cases and default arguments. A constant's
 * value is copied into the code that uses it, so an assembly that refers to one must be rebuilt
 * after a change.
 */
namespace Tavrolin.Client.App.Constants;

public static partial class AppConstants
{
    public static class VelnorGameAnalytic
    {
        /// <summary>
        /// Being a constant, this is settled at compile time: a branch that tests it directly is
        /// unreachable while it is false.
        /// </summary>
        public const bool IS_AUTO_INIT = false;

        /// <summary>
        /// Looked up in the current settings at each read, so a caller that keeps the result will
        /// not see a later change of settings.
        /// </summary>
        public static string APP_ID => ClientSettings.Current.Sdk.AnalyticsAppId;
        public static string END_POINT => ClientSettings.Current.CollectorAddress;

        /// <summary>Event names as the collector knows them; reports depend on their exact spelling.</summary>
        public static class SpecialEvent
        {
            /// <summary>
            /// The texts below are not derived from the constants' names, so a name sent to the
            /// collector must be looked up here and not built from the identifier.
            /// </summary>
            public const string TABLE_FILTER_APPLY = "Table Filter Apply";
            public const string TABLE_FILTER_OPEN_CLOSE = "Table Filter Open Close";
            public const string DEEPLINK_INVITE_SEND = "Deeplink Invite Send";
            public const string DEEPLINK_INVITE_CLICK = "Deeplink Invite Click";
            /// <summary>
            /// This text is also the beginning of PURCHASE_COMPLETE's, so a filter that matches by
            /// prefix counts both events; an exact match is needed to tell them apart.
            /// </summary>
            public const string PURCHASE = "Store Purchase";
            public const string PURCHASE_COMPLETE = "Store Purchase Complete";
            public const string LOGIN = "Login";
            public const string BUTTONS = "Buttons";
            public const string POSTER = "Poster Clicked";
            /// <summary>
            /// A Turkish text among English ones. It is an identifier for the collector and not a
            /// label for the player, so it must not be translated along with the interface.
            /// </summary>
            public const string NOT_ENOUGH_MONEY = "Yetersiz ZT Pop Up";
            public const string CREATE_TABLE = "Create Table";
            public const string WEEKLY_TICKET = "Weekly Ticket";
            /// <summary>
            /// Four invitation events have separate texts: this one, INVITE_CLICK and the two whose
            /// texts begin with "Deeplink".
            /// </summary>
            public const string INVITE = "Invite";
            public const string INVITE_CLICK = "Invite Click";
            public const string DAILY_BONUS = "Daily Bonus";
            public const string ADJUST = "Adjust";
            /// <summary>
            /// Written as one word, unlike the two "Store Purchase" texts, so a search for
            /// "Purchase" with a space before it misses this event. StartPurchaseSource holds the
            /// texts that tell where the purchase began.
            /// </summary>
            public const string START_PURCHASE = "StartPurchase";
            public const string SOCKET_LATENCY = "Socket Latency";
            public const string GET_CARD_LATENCY = "Get Crad Latency";
            public const string KICK_USER = "Kick User";
            public const string SUSPEND_AWAKE = "Susped Awake";
            public const string GAME_STATUS = "Game Status";
            public const string PUSH_NOTIFICATION = "Push Notification";
            /// <summary>
            /// Extends the text of QUICK_PLAY, "Hemen Oyna", by one word, so the two events can be
            /// told apart only by comparing the whole text.
            /// </summary>
            public const string QUICK_PLAY_OPTION = "Hemen Oyna Ayarları";
            public const string PRIVACY_POLICY = "Privacy Policy";
            public const string QUICK_PLAY = "Hemen Oyna";
            public const string FACEBOOK_LOGIN = "Facebook Login";
            public const string APPLE_LOGIN = "Apple Login";
            public const string POT_BANNER = "Pot Banner";
            public const string RATE_US = "Rate Us";
            /// <summary>
            /// The rewarded-ad events share the prefix "Reward Ads" and differ in the step that
            /// follows it: open, click, watch, claim popup and claim button.
            /// </summary>
            public const string REWARD_ADS_OPEN = "Reward Ads Open";
            public const string REWARD_ADS_CLICK = "Reward Ads Click";
            public const string REWARD_ADS_WATCH = "Reward Ads Watch";
            public const string REWARD_ADS_CLAIM_POPUP = "Reward Ads Claim Popup";
            public const string REWARD_ADS_CLAIM_BUTTON = "Reward Ads Claim Button";
            public const string API_RESPONSE_DURATION = "Api Response Duration";
            public const string WEB_SERVICE_ERROR = "Web Service Error";
            public const string TABLES_INFO_FILTER = "Tables Info Filter";
            public const string ACCOUNT_DELETE = "Account Delete";
            public const string FINISH_APP_BOOTSTRAP = "Finish App Bootstrap";
            public const string LOGIN_ERROR_POPUP_CLICK = "Login Error Popup Click";
            public const string END_GAME_SCREEN_BUTTON_CLICK = "End Game Screen Button Click";
            public const string MENU_LEAGUE_SCREEN_EVENT = "Menu League";
            public const string LEAGUE_AWARD_CLAIM_CLICK = "League Award Claim Clicked";
            public const string LEAGUE_QUICK_PLAY_CLICK = "League Details Quick Play Clicked";
            public const string LEAGUE_DETAILS_CLOSE_CLICK = "League Details Close Clicked";
            /// <summary>
            /// The details screen and the league screen have separate info events: "League Detail
            /// Info" here and "League Screen Info" below, each with an open and a close form.
            /// </summary>
            public const string LEAGUE_DETAILS_INFO_OPEN_CLICK = "League Detail Info Open Clicked";
            public const string LEAGUE_DETAILS_INFO_CLOSE_CLICK = "League Detail Info Close Clicked";
            public const string LEAGUE_SCREEN_INFO_OPEN_CLICK = "League Screen Info Open Clicked";
            public const string LEAGUE_SCREEN_INFO_CLOSE_CLICK = "League Screen Info Close Clicked";
            public const string LEAGUE_SCREEN_CLOSE_CLICK = "League Screen Close Clicked";
            public const string LEAGUE_SCREEN_NO_REWARD_PLAY_NOW_CLICK = "League No Reward Play Now Clicked";
            public const string LEFT_TABLE_BUTTON = "Left Table Button Click";
            public const string GO_DOUBLE = "Go Double CLick";
            public const string TABLE_NULL = "Table Null";
            public const string CHANGENAME_DETAILS_INFO_OPEN_CLICK = "ChangeName Detail Info Open Clicked";
            public const string CHANGENAME_DETAILS_INFO_CLOSE_CLICK = "ChangeName Detail Info Close Clicked";
            public const string CHANGENAME_CLOSE_CLICK = "ChangeName Close Clicked";
            /// <summary>
            /// Success and failure of a name change are two events, so a success rate needs the
            /// counts of both.
            /// </summary>
            public const string CHANGENAME_SUCCESS = "ChangeName Success";
            public const string CHANGENAME_NOT_SUCCESS = "ChangeName NotSuccess";
            public const string AVATAR_CHANGE_OPEN_CLICK = "Avatar Change Button Clicked";
            public const string AVATAR_CHANGE_CLOSE_CLICK = "Avatar Change Close Button Clicked";
            public const string AVATAR_CHANGED = "Avatar Changed";
            public const string ELITE_PROFILE_VIWERS_CLICK = "Elite Profile Viwers Clicked";
            public const string LEADERBOARD_CLAIM = "Leaderboard Claim CLick";
            public const string LEADERBOARD_OPEN_CLICK = "Leaderboard Button Menu CLick";
            public const string WINNERS_WHEEL_OPEN_CLICK = "Winners Wheel Button Menu CLick";
            public const string WINNERS_WHEEL_RESPONSE = "Winners Wheel Response";
            public const string WINNERS_WHEEL_SPIN = "Winners Wheel Spin";

            /// <summary>Where a purchase was started.</summary>
            public static class StartPurchaseSource
            {
                /// <summary>
                /// These texts name a screen and are not event names; each ends in "Screen", which
                /// keeps "Pot Banner Screen" distinct from the event "Pot Banner".
                /// </summary>
                public const string SHOP = "Shop Screen";
                /// <summary>
                /// Inside this class the name POSTER hides the event constant of the enclosing
                /// class: here it is "Poster Screen", there "Poster Clicked". Qualify the name when
                /// using it elsewhere.
                /// </summary>
                public const string POSTER = "Poster Screen";
                public const string TICKET_SHOP = "Ticket Shop Screen";
                public const string POSTER_WEB_VIEW = "Poster WebView Screen";
                public const string POT_BANNER = "Pot Banner Screen";
                public const string END_GAME = "End Game Screen";
                public const string MARKET = "Market WebView Screen";
            }
        }
    }
}
