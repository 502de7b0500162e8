using Tavrolin.Client.App.Phone;

namespace Tavrolin.Client.App.Application;

/// <summary>Answers every question about the app and the device, and holds the flags that the life cycle shares.</summary>
public interface IApplicationService : IService
{
    bool IsIPhone { get; }

    bool IsAndroid { get; }

    bool IsOSXEditor { get; }

    /// <summary>True from the start of a start-up or login chain until a login chain has ended.</summary>
    bool IsAppBootstrap { get; set; }

    /// <summary>Whether the game server has been told that the app is back since it last went to the background.</summary>
    bool IsSendAwake { get; set; }

    bool IsBackground { get; set; }

    int RateUsCount { get; set; }

    /// <summary>Forgets the device ids, so that they are read again.</summary>
    void InitialDeviceIdValues();

    string GetDeviceId();

    /// <summary>The request signature of one of the device's accounts.</summary>
    string GetSignature(string? multipleUserID);

    void QuitApp();

    /// <summary>The id that this device had before, in the run in which it changed; otherwise "-1".</summary>
    string GetOldDeviceId();

    /// <summary>The id under which analytics know this device.</summary>
    string GetBIDeviceId();

    void SetBIDeviceId(string? biDeviceId);

    /// <summary>"android" or "ios", as the servers know them.</summary>
    string GetPlatform();

    string GetVersionNumber();

    string GetVersionWithBuildNumber();

    int GetBuildNumber();

    string GetDeviceModel();

    /// <summary>Android's API level; the empty text when the system does not tell.</summary>
    string GetOperatingSystem();

    void GoToAppStore();

    void GoToAppStoreReview();

    void GoToDeviceSettings();

    /// <summary>The request signature of the signed-in user.</summary>
    string GetSignature();

    string GetLogsZipPath();

    EnumDeviceType GetDeviceType();
}
