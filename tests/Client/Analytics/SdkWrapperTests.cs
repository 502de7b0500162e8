using Tavrolin.Client.Analytics;
using Tavrolin.Client.Analytics.Attribution;
using Tavrolin.Client.Analytics.CrashReports;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Sdks;
using Tavrolin.Desktop.StandIns;

namespace Tavrolin.Tests.Client.Analytics;

public class SdkWrapperTests
{
    [Theory]
    [InlineData(DependencyStatus.Available, true, 1f)]
    [InlineData(DependencyStatus.Unavailable, false, 0.1f)]
    public void Start_up_goes_on_whether_or_not_crash_reports_are_usable(DependencyStatus status, bool reports, float remoteValue)
    {
        using var folder = new TempFolder();
        var world = new SteppedWorld();
        var device = FakeDevice.Create(world.Clock, folder.Path);
        device.Provide<ICrashReportSdk>(new LoggedCrashReports(device) { Status = status });
        using var rig = new AnalyticsRig(world, device);
        var completions = 0;
        var step = new InitialFirebaseCommand();
        step.OnComplete += _ => completions++;

        // The command runs before the rest of the start, and it must complete exactly once even
        // when the SDK is unavailable, or start-up would hang on it.
        step.Execute();
        rig.Started();
        Track.Screen("Menu");
        rig.Get<IApplicationService>().QuitApp();

        // 1 is the value loaded remotely, and 0.1 is what remains when nothing could be loaded.
        Assert.Equal((1, remoteValue), (completions, rig.Get<IFirebaseService>().ConfigTestFloat));
        // Comparing with the flag checks both directions: with the SDK available all four lines
        // must be present, without it none may be. The last one depends on the QuitApp call above.
        Assert.All(
            ["reports] user -1", "event screen_class screen_name=Menu", "Remote data loaded and ready", "released"],
            line => Assert.Equal(reports, rig.Logged(line)));
    }

    [Fact]
    public void Attribution_hears_of_the_install_once_and_of_every_login_and_purchase()
    {
        using var rig = new AnalyticsRig();
        var installs = rig.Get<IAppsFlyerService>();
        // Initializing twice stands for two logins: the expected events hold af_install once but
        // af_login twice.
        installs.InitializeService();
        installs.InitializeService();
        installs.SendInAppPurchaseEvent("9.99", "TRY", "pack", "t1", "1");
        rig.Get<IAdjustService>().OnPurchaseSuccess(new(9.99, "TRY"));

        Assert.Equal(
            [
                $"af_install af_param_1={rig.Get<IApplicationService>().GetDeviceId()}",
                "af_login",
                "af_login",
                "af_purchase af_revenue=9.99 af_currency=TRY af_quantity=1 af_content_id=pack af_receipt_id=t1",
                $"adjust_satin_alma_key hash_deviceid={rig.Service.DeviceId} revenue=9.99 TRY",
            ],
            rig.Log.Select(line => line.Split("attribution] event ")).Where(parts => parts.Length == 2)
                .Select(parts => parts[1]));
    }
}
