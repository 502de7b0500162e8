/*
 * Names the events for notification permission, for in-game notices about bets, money and missing
 * tables, and for the push permission popup. The permission names sit directly on EventNames,
 * while the others are reached through a nested class.
 */
namespace Tavrolin.Client.App.Constants;

public static partial class EventNames
{
    public const string NotificationPermissionGranted = "NotificationPermissionGranted";
    public const string NotificationPermissionDenied = "NotificationPermissionDenied";
    public const string CheckAndRequestNotificationAuthorization = "CheckAndRequestNotificationAuthorization";
    public const string OpenNotificationRequestScreen = "OpenNotificationRequestScreen";

    public static class Notification
    {
        /// <summary>
        /// The identifier says RACK but the text says Rock, in this name and in its DONE and INIT
        /// companions.
        /// </summary>
        public const string PLAYER_RACK_NOTIFICATION = "notificationplayerRockNotification";
        public const string NOT_ENOUGH_MONEY_ROOM = "notificationnotEnoughMoneyRoom";
        public const string LOW_BET_ROOM = "notificationlowBetRoom";
        public const string LOW_BET_OPEN_TABLE = "notificationlowBetOpenTable";
        public const string NOT_ENOUGH_MONEY_TABLE = "notificationnotEnoughMoneyTable";
        public const string LOW_BET_TABLE = "notificationlowBetTable";
        public const string NOT_ENOUGH_MONEY_TABLE_CONTENT = "notificationnotEnoughMoneyTableContent";
        public const string TABLE_NOT_FOUND = "notificationTableNotFound";
        /// <summary>
        /// Don't derive the ACTIVATE and DEACTIVATE names by adding a suffix. LOW_BET_ROOM is
        /// "notificationlowBetRoom" with a small l, but this text has a capital L, so the joined
        /// string would not match.
        /// </summary>
        public const string LOW_BET_ROOM_ACTIVATE = "notificationLowBetRoomActivate";
        public const string LOW_BET_ROOM_DEACTIVATE = "notificationLowBetRoomDeactivate";
        public const string NOT_ENOUGH_MONEY_TABLE_ACTIVATE = "notificationnotEnoughMoneyTableActivate";
        public const string NOT_ENOUGH_MONEY_TABLE_DEACTIVATE = "notificationnotEnoughMoneyTableDeActivate";
        /// <summary>
        /// Here the case shifts the other way: TABLE_NOT_FOUND has a capital T after the prefix,
        /// and this pair has a small one.
        /// </summary>
        public const string TABLE_NOT_FOUND_ACTIVATE = "notificationtableNotFoundActivate";
        public const string TABLE_NOT_FOUND_DEACTIVATE = "notificationtableNotFoundDeactivate";
        public const string PLAYER_RACK_NOTIFICATION_DONE = "notificationplayerRockNotificationDone";
        public const string PLAYER_RACK_NOTIFICATION_INIT = "notificationplayerRockNotificationInit";
    }

    public static class PushNotification
    {
        public const string OPEN_CUSTOM_PUSH_NOTIFICATION_ASK_POPUP = "popupOpenCustomPushNotificationPermission";
        public const string CLOSE_CUSTOM_PUSH_NOTIFICATION_ASK_POPUP = "popupCloseCustomPushNotificationPermission";
        public const string CHANGED_PUSH_NOTIFICATION = "PushNotificationChangedStatus";
    }
}
