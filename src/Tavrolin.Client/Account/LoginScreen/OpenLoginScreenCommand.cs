using Tavrolin.Client.Account.LoginBonus;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Net.Reachability;

namespace Tavrolin.Client.Account.LoginScreen;

/// <summary>Logs out, asks what each kind of login brings, and then opens the Login screen, with or without an answer.</summary>
[BindEvent(EventNames.Screen.OPEN_LOGIN_SCREEN)]
public sealed class OpenLoginScreenCommand() : OpenAndAwaitScreenCommand(ScreenName.Login)
{
    private static readonly string[] Outcomes =
        [ApiCallType.LOGIN_BONUS.GetResponseEventName(), ApiCallType.LOGIN_BONUS.GetErrorEventName()];

    private IEvent? _param;

    public override void Execute(IEvent? e = null)
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        _param = e;
        GetService<IWsLoginService>().LogOut();

        foreach (var outcome in Outcomes) Subscribe(outcome, OnAnswered);
        Subscribe(EventNames.Network.NETWORK_LOOSE_TRY_AGAIN_LOGIN, AskForBonus);
        AskForBonus();
    }

    private void AskForBonus()
    {
        if (GetService<INetworkReachabilityService>().RequireConnection())
            GetService<INetworkService>().ApiCall(new LoginBonusApiCall(new() { action = "guestLogin" }));
    }

    private void OnAnswered()
    {
        foreach (var outcome in Outcomes) Unsubscribe(outcome, OnAnswered);
        Unsubscribe(EventNames.Network.NETWORK_LOOSE_TRY_AGAIN_LOGIN, AskForBonus);
        base.Execute(_param);
    }
}
