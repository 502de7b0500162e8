namespace Tavrolin.Client.App.Constants;

/// <summary>Paths, names and numbers that the whole client shares.</summary>
public static partial class AppConstants
{
    /// <summary>How near, in canvas units, a dragged tile must be to a target to count as over it.</summary>
    public const float MAXDistance = 90;

    /// <summary>A pot starts at this many times the bet.</summary>
    public const int TableMaxBetMultiply = 5;

    /// <summary>Seconds after which the loading overlay hides itself.</summary>
    public const float DefaultLoadingTimeout = 15;

    public static class App
    {
        public const int SOCKET_PROTOCOL_VERSION = 1;
        public const string APP_ID_IOS = "418907265";
        public const string APPLICATION_VERSION_FILE_NAME = "AppVersion";

        /// <summary>The text that ends every request signature.</summary>
        public static string SECRET_KEY => ClientSettings.Current.SignatureText;

        /// <summary>The app's ids at the push service.</summary>
        public static class OneSignal
        {
            public static string MASTER => ClientSettings.Current.Sdk.PushAppId;
            public static string DEVELOP => ClientSettings.Current.Sdk.PushDevelopAppId;
        }
    }

    public static class Chat
    {
        public const string FILE_NAME = "ChatData";
        public const string FILE_MIME_TYPE = ".txt";

        public static string RESOURCE_FILE_PATH => Stage.Current.Device.DataFolder + "/Saves";
    }

    public static class Image
    {
        public const string FILE_NAME = "Screenshot.jpg";

        public static string RESOURCE_FILE_PATH => Stage.Current.Device.DataFolder;
    }

    public static class PlatformName
    {
        public const string Android = "android";
        public const string Ios = "ios";
    }
}
