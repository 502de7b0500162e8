using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Countdowns;
using Tavrolin.Client.Net.Reachability;

namespace Tavrolin.Client.Account.Deletion;

/// <summary>Shows how long a frozen account has left, and lets the player bring it back or sign out.</summary>
public sealed class DeletedAccountScreenMediator : SingleSceneMediator
{
    public required TimerMediator timer;
    public required Button activateButton;
    public required Button quitButton;

    public override void Initialize()
    {
        activateButton.Clicked += Activate;
        quitButton.Clicked += SignOut;
        Subscribe(EventNames.Network.NETWORK_LOOSE_TRY_AGAIN_USER_STATE, Activate);
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        if (param is DeletedAccountEvent account) timer.StarCountDown(account.Timer);
        base.WillAppear(data, param);
    }

    private void Activate()
    {
        if (!GetService<INetworkReachabilityService>().RequireConnection()) return;
        Fire(EventNames.Loading.SHOW_LOADING);
        GetService<INetworkService>().ApiCall(new ActivateAccountCall());
    }

    private void SignOut()
    {
        // The screen stays until the server has answered, and a second click would start a second login chain.
        activateButton.Interactable = quitButton.Interactable = false;
        GetService<IWsLoginService>().LogOut();
        Fire(EventNames.App.LOGIN_APP_BOOTSTRAP);
    }
}
