/*
 * Names the events of play at a table: the game's progress, its players, the turn timer,
 * animations and one table error. Several events exist in close variants, for the game or for a
 * player, at once or delayed, for the player or for the table, and the variant is part of the
 * text. Picking the wrong one compiles and then simply finds no listener, so compare the texts
 * before reusing a name.
 */
namespace Tavrolin.Client.App.Constants;

public static partial class EventNames
{
    public static class Game
    {
        public const string START_SCENE = "GameStartScene";
        public const string GET_READY = "GameGetReady";
        public const string START_GAME = "GameStart";
        public const string TABLE_INFO = "GameTableInfo";
        public const string NEXT_PLAYER = "NextPlayer";
        /// <summary>
        /// The text is a bare "HandOver" without the Game prefix. Player.PLAYER_HAND_OVER is
        /// "playerHandOver", a separate event with its own delayed form.
        /// </summary>
        public const string HAND_OVER = "HandOver";
        public const string HAND_OVER_ERROR = "HandOverError";
        public const string GAME_ERROR = "GameError";
        /// <summary>
        /// The text is "ReminedCardsCount", which differs from the identifier in both spelling and
        /// prefix.
        /// </summary>
        public const string REMAINED_CARDS_COUNT = "ReminedCardsCount";
        public const string LEFT_A_USER = "GameLeftAUser";
        public const string GET_THROWN_CARDS = "GameThrownCards";
        public const string DEALER = "GameDealer";
        public const string PLAY_NOW = "GamePlayNow";
        public const string RESET_TIMER = "GameResetTimer";
        public const string LIGHTING_TILE_AREAS = "GameLightingTileAreas";
        public const string UPDATE_TABLE_POTS = "GameUpdateTablePots";
        public const string UPDATE_TABLE_POTS_DELAYED = "GameUpdateTablePotsDelayed";
        public const string SHOW_POT_BANNER = "GameShowPotBanner";
        /// <summary>
        /// The identifier is in the past tense while the text reads "GameRemovePotBanner", so the
        /// name alone doesn't settle whether the banner is already gone when it fires; check the
        /// place that fires it.
        /// </summary>
        public const string REMOVED_POT_BANNER = "GameRemovePotBanner";
        /// <summary>
        /// The text is "GameRestTable", one letter away from what the identifier suggests.
        /// RESTART_GAME is a different event.
        /// </summary>
        public const string RESET_TABLE = "GameRestTable";
        public const string GAME_STATUS_CHANGED = "GameGameStatusChanged";
        public const string ADD_GIFT_TO_PLAYER = "GameAddGiftToPlayer";
        public const string RESTART_GAME = "GameRestartGame";
        public const string STOP_TIMERS = "GameStopTimers";
        public const string QUIT_GAME = "GameQuitGame";
        public const string CREATE_DEFAULT_PLAYER = "GameCreateDefaultPlayer";
        public const string SEND_GIFT_TO_PLAYER = "GameSendGiftToPlayer";
        public const string END_GAME_PANEL_OPEN = "GameEndGamePanelOpen";
        public const string END_GAME_PANEL_CLOSE = "GameEndGamePanelClose";
        public const string HANDLE_GET_CARD_ERROR = "GameHandleGetCardError";
        public const string FINISH_CHECK_HAND_OVER = "GameFinishCheckHandOver";
        public const string PLAYER_TO_AUDIENCE = "GamePlayerToAudience";
    }

    public static class Player
    {
        public const string PLAYER_HAND_OVER = "playerHandOver";
        public const string DELAYED_PLAYER_HAND_OVER = "delayedPlayerHandOver";
        public const string JOIN_OPPONENT = "joinOpponent";
        public const string PLAYER_PROFILE = "playerProfile";
        public const string PLAYER_PROFILE_SHOW = "playerProfileShow";
        public const string RECEIVE_GIFT = "playerReceiveGift";
        /// <summary>
        /// Money and jeton texts say Receive where the identifiers say UPDATED, so
        /// "playerReceiveMoney" in a log is this constant. The VIP and elite ones say Changed
        /// instead.
        /// </summary>
        public const string MONEY_UPDATED = "playerReceiveMoney";
        public const string SEND_GO_DOUBLE = "playersendGoDouble";
        public const string GET_USERS_IN_LOBBY = "playerUsersInLobby";
        public const string PLAYER_HAND_DRAW = "playerHandDraw";
        public const string DELAYED_PLAYER_HAND_DRAW = "delayedPlayerHandDraw";
        public const string VIP_UPDATED = "playerVipChanged";
        public const string BLOCK_GAMER = "playerBlockGamer";
        public const string BANNED = "playerBanned";
        public const string ELITE_UPDATED = "playerEliteChanged";
        /// <summary>
        /// The table forms put "table" before the whole player text: "playerVipChanged" becomes
        /// "tableplayerVipChanged", with a small p. Subscribing to the player form does not cover
        /// the table form.
        /// </summary>
        public const string TABLE_VIP_UPDATED = "tableplayerVipChanged";
        public const string TABLE_ELITE_UPDATED = "tableplayerEliteChanged";
        public const string JETON_UPDATED = "playerReceiveJeton";
    }

    public static class Timer
    {
        public const string REMAINING_TIME_PERCENT = "TimerRemainingTimePercent";
        public const string REST_SHOW_NOTIFICATION = "TimerRestNotification";
        /// <summary>
        /// The show text contains Rest but this one is only "TimerHideNotification", so the pair
        /// can't be found by one shared phrase.
        /// </summary>
        public const string REST_HIDE_NOTIFICATION = "TimerHideNotification";
    }

    public static class Animation
    {
        public const string TABLE_SELECTED_ANIMATION_STOP = "tableSelectedAnimationStop";
        public const string TABLE_SELECTED_ANIMATION_START = "tableSelectedAnimationStart";
        public const string POT_MONEY_ANIMATION = "tablePotMoneyAnimation";
        /// <summary>
        /// Coins and jetons have an init and a completed event of their own. Code waiting for an
        /// end must listen for the same currency it started, as the two pairs share no name.
        /// </summary>
        public const string COIN_ANIMATION_INIT = "coinAnimationInit";
        public const string JETON_ANIMATION_INIT = "jetonAnimationInit";
        public const string COIN_ANIMATION_COMPLETED = "coinAnimationCompleted";
        public const string JETON_ANIMATION_COMPLETED = "jetonAnimationCompleted";
    }

    public static class Error
    {
        public const string TABLE_NULL = "ErrorTableNull";
    }
}
