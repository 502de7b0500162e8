using Tavrolin.Client.Analytics.Attribution;
using Tavrolin.Client.App.Debugging;

namespace Tavrolin.Client.App.Boot;

/// <summary>
/// Leaves the display's sleep to the system until a scene asks for more. The stage always steps at sixty frames a second.
/// </summary>
internal sealed class PrepareApplicationSettingsCommand : InstantCommand
{
    protected override void Run() => Stage.Current.Device.KeepsDisplayAwake = false;
}

/// <summary>From here on only exceptions reach the log.</summary>
internal sealed class PrepareLogLevelCommand : InstantCommand
{
    protected override void Run()
    {
        Logger.SetLogLevel(LogLevel.Info);
        Stage.Current.Device.Log.Enabled = false;
    }
}

/// <summary>
/// Has nothing to wait for: the panel comes with the boot scene, so that it opens even while the start-up is stuck.
/// </summary>
internal sealed class InitializeDebugPanelCommand : BaseCommand
{
    public override void Execute(IEvent? e = null) => Completed();

    public void InitializeDebugPanel()
    {
        LogInfo("InitializeDebugPanel start");
        DebugOptions.OnStartup();
        LogInfo("InitializeDebugPanel end");
    }
}

/// <summary>Notes the time of the very first start and reports the install, without holding up the splash.</summary>
internal sealed class CheckFirstInstallCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        Completed();

        var store = GetService<IPersistenceService>();
        if (store.HasKey(PersistenceKeys.PushNotification.INSTALL)) return;
        store.SaveData(PersistenceKeys.PushNotification.INSTALL, Stage.Current.Device.Clock.GetLocalNow().DateTime);
        GetService<IAdjustService>().OnInstall();
    }
}
