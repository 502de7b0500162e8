/*
 * Names the events of the lobby side: the menu carousel, rooms, table selection, tournaments,
 * weekly tickets, the top list and the league. Features use them as keys, so one side fires a
 * constant and the other subscribes to the same constant, with nothing checked in between.
 * Prefixes such as "room", "table" and "tournament" keep similar events of different groups apart,
 * but they are a habit of the texts and not a rule, so a name can't be built from its group and
 * identifier.
 */
namespace Tavrolin.Client.App.Constants;

public static partial class EventNames
{
    public static class Menu
    {
        public const string ACTIVE_PLAYERS_COUNT = "ActivePlayersCount";
        public const string SETUP_CAROUSEL = "SetupCarousel";
        public const string START_AUTO_ARRANGING = "StartAutoArranging";
        public const string SCROLL_SNAP_CHANGE = "ScrollSnapChange";
        public const string TABLE_UPDATE_START = "TableUpdateStart";
        public const string TABLE_UPDATE_STOP = "TableUpdateStop";
        public const string CAROUSEL_STOP = "CarouselStop";
        public const string CAROUSEL_START = "CarouselStart";
        public const string SUPPORT_NOTIFICATION = "SupportNotification";
        /// <summary>
        /// These two identifiers have no underscores between their words, unlike their neighbours,
        /// while their texts follow the same pattern as the rest of the group.
        /// </summary>
        public const string TABLETOGGLE = "TableToggle";
        public const string TABLELOCKTOGGLE = "TableLockToggle";
    }

    public static class AutoMainPopup
    {
        public const string AUTO_POPUP_APP_BOOTSTRAP = "AutoMainPopupBootstrapCommand";
    }

    public static class Room
    {
        public const string ON_PANEL_SELECTED = "roomOnPanelSelected";
        public const string ROOM_ID_CHANGED = "roomRoomIdChanged";
        public const string ROOM_TABLES_UPDATED = "roomRoomTablesUpdated";
        public const string CHANGE_ROOM = "roomChangeRoom";
        /// <summary>
        /// Here "room" appears once, whereas ROOM_ID_CHANGED and ROOM_TABLES_UPDATED repeat it, as
        /// in "roomRoomIdChanged". Composing a text as prefix plus identifier would therefore work
        /// for some names and miss this one.
        /// </summary>
        public const string ROOM_STATUS_CHANGED = "roomStatusChanged";
        public const string ONLINE_COUNT_UPDATED = "roomOnlineCountUpdated";
        public const string QUICK_ROOM_UPDATED = "roomQuickRoomUpdated";
    }

    public static class Table
    {
        public const string TABLE_POOL_START = "tablePoolStart";
        public const string TABLE_MONEY_ERROR = "tableMoneyError";
        public const string GET_ACTIVE_TABLE_INFO = "tableGetActiveTableInfo";
        public const string TABLE_ON_SELECTION_CHANGE = "tableOnSelectionChange";
        public const string TABLE_ON_ACTIVATE = "tableOnActivate";
        /// <summary>
        /// The A of Activate is a capital here, giving "tableOnDeActivate". As case counts,
        /// "tableOnDeactivate" would be another event.
        /// </summary>
        public const string TABLE_ON_DEACTIVATE = "tableOnDeActivate";
        public const string TABLE_RESET_DATA = "tableResetData";
    }

    public static class Tournament
    {
        public const string DATA_FECTHED = "tournamentDataFecthed";
        public const string CHECK_USER_TOURNAMENT = "tournamentCheckUser";
        public const string SHOW_AWARDS = "tournamentShowAwards";
        public const string SHOW_AWARDS_DATA = "tournamentShowAwardsData";
        public const string HIDE_AWARDS_DATA = "tournamentHideAwardsData";
        public const string SEARCHING_OPPONENT_CANCEL = "tournamentSearchingOpponentCancel";
        public const string TOURNAMENT_RULES_RESPONSE = "tournamentRulesResponse";
        /// <summary>
        /// The text contains Rules although the identifier does not, which makes it look related to
        /// TOURNAMENT_RULES_RESPONSE in a log; they are two separate events.
        /// </summary>
        public const string TOURNAMENT_RESET_UI = "tournamentRulesResetUI";
        public const string TOURNAMENT_HEADER_UPDATE = "tournamentHeaderUpdate";
        public const string TOURNAMENT_SHOW_CLAIM = "tournamentShowClaim";
        public const string TIMER_INIT = "tournamentTimerInit";
        public const string TIMER_SHOW = "tournamentTimerShow";
        public const string TOURNAMENT_CLAIM_AWARD_COMPLETE = "tournamentClaimAwardComplete";
        /// <summary>
        /// Not the same event as MATCH_MAKING_START below: this one is "tournamentStartMatchMaking"
        /// and that one "tournamentMatchMakingStart". Swapping them still compiles, but the
        /// listener would wait on the wrong name.
        /// </summary>
        public const string START_MATCH_MAKING = "tournamentStartMatchMaking";
        public const string MATCH_MAKING_TIMER_START = "tournamentMatchMakingTimerStart";
        public const string MATCH_MAKING_COMPLETE = "tournamentMatchMakingComplete";
        public const string MATCH_MAKING_START = "tournamentMatchMakingStart";
        public const string CANCEL_MATCHMAKING = "tournamentCancelMatchMaking";
        /// <summary>
        /// From here to the end of the class the texts start with a capital T, while those above
        /// start with a small one. A filter on the prefix "tournament" has to ignore case to catch
        /// both halves.
        /// </summary>
        public const string CLAIMED_WEEKLY_TICKET_AWARD = "TournamentClaimedWeeklyTicketAward";
        public const string PLAYER_PROFILE_CLOSE = "TournamentPlayerProfileClose";
        public const string PLAYER_PROFILE_OPEN = "TournamentPlayerProfileOpen";
        public const string PLAYER_PROFILE_DATA_FECTHED = "TournamentPlayerProfileDataFecthed";
        public const string GAME_REMAINING = "TournamentGameRemaining";
        public const string TOURNAMENT_NOTIFICATION_ACTIVE = "TournamentNotificationActive";
        public const string TOURNAMENT_INFO_REFRESH = "TournamentInfoReflesh";
        public const string TICKET_UPDATE = "TournamentTicketUpdate";
        /// <summary>
        /// The countdown pair is separate from TIMER_INIT and TIMER_SHOW, and its texts have an
        /// underscore before the last word.
        /// </summary>
        public const string COUNTDOWN_INIT = "TournamentCountDown_Init";
        public const string COUNTDOWN_SHOW = "TournamentCountDown_Show";
    }

    public static class WeeklyTicket
    {
        public const string OPEN_WEEKLY_TICKET_AWARD_POPUP = "popupWeeklyTicketAwardPopupPopupOpen";
        public const string CLOSE_WEEKLY_TICKET_AWARD_POPUP = "popupWeeklyTicketAwardPopupPopupClose";
    }

    public static class TopList
    {
        public const string SHOW = "ShowTopList";
        /// <summary>
        /// Popup.OPEN_TOPLIST_POPUP has this same text, "popupToplistPopupOpen", so the two
        /// constants name one event. Change them together, or code using one stops reaching code
        /// using the other.
        /// </summary>
        public const string OPEN_TOPLIST_POPUP = "popupToplistPopupOpen";
        public const string CLOSE_TOPLIST_POPUP = "popupToplistPopupClose";
    }

    public static class League
    {
        public const string FETCHED = "LeagueFetched";
        public const string FETCH_ERROR = "LeagueFetchError";
    }
}
