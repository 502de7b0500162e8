/*
 * Registers one desktop implementation for each phone service interface on a device, such as push,
 * store, web views and sign-in. The implementations that need the device's log, data folder or
 * network receive it here, and the same device is returned so that calls can be chained.
 */
using Tavrolin.Client.Sdks;
using Tavrolin.Desktop.StandIns.WebViews;

namespace Tavrolin.Desktop.StandIns;

public static class StandInSet
{
    /// <summary>Gives a device the desktop's answer to everything that the game asks of a phone.</summary>
    public static Device WithStandIns(this Device device)
    {
        // One push object serves both registrations below, so the phone system and the push SDK
        // share its permission state.
        var push = new DesktopPush(device);
        device.Provide<IPushSdk>(push);
        device.Provide<IPhoneSystem>(new DesktopPhoneSystem(device, push));
        device.Provide<INotificationCenter>(new DesktopNotificationCenter(device));
        device.Provide<IShareSheet>(new DesktopShareSheet(device));
        device.Provide<IStorePage>(new DesktopStorePage());
        device.Provide<IWebViews>(new DesktopWebViews(device));
        device.Provide<IRewardedVideoSdk>(new DesktopRewardedVideo(device));
        device.Provide<IHaptics>(new DesktopHaptics());
        device.Provide<IStore>(new DesktopStore(device));
        device.Provide<ICrashReportSdk>(new LoggedCrashReports(device));
        device.Provide<IInstallAttribution>(new LoggedInstallAttribution(device.Log));
        device.Provide<IMarketingAttribution>(new LoggedMarketingAttribution(device.Log));
        device.Provide<ISocialLogin>(new DesktopSocialLogin(device));
        return device;
    }
}
