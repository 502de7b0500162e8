/*
 * Collects the paths by which views find their templates, sounds and pictures. Most are constants
 * relative to the resource root and carry no file extension. Online avatars are the exception:
 * their address is put together at run time from the web service's domain, and so depends on that
 * domain being set first. The compiler cannot check that a path leads to anything, so a renamed or
 * moved resource must be changed here as well.
 */
namespace Tavrolin.Client.App.Constants;

public static partial class AppConstants
{
    /// <summary>Resource paths of the templates that views instantiate.</summary>
    public static class PrefabPath
    {
        /// <summary>
        /// Constant and resource names often differ, as with doubleTile and "Prefabs/TileCC", so
        /// search for the path as well as the constant before renaming a template.
        /// </summary>
        public const string tile = "Prefabs/Tile";
        public const string roomSelectBTN = "Prefabs/RoomSelectBTN";
        public const string table = "Prefabs/Table";
        public const string tableUser = "Prefabs/TableUser";
        public const string loadingSpinner = "Prefabs/Spinner";
        public const string player = "Prefabs/UserProfileInGame";
        public const string tempMoneyTXT = "Prefabs/TempMoneyTXT";
        public const string gift = "Prefabs/Gift";
        public const string viewUserItem = "Prefabs/ViewUserItem";
        public const string doubleTile = "Prefabs/TileCC";
        /// <summary>
        /// Only this bubble's path ends in "Prefab"; the blue and private ones do not, so one path
        /// cannot be made from another by swapping the colour.
        /// </summary>
        public const string whiteChatBubble = "Prefabs/WhiteChatBubblePrefab";
        public const string blueChatBubble = "Prefabs/BlueChatBubble";
        public const string privateWhiteChatBubble = "Prefabs/PrivateWhiteChatBubble";
        public const string privatebBlueChatBubble = "Prefabs/PrivateBlueChatBubble";
        public const string chatUser = "Prefabs/ChatUser";
        public const string lobbyUser = "Prefabs/LobbyUser";
        public const string topListUser = "Prefabs/TopListUser";
        /// <summary>
        /// Shares the prefix "Prefabs/Table" with the table itself, as do tableNotEnoughMoney and
        /// tableNotFound, but each is a template of its own.
        /// </summary>
        public const string tableLowBet = "Prefabs/TableLowBet";
        public const string tableNotEnoughMoney = "Prefabs/TableNotEnoughMoney";
        public const string friendListItem = "Prefabs/FriendListItem";
        public const string tableNotFound = "Prefabs/TableNotFound";
        public const string coinPrefab = "Prefabs/Coin";
        public const string jetonPrefab = "Prefabs/Jeton";
        public const string searchProfileImage = "Prefabs/searchProfileImage";
        public const string tournamentCount = "Prefabs/Count";
        public const string rulesItem = "Prefabs/RulesItem";
        public const string ticketShopItem = "Prefabs/TicketShopItem";
        public const string statisticItem = "Prefabs/StatisticItem";
        public const string activatePanel = "Prefabs/ActivePanel";
        public const string duelloPanel = "Prefabs/DuelloPanel";
        /// <summary>
        /// Not to be confused with ustalarKlasikpanel, whose path is "Prefabs/UstalarKlasik"
        /// without "Panel" at the end.
        /// </summary>
        public const string klasikPanel = "Prefabs/KlasikPanel";
        public const string ustalarPanel = "Prefabs/UstalarPanel";
        public const string ustalarKlasikpanel = "Prefabs/UstalarKlasik";
        public const string loading = "Prefabs/Loading";
        public const string networkReachability = "Prefabs/NetworkReachability";
        public const string tutorialPanel = "Prefabs/TutorialPanel";
        public const string DailyBonus = "Prefabs/DailyBonus";
        public const string WebView = "Prefabs/WebView";
        public const string WeeklyTicket = "Prefabs/WeeklyTicket";
        public const string ToplistPopup = "Prefabs/ToplistPopup";
        public const string CustomPushNotificationPermission = "Prefabs/CustomPushNotificationPermission";
        public const string LeagueUserItem = "Prefabs/LeagueUserItem";
        public const string MoneyBar = "Prefabs/MoneyBar";
        public const string MoneyBarMid = "Prefabs/MoneyBarMid";
        public const string MultipleLoginButton = "Prefabs/MultipleLoginButton";
        public const string webViewComponent = "Prefabs/WebViewComponent";
    }

