/*
 * Holds the app-wide event names: startup and suspension, opening screens and popups, going back,
 * loading, alerts, settings and touch input. The other parts of this partial class add names by
 * feature, and the compiler merges them into one type, so callers write EventNames.Group.NAME
 * without caring which part declares it. Nothing runs here and nothing checks that two constants
 * differ, so look through the other parts before adding a text. Inside this class the simple name
 * App means the nested class, not the namespace segment Tavrolin.Client.App.
 */
namespace Tavrolin.Client.App.Constants;

/// <summary>The names of the events that features fire and subscribe to. Names are compared exactly, case included.</summary>
public static partial class EventNames
{
    public static class App
    {
        public const string LOGIN_APP_BOOTSTRAP = "LoginAppBootstrap";
        public const string SUSPEND_APP = "SuspendApp";
    }

    public static class Screen
    {
        /// <summary>
        /// The texts of this class follow no single pattern. The first seven begin with
        /// "screenOpen"; later ones drop Open, as in "screenTopListScreen", or the prefix too, as
        /// in "leagueScreen". Code that tests for "screenOpen" would therefore miss many of the
        /// screens.
        /// </summary>
        public const string OPEN_TUTORIAL_SCREEN = "screenOpenTutorialScreen";
        public const string OPEN_LOGIN_SCREEN = "screenOpenLoginScreen";
        public const string OPEN_GAME_SCREEN = "screenOpenGameScreen";
        public const string OPEN_TOURNAMENT_GAME_SCREEN = "screenOpenTournamentGameScreen";
        public const string OPEN_TOURNAMENT_SCREEN = "screenOpenTournamentScreen";
        public const string OPEN_MENU_SCREEN = "screenOpenMenuScreen";
        public const string OPEN_SELECT_ROOM_SCREEN = "screenOpenSelectRoomScreen";
        public const string OPEN_TOURNAMENT_PROGRESS_SCREEN = "screenTournamentProgressScreen";
        public const string OPEN_MATCHMAKING_SCREEN = "screenMatchMakingScreen";
        public const string OPEN_TOURNAMENT_RULES_SCREEN = "screenTournamentRulesScreen";
        public const string OPEN_TOURNAMENT_AWARDS_SCREEN = "screenTournamentAwardsScreen";
        /// <summary>
        /// Here Open comes near the end: "screenTournamentTicketShopOpenScreen".
        /// </summary>
        public const string OPEN_TICKET_SHOP_SCREEN = "screenTournamentTicketShopOpenScreen";
        public const string OPEN_TOP_LIST_SCREEN = "screenTopListScreen";
        public const string OPEN_SETTINGS_SCREEN = "screenSettingsScreen";
        public const string OPEN_ACCOUNT_MANAGE_SCREEN = "screenAccountManageScreen";
        public const string OPEN_DELETED_ACCOUNT_SCREEN = "screenDeletedAccountScreen";
        /// <summary>
        /// The ACTIVE and PASSIVE names come in pairs, with two independent texts and no shared
        /// flag. A listener that tracks whether the screen is showing has to subscribe to both.
        /// </summary>
        public const string PRIVATE_CHAT_SCREEN_ACTIVE = "screenPrivateChatScreenActive";
        public const string PRIVATE_CHAT_SCREEN_PASSIVE = "screenPrivateChatScreenPassive";
        public const string REWARDADS_SCREEN_ACTIVE = "rewardAdsScreenActive";
        public const string REWARDADS_SCREEN_PASSIVE = "rewardAdsScreenPassive";
        public const string PROFILE_SCREEN_ACTIVE = "profileScreenActive";
        public const string PROFILE_SCREEN_PASSIVE = "profileScreenPassive";
        public const string OPEN_LEAGUE_SCREEN = "leagueScreen";
        /// <summary>
        /// This pair has an OPEN prefix in its identifiers, yet it belongs with the ACTIVE and
        /// PASSIVE names and not with OPEN_TOP_LIST_SCREEN, whose text is different.
        /// </summary>
        public const string OPEN_TOP_LIST_SCREEN_POPUP_ACTIVE = "toplistPopupScreenActive";
        public const string OPEN_TOP_LIST_SCREEN_POPUP_PASSIVE = "toplistPopupScreenPassive";
    }

    public static class ScreenBack
    {
        /// <summary>
        /// Back appears twice in this text; the other three names of the class have it once, in the
        /// prefix.
        /// </summary>
        public const string TOURNAMENT_BACK = "screenBackTournamentBack";
        public const string SELECT_ROOM_BACK = "screenBackSelectRoom";
        public const string GAME_BACK = "screenBackGame";
        public const string TOURNAMENT_GAME_BACK = "screenBackTournamentGame";
    }

