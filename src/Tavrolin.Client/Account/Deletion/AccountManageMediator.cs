using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;

namespace Tavrolin.Client.Account.Deletion;

/// <summary>Shows the version and the user id, which a click copies, and starts a deletion.</summary>
public sealed class AccountManageMediator : BaseMediator
{
    public required Label versionText;
    public required Label userIdText;
    public required Button userIdButton;
    public required Button copyButton;
    public required Button deleteButton;

    protected override void OnFirstFrame()
    {
        versionText.Text = GetService<IApplicationService>().GetVersionWithBuildNumber();
        userIdText.Text = GetService<IWsLoginService>().GetUserId();
        deleteButton.Clicked += () => Fire(EventNames.Popup.OPEN_DELETE_ACCOUNT_POPUP);
        userIdButton.Clicked += CopyUserId;
        copyButton.Clicked += CopyUserId;
    }

    private void CopyUserId()
    {
        Stage.Device.Shell.Clipboard = userIdText.Text;
        GetService<INotificationService>().ShowNotification(NotificationType.INFO, "ID kopyalandı.");
    }
}
