/*
 * Runs the start-up chain and reports how long it took. The constructor raises the bootstrap flag,
 * builds the chain and executes it; the login chain is one of its steps and lowers the flag when
 * it ends. On completion, Report writes the elapsed time to the log and to analytics.
 */
using System.Globalization;
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Migration;
using Tavrolin.Client.Account.Privacy;
using Tavrolin.Client.Account.Tutorial;
using Tavrolin.Client.Analytics.Attribution;
using Tavrolin.Client.Analytics.CrashReports;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Loading;
using Tavrolin.Client.App.Splash;
using Tavrolin.Client.Net.BaseDomain;
using Tavrolin.Client.Net.Reachability;
using Tavrolin.Client.Table.Logic.Input;

namespace Tavrolin.Client.App.Boot;

/// <summary>Everything that happens once, between the first frame and the end of the first login.</summary>
[StartPoint]
public sealed class AppBootstrap : ServiceLayer
{
    private readonly TimeProvider _clock = Stage.Current.Device.Clock;

    public AppBootstrap()
    {
        // Taken before the first service lookup, so that the reported time includes building the
        // chain.
        var start = _clock.GetTimestamp();
        GetService<IApplicationService>().IsAppBootstrap = true;

        // The order matters: crash reports and analytics come first, migration precedes the base
        // domain, and screens and popups are registered before the splash opens. An entry in
        // braces pairs a command with the event it receives.
        var chain = new CommandChain
        {
            new InitialFirebaseCommand(),
            new InitialVelnorGameAnalyticsCommand(),
            new InstantiateNetworkReachabilityCommand(),
            new PrepareApplicationSettingsCommand(),
            new PrepareLogLevelCommand(),
            new InitializeDebugPanelCommand(),
            new DisableMultiTouchCommand(),
            new CancelAllLocalPushForMigrationCommand(),
            new MigrationCommand(),
            new BaseDomainCommand(),
            new InitialBaseUrlCommand(),
            new RegisterScreensCommand(),
            new RegisterPopupsCommand(),
            new CheckFirstInstallCommand(),
            new OpenSplashScreenCommand(),
            new ShowApplePrivacyCommand(),
            { new ShowLoadingCommand(), new ShowLoadingEvent { IsAutoHide = false } },
            new CheckTutorialCommand(),
            { new LoginAppBootstrapCommand(), new LoginParam { FromOpen = nameof(SceneNames.Splash) } },
            new InitializeAppsFlyerServiceCommand(),
        };
        // Attached before Execute, because commands such as InitializeDebugPanelCommand complete
        // within their own Execute call.
        chain.OnComplete += _ => Report(_clock.GetElapsedTime(start));
        chain.Execute();
    }

    private void Report(TimeSpan elapsed)
    {
        // The cast drops the fraction, so 2345.7 ms is reported as "2345"; the invariant culture
        // keeps the text the same on every device.
        var milliseconds = ((long)elapsed.TotalMilliseconds).ToString(CultureInfo.InvariantCulture);
        Debug.LogFormat("AppBootstrap timer: {0}", milliseconds);
        // SendSpecialEvent already catches its own exceptions; this also covers what lies outside
        // it, such as the service lookup in Track.
        try
        {
            Track.Event(AnalyticsEvent.FINISH_APP_BOOTSTRAP, milliseconds);
        }
        catch (Exception error)
        {
            // This runs inside the completion of whichever step came last; a failure here must not unwind through it.
            LogError($"{nameof(AppBootstrap)} exception: {error}");
            GetService<IFirebaseService>().CrashlyticsNonFatal(new("SendSpacialEventWithAppBootstrapCommand", error));
        }
    }
}