    public static class Popup
    {
        public const string OPEN_SHOP_POPUP = "popupShopPopup";
        public const string OPEN_FIZZMONT_POPUP = "popupFizzmontPopup";
        public const string OPEN_INVITE_FRIEND_POPUP = "popupInviteFriendPopup";
        public const string OPEN_INVITE_PANEL_POPUP = "popupInvitePanelPopup";
        public const string OPEN_PROFILE_POPUP = "popupProfilePopup";
        public const string OPEN_WINNER_WHEEL_ONBOARDING_POPUP = "popupWinnerWheelPopup";
        public const string OPEN_COMPLAINT_PANEL = "popupComplaintPanelOpen";
        public const string OPEN_QUICKPLAYOPTION_PANEL = "popupQuickPlayOptionPanelOpen";
        public const string OPEN_CREATE_TABLE_POPUP = "popupCreateTablePopupOpen";
        public const string OPEN_TABLE_RESPONSE_POPUP = "popupTableResponsePopupOpen";
        public const string OPEN_PRIVATE_CHAT_POPUP = "popupPrivateChatPopupOpen";
        public const string OPEN_TOURNAMENT_PROFILE_POPUP = "popupTournamentProfilePopup";
        public const string OPEN_RATE_US_POPUP = "popupRateUsPopupOpen";
        public const string OPEN_REWARD_ADS_POPUP = "popupRewardAdsPopupOpen";
        public const string OPEN_DELETE_ACCOUNT_POPUP = "popupDeleteAccountPopupOpen";
        /// <summary>
        /// The identifier has a small l in its first word and the text has a capital L,
        /// "popupCLoseMarketPopup". Both are case sensitive, one to the compiler and the other to
        /// the event lookup.
        /// </summary>
        public const string ClOSE_MARKET_POPUP = "popupCLoseMarketPopup";
        public const string OPEN_LEAGUE_DETAILS_POPUP = "popupLeagueDetailsOpen";
        /// <summary>
        /// The three avatar names have no "popup" prefix, so a filter on that prefix leaves them
        /// out although they sit in this class.
        /// </summary>
        public const string AVATAR_COLOR_SELECTION_CHANGED = "avatarColorSelectionChanged";
        public const string AVATAR_SELECTION_CHANGED = "avatarSelectionChanged";
        public const string UPDATE_AVATARS = "updateAvatars";
        public const string OPEN_CHANGE_NAME_POPUP = "popupChangeNamesOpen";
        public const string OPEN_PROFILE_VIEW = "popupProfileViewOpen";
        public const string OPEN_LEARDER_BOARD_AWARD_POPUP = "popupLeaderBoardAwardOpen";
        /// <summary>
        /// Shares its text with TopList.OPEN_TOPLIST_POPUP, so a subscriber to either constant
        /// receives what is fired through the other. Subscribing one handler to both would register
        /// it twice for one name.
        /// </summary>
        public const string OPEN_TOPLIST_POPUP = "popupToplistPopupOpen";
        /// <summary>
        /// The text is "popupLeaderBoardAwardPopup" and has no word for closing. Read a log line
        /// with it as this constant, not as the open event, which is "popupLeaderBoardAwardOpen".
        /// </summary>
        public const string ClOSE_LEARDER_BOARD_AWARD_POPUP = "popupLeaderBoardAwardPopup";
        public const string LEARDER_BOARD_AWARD_POPUP_MESSAGE = "popupLeaderBoardAwardPopupMessage";
    }

    public static class Loading
    {
        public const string SHOW_LOADING = "ShowLoading";
        public const string HIDE_LOADING = "HideLoading";
    }

    public static class Alert
    {
        public const string SHOW_ALERT = "ShowAlertEvent";
        public const string CLOSE_ALERT = "CloseAlertEvent";
        public const string WITHDRAW_ALERT = "WithdrawAlertEvent";
    }

    public static class Settings
    {
        public const string UPDATE_SETTINGS_PAGE = "updateSettingsPage";
        public const string HEADER_SETTING_CLOSE = "headerSettingClose";
    }

    public static class RateUs
    {
        /// <summary>
        /// The matching open event is in another class, Popup.OPEN_RATE_US_POPUP, so a change to
        /// the popup's flow touches both groups.
        /// </summary>
        public const string CLOSE_POPUP = "CloseRateUsPopup";
    }

    public static class TouchInput
    {
        /// <summary>
        /// Touch texts carry no group prefix, so a new event elsewhere must not reuse plain words
        /// such as "fingerTap".
        /// </summary>
        public const string FINGER_DOWN = "fingerDown";
        public const string FINGER_UP = "fingerUp";
        public const string FINGER_TAP = "fingerTap";
        public const string FINGER_SWIPE = "fingerSwipe";
        public const string ON_GESTURE = "onGesture";
        public const string ON_DRAG_TRANSLATE = "onDragTranslate";
    }

    public static class Command
    {
        /// <summary>
        /// The text is "CommandName" and shares no word with the identifier, so a search for
        /// "SpecialEvent" won't lead here.
        /// </summary>
        public const string SPECIAL_EVENT = "CommandName";
    }
}
