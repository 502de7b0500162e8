namespace Tavrolin.Client.Account.Migration;

/// <summary>The keys under which the previous app stored its preferences.</summary>
public static class NativePersistenceKeys
{
    public static class iOS
    {
        public const string LOGIN_TYPE = "loginState";
        public const string PRIVACY_POLICY_ACCEPT = "PrivacyPolicyDidAccept";
        public const string FRIEND_REQUEST_ENABLED = "friendsRequestEnabled";
        public const string PRIVATE_CHAT_ENABLED = "privateChat";
        public const string VIBRATION_ENABLED = "vibrationEnabled";
        public const string SOUND_ENABLED = "soundEnabled";
        public const string REGISTERED_REMOTE_NOTIFICATION = "isRegisteredForRemote";
        public const string APPLE_LOGIN_IDENTIFIER = "appleLoginUserIdentifier";
        public const string APPLE_LOGIN_FIRST_NAME = "appleFirstName";
        public const string IS_APPLE = "isLoginWithApple";
        public const string IS_GUEST = "isLoginGuest";
        public const string IS_FACEBOOK = "isLoginWithFacebook";
        public const string IS_GOOGLE = "isLoginWithGoogle";
    }

    public static class Android
    {
        public const string PREFS_DEVICE_ID = "device_id";
        public const string FB_CONNECT = "FBCONNECT";
        public const string FUID = "FUID";
        public const string AUDIO = "AUDIO";
        public const string VIBRATION = "VIBRATION";
        public const string INVITE_USER_TO_TABLE = "INVITE_USER_TO_TABLE";
    }
}
