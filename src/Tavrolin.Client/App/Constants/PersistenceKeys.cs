/*
 * Names the slots under which preferences are stored, either shared by the whole device or
 * separate for each user. A shared key is used as it stands; one marked "per user" goes through
 * ForUser first, which joins key and user id with an underscore, so "PersistenceBlockUserIds" for
 * user 42 becomes "PersistenceBlockUserIds_42". Reads and writes must use the same form, or the
 * value seems to be missing. A null id raises no error and gives "PersistenceBlockUserIds_", one
 * slot shared by all callers without an id, so have the user id before calling.
 */
namespace Tavrolin.Client.App.Constants;

/// <summary>The keys of the stored preferences. They are on players' devices, so their spelling never changes.</summary>
public static class PersistenceKeys
{
    /// <summary>The stored form of a key that is kept for each user.</summary>
    public static string ForUser(string key, string? userId) => $"{key}_{userId}";

    public static class Login
    {
        public const string LOGIN_TYPE = "PersistenceLoginType";
        public const string APPLE_USER_IDENTIFIER = "PersistenceAppleUserIdentifier";
        public const string APPLE_DISPLAY_NAME = "PersistenceAppleDisplayName";
        /// <summary>
        /// The guest text has no With, unlike the four that follow: "PersistenceIsLoginGuest"
        /// beside "PersistenceIsLoginWithFacebook". A key put together from a provider name would
        /// miss it.
        /// </summary>
        public const string IS_GUEST = "PersistenceIsLoginGuest";
        public const string IS_FACEBOOK = "PersistenceIsLoginWithFacebook";
        public const string IS_APPLE = "PersistenceIsLoginWithApple";
        public const string IS_GOOGLE = "PersistenceIsLoginWithGoogle";
        public const string IS_MULTIPLE = "PersistenceIsLoginWithMultiple";
        public const string FORCE_LOGIN = "PersistenceForceLogin";
    }

    public static class Table
    {
        /// <summary>
        /// Has no Persistence prefix, so a cleanup or export that selects keys by that prefix would
        /// pass over it. App.WINNER_WHEEL_ONBOARDING and WinnersWheel.LastWinnersWheelProgress are
        /// alike in this.
        /// </summary>
        public const string YOUR_HANDS = "yourHands";
        public const string QUICK_GAM_FILTER = "PersistenceQuickGameSettingFilter"; // per user
        public const string FILTER_ANIMATION = "PersistenceSettingFilterAnimation"; // per user
    }

    public static class Configuration
    {
        public const string CONFIGURATION = "PersistenceConfigurationType";
    }

    public static class App
    {
        public const string COMPLETE_MIGRATION = "PersistenceCompleteMigration";
        /// <summary>
        /// Kept for each user, while COMPLETE_MIGRATION above is one value for the device. A second
        /// user on the same device therefore has a separate mark for the local database step.
        /// </summary>
        public const string COMPLETE_LOCAL_DB_MIGRATION = "PersistenceCompleteLocalDbMigration"; // per user
        public const string CANCEL_ALL_LOCAL_PUSH_FOR_MIGRATION = "PersistenceCancelAllLocalPushForMigration";
        public const string DEVICE_ID = "PersistenceDeviceId";
        public const string OLD_DEVICE_ID = "PersistenceOldDeviceId";
        public const string BI_DEVICE_ID = "PersistenceBIDeviceId";
        public const string PRIVACY_POLICY_ACCEPT = "PersistencePrivacyPolicyAccepted";
        public const string RATE_US = "PersistenceApplicationRateUs";
        public const string VIBRATION = "PersistenceApplicationVibration";
        public const string PUSH_NOTIFICATION = "PersistenceApplicationPushNotification";
        public const string AUDIO = "PersistenceApplicationAudio";
        public const string INVITE_TABLE = "PersistenceApplicationInviteTable";
        /// <summary>
        /// The stored text is "PersistenceApplicationPriveteChat". Correcting its spelling would
        /// point to an empty slot and lose the player's saved choice; the identifier can be renamed
        /// freely, as it is not stored.
        /// </summary>
        public const string PRIVATE_CHAT = "PersistenceApplicationPriveteChat";
        public const string PROFANITY_FILTER = "PersistenceApplicationProfanityFilter"; // per user
        public const string WINNER_WHEEL_ONBOARDING = "winnerWheelOnboarding";
    }

    public static class PrivateChat
    {
        public const string LAST_MESSAGE_PROCESS_TIME = "PersistencePrivateChatLastMessageProcessTime";
    }

    public static class Tutorial
    {
        public const string Show = "PersistenceTutorialShow";
    }

    public static class Block
    {
        /// <summary>
        /// The class name is general but the value belongs to one user; without ForUser, accounts
        /// on the same device would share one block list.
        /// </summary>
        public const string UserIds = "PersistenceBlockUserIds"; // per user
    }

    public static class PushNotification
    {
        public const string SHOW_CUSTOM_POPUP = "PersistenceNotificationShowPopup";
        public const string PERMISSION_STATUS = "PersistenceNotificationPermissionStatus";
        public const string MONEY = "PersistenceBoughtMoneyTime";
        public const string TICKET = "PersistenceBoughtTicketTime";
        public const string VIP = "PersistenceBoughtVipTime";
        /// <summary>
        /// The stored text is "PersistenceInsatllTime" and has to stay so, or installs that already
        /// hold a value would look as if they had none.
        /// </summary>
        public const string INSTALL = "PersistenceInsatllTime";
        public const string ELITE = "PersistenceBoughtEliteTime";
        public const string JETON = "PersistenceBoughtJetonTime";
    }

    public static class LocalPushNotification
    {
        public const string IsLocalNotificationEnabled = "PersistenceLocalNotificationEnabled";
        public const string IsLocalNotificationTimeSpan = "PersistenceLocalNotificationTimeSpan";
        public const string IsLocalNotificationUseTime = "PersistenceLocalNotificationUseTime";
        /// <summary>
        /// From here on the texts have Is after Persistence, while the three above don't, although
        /// all the identifiers start with Is. Don't build a key from the identifier.
        /// </summary>
        public const string IsLocalNotificationLeague = "PersistenceIsLocalNotificationLeague";
        public const string IsLocalNotificationDailyBonus = "PersistenceIsLocalNotificationDailyBonus";
        public const string IsLocalNotificationRewardAds = "PersistenceIsLocalNotificationRewardAds";
        public const string IsLocalNotificationReminder = "PersistenceIsLocalNotificationReminder";
    }

    public static class Server
    {
        public const string ACTIVE_TEST_LOBBY = "PersistenceActiveTestLobby";
    }

    public static class AutoMain
    {
        public const string IsShowAutoMain = "PersistenceShowAutoMain";
    }

    public static class WinnersWheel
    {
        /// <summary>
        /// EventNames has a WinnersWheel class too, as well as App, Table and PushNotification.
        /// With a static using of both outer classes these short names are ambiguous, so qualify
        /// them.
        /// </summary>
        public const string LastWinnersWheelProgress = "LastWinnersWheelProgress";
    }
}