    /// <summary>
    /// Sound clips, all directly under "Sounds/". Several file names are Turkish while the
    /// constants are English: "tas_atma" is throwing a tile and "sira_sende" is your turn.
    /// </summary>
    public static class Sounds
    {
        public const string buttonClick = "Sounds/click";
        public const string loginSuccess = "Sounds/achievement_1";
        public const string messageIncoming = "Sounds/ozelmesaj";
        public const string tileThrow = "Sounds/tas_atma";
        public const string yourTurn = "Sounds/sira_sende";
        public const string startGame = "Sounds/deskbell";
        public const string receiveGiftClip = "Sounds/receiveGiftClip";
        /// <summary>
        /// An ordinary end of a hand and one that breaks the pot have different clips; this is the
        /// ordinary one.
        /// </summary>
        public const string handOverNormalClip = "Sounds/el_bitiris";
        public const string handOverBrokePotClip = "Sounds/okey_ile_bitis";
        public const string coinSound = "Sounds/Bag-of-Coins";
        public const string prizeSound = "Sounds/gold-coin-prize";
        public const string handOverConfettiSound = "Sounds/confetti-pop";
        public const string drawGameClip = "Sounds/Flashback";
        public const string wwJetonClip = "Sounds/wheel_jeton_drawn";
        public const string wwSpinClip = "Sounds/wheel_spin_click";
        public const string wwWinClip = "Sounds/wheel_prize_win";
    }

    /// <summary>
    /// Picture locations come in three forms here: full resource paths for tiles, a bare name for
    /// the poster, and a folder or an online address for avatars.
    /// </summary>
    public static class ImagePath
    {
        public static class Tile
        {
            /// <summary>
            /// The path tells only the tile's colour; no number is part of it.
            /// </summary>
            public const string black = "Sprites/Tile/black_tile";
            public const string blue = "Sprites/Tile/blue_tile";
            public const string red = "Sprites/Tile/red_tile";
            public const string yellow = "Sprites/Tile/yellow_tile";
            public const string close = "Sprites/Tile/close_tile";
            public const string fakeOkey = "Sprites/Tile/fake_okey_tile";
        }

        public static class Poster
        {
            /// <summary>
            /// A name without a folder, unlike the tile and avatar paths, so it cannot be passed on
            /// as a path under "Sprites/".
            /// </summary>
            public const string defaultImage = "poster_dont_miss";
        }

        public static class Avatar
        {
            /// <summary>
            /// Ends in a slash so that an avatar's name can follow directly: adding "Avatar_0"
            /// gives defaultAvatarPath.
            /// </summary>
            public const string avatarLocalPath = "Sprites/UserAvatars/";
            public const string defaultAvatarPath = "Sprites/UserAvatars/Avatar_0";
            /// <summary>
            /// Six hexadecimal digits without the leading "#"; a colour parser that expects the
            /// sign needs it added.
            /// </summary>
            public const string defaultAvatarColorHex = "CDBA96";

            /// <summary>
            /// The delegate postpones reading the domain. Joining the text in a plain static
            /// initialiser could fix the address to the configuration host before the real one is
            /// known.
            /// </summary>
            private static readonly StageLocal<string> OnlinePath = new(() => Network.BASE_DOMAIN + "/img/avatars/");

            /// <summary>Fixed at its first use, which must come after the base domain has been fetched.</summary>
            public static string avatarOnlinePath => OnlinePath.Value;
        }
    }
}
