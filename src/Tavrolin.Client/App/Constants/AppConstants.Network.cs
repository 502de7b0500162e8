/*
 * Holds the paths of the web service and the host they are appended to. Requests start from the
 * configuration host, whose address comes from the client settings; once the real host is known,
 * assigning BASE_DOMAIN redirects the addresses built from it afterwards. The paths are constants
 * without a host, so they need no change when the host does.
 */
namespace Tavrolin.Client.App.Constants;

public static partial class AppConstants
{
    public static class Network
    {
        /// <summary>
        /// Ends in a slash, where the other paths name a script; text appended to it must not begin
        /// with another slash.
        /// </summary>
        public const string SUPPORT = "/mobile/complaintsUnity/";
        /// <summary>
        /// The paths begin with a slash, so the host must be given without one at its end, or the
        /// joined address has two.
        /// </summary>
        public const string LOGIN_URL = "/gameservice/mobileLogin.php";
        public const string LOGIN_CHECK = "/gameservice/mobileFirstLoginTest.php";
        /// <summary>
        /// Differs from LOGIN_URL only by "Test" in the script's name, so the two are easily
        /// confused.
        /// </summary>
        public const string LOGIN_MULTIPLE_URL = "/gameservice/mobileLoginTest.php";
        public const string GIFT_URL = "/gameservice/getGifts.php";
        public const string AVATAR_URL = "/gameservice/getAvatars.php";
        public const string AVATAR_COLOR_URL = "/gameservice/getAvatarBackgrounds.php";
        public const string AVATAR_SELECTION_URL = "/gameservice/setUserAvatar.php";
        public const string ACTIVE_PLAYERS_COUNT = "/gameservice/onlineUsers.php";
        public const string FRIENDS = "/gameservice/getFriends.php";
        public const string POSTERS = "/gameservice/getPosters.php";
        public const string STORE_INFO = "/gameservice/getStoreInfo.php";
        public const string TOP_LIST = "/gameservice/getUnityTopListTest.php";
        public const string FIZZMONT_CODE = "/gameservice/fizzmontCode.php";
        public const string AWARD_CODE = "/gameservice/wallPostResult.php";
        public const string COMPLAINTS = "/gameservice/complaint.php";
        public const string CHAT_HISTORY = "/gameservice/getChatHistory.php";
        public const string DELETE_MESSAGE = "/gameservice/deleteMessage.php";
        public const string DAILY_BONUS = "/gameservice/dailyBonusFlowUnity.php";
        public const string TUTORIAL = "/gameservice/tutorialUnity.php";
        public const string PAYMENT_VERIFY = "/gameservice/paymentVerify.php";
        public const string TOURNAMENT = "/gameservice/tournament.php";
        public const string WEEKLY_TICKET_AWARD_TOURNAMENT = "/gameservice/unityticketcontroller.php";
        public const string VELNOR_GAME_ANALYTICS_UPDATE_SESSION_ID = "/gameservice/updateAnalytics.php";
        public const string MIGRATION_PRIVATE_CHAT_HISTORY = "/gameservice/setChatHistory.php";
        public const string GET_USER_TOURNAMENT_INFO = "/gameservice/getUserTournamentInfo.php";
        public const string RATE_US = "/gameservice/sendRate.php";
        public const string REWARD_ADS = "/gameservice/adAward.php";
        public const string ACCOUNT_MANAGE = "/gameservice/userStatus.php";
        public const string LEAGUE = "/gameservice/league.php";
        public const string CHANGE_NAME = "/gameservice/setUserName.php";
        public const string GET_PROFILE_VIEWERS = "/gameservice/getProfileViewers.php";
        public const string LEADERBOARD_AWARD = "/gameservice/claimTopListAward.php";
        public const string GET_WINNERS_WHEELS = "/gameservice/getWheelData.php";
        public const string SPIN_WINNERS_WHEEL = "/gameservice/spinWheel.php";

        /// <summary>
        /// Takes a delegate instead of a value, so the settings are consulted when the domain is
        /// needed and not when this class is initialised.
        /// </summary>
        private static readonly StageLocal<string> BaseDomain = new(() => ClientSettings.Current.ConfigurationHost);

        /// <summary>The web service's scheme and host: the configuration host, until that has named the real one.</summary>
        public static string BASE_DOMAIN
        {
            get => BaseDomain.Value;
            // Addresses already built keep the old host. Avatar.avatarOnlinePath is one of them,
            // as it is kept after its first read, so assign the domain before that.
            set => BaseDomain.Value = value;
        }

        /// <summary>
        /// Built on the configuration host and not on BASE_DOMAIN, so the configuration can still
        /// be fetched from the same place after BASE_DOMAIN has changed.
        /// </summary>
        public static string BASE_DOMAIN_URL => ClientSettings.Current.ConfigurationHost + "/clientConfigs.php";

        public static string TESTER_SECRET => App.SECRET_KEY;
    }
}
