using Tavrolin.Client.Lobby.AutoPopups;

namespace Tavrolin.Client.Analytics.Attribution;

/// <summary>The last step of start-up, so that the SDK begins with the signed-in user.</summary>
public sealed class InitializeAppsFlyerServiceCommand : InstantCommand
{
    protected override void Run() => GetService<IAppsFlyerService>().InitializeService();
}

/// <summary>The tracking-permission step among the main menu's automatic popups.</summary>
public sealed class CheckIDFAPermissionCommand : InstantCommand
{
    protected override void Run()
    {
        var ask = GetService<IAdjustService>().IsAskIDFAPopup();
        LogInfo($"CheckIDFAPermissionCommand IsAskIDFAPopup: {ask}");
        if (ask) GetService<IAutoMainPopupService>().AddPopup(new(AutoMainPopupType.IDFAPermission));
    }
}
