using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Account.Deletion;

[BindEvent(EventNames.Screen.OPEN_ACCOUNT_MANAGE_SCREEN)]
public sealed class OpenAccountManageScreenCommand() : OpenNamedScreenCommand(ScreenName.AccountManage);

[BindEvent(EventNames.Screen.OPEN_DELETED_ACCOUNT_SCREEN)]
public sealed class OpenDeletedAccountScreenCommand() : OpenNamedScreenCommand(ScreenName.DeletedAccount);

[BindEvent(EventNames.Popup.OPEN_DELETE_ACCOUNT_POPUP)]
public sealed class OpenDeleteAccountPopupCommand() : OpenNamedPopupCommand(PopupName.DeleteAccount)
{
    protected override void Run(IEvent? e)
    {
        Debug.Log("[ACCOUNT_DELETE] param: start ");
        Track.Event(AnalyticsEvent.ACCOUNT_DELETE, "start");
        base.Run(e);
    }
}

/// <summary>The login chain's step that lets a frozen account no further than the deleted-account screen.</summary>
public sealed class CheckAccountManageCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        var account = GetService<IAccountManageService>();
        if (!account.IsWillBeDeleteAccount)
        {
            Completed();
            return;
        }

        var userId = GetService<IWsLoginService>().GetUserId();
        Fire(EventNames.Screen.OPEN_DELETED_ACCOUNT_SCREEN, new DeletedAccountEvent(userId, account.DeleteTime));
        Chain?.CancelChain();
    }
}
