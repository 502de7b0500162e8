using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Notify.Push;
using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.Account.Deletion;

[GameService(nonLazy: false)]
public sealed class AccountManageService : BaseService, IAccountManageService
{
    private const int NoDeletion = -1;

    private int _deleteAccountStepIndex;

    public int LastStep => 4;

    public int DeleteTime { get; set; } = NoDeletion;

    public bool IsWillBeDeleteAccount => DeleteTime > 0;

    public void InitializeSteps() => Fire(EventNames.AccountDelete.STEP, new DeleteAccountStepEvent(_deleteAccountStepIndex = 1));

    public int GetCurrentStep() => _deleteAccountStepIndex;

    protected override void Initialized()
    {
        Subscribe(EventNames.AccountDelete.CANCEL, OnCancel);
        Subscribe<DeleteAccountStepEvent>(EventNames.AccountDelete.CONFIRM, OnConfirm);
        Subscribe<AccountManageResponseModel>(EventNames.AccountDelete.COMPLETE, OnDeleted);
        Subscribe(EventNames.AccountDelete.RE_ACTIVATE, OnActivated);
        Subscribe(EventNames.Screen.OPEN_LOGIN_SCREEN, OnSignedOut);
    }

    private static void Report(string stage, string action = "")
    {
        Debug.Log($"[ACCOUNT_DELETE] param1: {stage} param2: {action} ");
        Track.Event(AnalyticsEvent.ACCOUNT_DELETE, stage, action);
    }

    private void OnSignedOut() => (DeleteTime, _deleteAccountStepIndex) = (NoDeletion, 0);

    private void OnCancel()
    {
        Report($"step{_deleteAccountStepIndex}", "cancel");
        GetService<ISingleScreenService>().ClosePopup();
        _deleteAccountStepIndex = 0;
    }

    private void OnConfirm(DeleteAccountStepEvent next)
    {
        Report($"step{_deleteAccountStepIndex}", "confirm");
        _deleteAccountStepIndex = next.Step;
        if (_deleteAccountStepIndex == LastStep)
        {
            Fire(EventNames.Loading.SHOW_LOADING);
            GetService<INetworkService>().ApiCall(new DeleteAccountCall());
        }
        else
        {
            Fire(EventNames.AccountDelete.STEP, next);
        }
    }

    private void OnDeleted(AccountManageResponseModel reply)
    {
        Fire(
            EventNames.Screen.OPEN_DELETED_ACCOUNT_SCREEN,
            new DeletedAccountEvent(GetService<IWsLoginService>().GetUserId(), reply.timer));
        DeleteTime = reply.timer;
        GetService<ICoSocketService>().Disconnect();
        GetService<IPrivateChatService>().DeleteAllChatMessage();
        GetService<IPushNotificationService>().CancelAllLocalNotification();
        Report("complete");
    }

    private void OnActivated()
    {
        DeleteTime = NoDeletion;

        // An account that was deleted in this run has been through the whole login; one that was found frozen has not.
        if (_deleteAccountStepIndex == LastStep)
        {
            _deleteAccountStepIndex = 0;
            Debug.Log("[SOCKET_DEBUG] OnActivateComplete at AccountManageService");
            GetService<ICoSocketService>().ConnectToActiveLobby();
            Fire(EventNames.Screen.OPEN_MENU_SCREEN);
        }
        else
        {
            Fire(EventNames.App.LOGIN_APP_BOOTSTRAP);
        }

        Report("activate");
    }
}
