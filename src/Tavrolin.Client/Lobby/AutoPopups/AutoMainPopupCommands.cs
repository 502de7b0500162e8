/*
 * Runs the bootstrap of the automatic popups when its event is fired, which AutoMainPopupService
 * also does to recall dropped ones. A chain fetches the data, empties the queue, lets the prepare
 * steps run and finally checks whether the queue may start.
 */
using Tavrolin.Client.Analytics.Attribution;
using Tavrolin.Client.Economy.DailyBonus;
using Tavrolin.Client.Economy.Posters;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Net.Reachability;
using Tavrolin.Client.Notify.Push;

namespace Tavrolin.Client.Lobby.AutoPopups;

/// <summary>Refills the queue and starts it. The order of the steps is the order of the popups.</summary>
[BindEvent(EventNames.AutoMainPopup.AUTO_POPUP_APP_BOOTSTRAP)]
internal sealed class AutoMainPopupBootstrapCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        // The reset must precede the prepare steps, since it clears the queue, and the check must
        // come last. The reset also clears IsStartAutoPopup, without which the check would return
        // early.
        var chain = new CommandChain
        {
            new CommandGroup
            {
                new InitialPushNotificationCommand(), new GetDailyBonusFromServerCommand(), new GetPosterFromServerCommand(),
            },
            new RestAutoMainPopupCommand(),
            new PrepareForceUpdatePopupCommand(),
            new PrepareDailyBonusPopupCommand(),
            new PreparePosterPopupQueCommand(),
            new ShowWeeklyTicketAwardCommand(),
            new PrepareToplistPopupCommand(),
            new CheckPermissionPushCommand(),
            new CheckIDFAPermissionCommand(),
            new CheckAutoMainPopupCommand(),
        };
        // Subscribed before Execute, so that a chain that finishes at once is not missed.
        chain.OnComplete += _ => Completed();
        chain.Execute();
    }
}

internal sealed class RestAutoMainPopupCommand : InstantCommand
{
    protected override void Run() => GetService<IAutoMainPopupService>().ResetPopupProcess();
}

/// <summary>Starts the queue if the menu is in plain view.</summary>
internal sealed class CheckAutoMainPopupCommand : InstantCommand
{
    protected override void Run()
    {
        var popups = GetService<IAutoMainPopupService>();
        var screens = GetService<ISingleScreenService>();
        if (!popups.HasMainPopup() || popups.IsStartAutoPopup) return;
        if (!screens.IsShowing(ScreenName.Menu) || screens.IsPopupActive()) return;
        if (GetService<INetworkReachabilityService>().IsShowNetworkReachabilityError) return;

        // A forced update at the head doesn't wait for the store prices; with any other head the
        // queue stays filled but unstarted until they are prepared.
        var isUrgent = popups.GetFirstItem().AutoMainPopupType == AutoMainPopupType.FORCE_UPDATE;
        if (isUrgent || GetService<IInAppPurchaseService>().IsPreparedInAppPurchasingPrices) popups.Start();
    }
}
