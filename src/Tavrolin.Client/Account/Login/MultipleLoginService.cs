using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Net.Reachability;

namespace Tavrolin.Client.Account.Login;

[GameService]
public sealed class MultipleLoginService : BaseService, IMultipleLoginService
{
    private bool _isUnsent;

    public LoginMultipleResponseModel? LoginMultipleResponse { get; set; }

    public void GetMultipleLoginStatusFromServer()
    {
        _isUnsent = !GetService<INetworkReachabilityService>().RequireConnection();
        if (_isUnsent) return;

        var request =
            WsLoginRequestModel.For(
                LoginType.Guest, GetService<IWsLoginService>().GetUserId(), GetService<IApplicationService>());
        GetService<INetworkService>().ApiCall(new LoginCheckMultipleStatusApiCall(request));
    }

    protected override void Initialized()
    {
        Subscribe(EventNames.Network.NETWORK_LOOSE_TRY_AGAIN_LOGIN, () =>
        {
            if (_isUnsent) GetMultipleLoginStatusFromServer();
        });
    }
}
