/*
 * Answers questions about the app and its device, and holds the life-cycle flags that the boot
 * code reads and sets. Device ids come from a DeviceIds object made in Initialized, while the
 * build number and the system version are read on first use and then kept. Store pages, app
 * settings and quitting are passed on to the device, the stage and other services.
 */
using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Analytics.CrashReports;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.App.LogFiles;
using Tavrolin.Client.App.Phone;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.App.Application;

[GameService]
public sealed class ApplicationService : BaseService, IApplicationService
{
    private const float LargestPhoneInches = 6.5f;

    private readonly Device _device = Stage.Current.Device;
    /// <summary>
    /// Null means not read yet. A fallback of 0 is kept like a real number, so a missing version
    /// file is not looked for again.
    /// </summary>
    private int? buildNumber;
    private string? systemVersion;

    public bool IsIPhone => _device.Platform == DevicePlatform.Ios;

    public bool IsAndroid => _device.Platform == DevicePlatform.Android;

    public bool IsOSXEditor => false;

    public bool IsAppBootstrap { get; set; }

    public bool IsSendAwake { get; set; }

    public bool IsBackground { get; set; }

    public int RateUsCount { get; set; }

    private IFileOperationService Files => field ??= GetService<IFileOperationService>();

    /// <summary>
    /// Null until Initialized has run; the device id methods, and the signatures built on them,
    /// depend on it.
    /// </summary>
    private DeviceIds Ids { get; set; } = null!;

    private string? UserId => GetService<IWsLoginService>().GetUserId();

    protected override void Initialized()
    {
        Ids = new(_device, GetService<IPersistenceService>());
        LogInfo("Version: " + GetVersionWithBuildNumber());
        Files.DeleteFiles(FileLogger.Folder, LogFile.FilesKept);
    }

    public void InitialDeviceIdValues() => Ids.Forget();

    public string GetDeviceId() => Ids.Current;

    public string GetOldDeviceId() => Ids.Old;

    public string GetBIDeviceId() => Ids.Analytics;

    public void SetBIDeviceId(string? biDeviceId) => Ids.SetAnalytics(biDeviceId);

    public string GetSignature() => GetSignature(UserId);

    /// <summary>
    /// Hashes user id, device id and key in this order, so the result changes with the device id. A
    /// null user id adds nothing to the text.
    /// </summary>
    public string GetSignature(string? multipleUserID) => (multipleUserID + GetDeviceId() + AppConstants.App.SECRET_KEY).Md5();

    public string GetPlatform() => IsAndroid ? AppConstants.PlatformName.Android : AppConstants.PlatformName.Ios;

    public string GetVersionNumber() => typeof(ApplicationService).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public string GetVersionWithBuildNumber() => $"Master {GetVersionNumber()} ({GetBuildNumber()})";

    /// <summary>
    /// Reads the Android entry on whichever platform the app runs.
    /// </summary>
    public int GetBuildNumber() => buildNumber ??= Files.ReadVersionFile()?.Android?.MasterBuildNumber ?? 0;

    public string GetDeviceModel() => _device.Model;

    public string GetOperatingSystem() => systemVersion ??= ReadApiLevel();

    public EnumDeviceType GetDeviceType()
    {
        var screen = Stage.ScreenSize;
        // A screen at least twice as long as wide counts as a phone whatever its size: 2400 by
        // 1080 passes, since 2400 >= 2160. At 2048 by 1536 and 320 dpi the diagonal is 2560 / 320
        // = 8 inches, above 6.5, so an Android device is a tablet.
        var isOblong = Math.Max(screen.X, screen.Y) >= 2 * Math.Min(screen.X, screen.Y);
        return IsAndroid && !isOblong && screen.Length() / _device.Dpi > LargestPhoneInches
            ? EnumDeviceType.Tablet
            : EnumDeviceType.Phone;
    }

    public string GetLogsZipPath() => LogsZipPath(_device.DataFolder, UserId, GetPlatform());

    public void GoToAppStore() => OpenStorePage("");

    public void GoToAppStoreReview() => OpenStorePage(IsIPhone ? "?action=write-review" : "");

    public void GoToDeviceSettings()
    {
        if (IsAndroid) _device.Get<IPhoneSystem>().OpenAppSettings();
    }

    public void QuitApp()
    {
        GetService<IFirebaseService>().Dispose();
        Stage.Current.RequestQuit();
    }

    // The server chooses the user id, and this path is deleted and written: it must not lead out of the folder.
    internal static string LogsZipPath(string folder, string? userId, string platform) =>
        $"{folder}/{userId?.Replace('/', '_').Replace('\\', '_').Replace(':', '_')}_{platform}_Logs.zip";

    private void OpenStorePage(string query)
    {
        var url = GetService<IConfigurationService>().Configurations?.UpdateUrl;
        if (string.IsNullOrEmpty(url))
            GetService<INotificationService>().ShowNotification(NotificationType.ERROR, "Daha sonra tekrar deneyiniz");
        else _device.Shell.OpenUrl(url + query);
    }

    /// <summary>
    /// On failure the empty text is returned and GetOperatingSystem keeps it, since it is not null;
    /// the read is not tried again.
    /// </summary>
    private string ReadApiLevel()
    {
        try
        {
            return _device.Get<IPhoneSystem>().ApiLevel;
        }
        catch (Exception error)
        {
            Debug.LogException(error);
            return "";
        }
    }
}
