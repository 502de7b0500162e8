/*
 * Sorts the reply to the domain call into three outcomes. Maintenance is tested first and fires
 * only the login error, so BaseDomainCommand neither completes nor retries. A blank domain counts
 * as a failed call, and a usable one is stored and announced.
 */
using Tavrolin.Client.Account.Login;

namespace Tavrolin.Client.Net.BaseDomain;

/// <summary>Takes the web service's address from the reply, or stops the start-up at the maintenance panel.</summary>
[COResponseBindEvent(ApiCallType.BASE_DOMAIN_URL)]
internal sealed class DomainUrlFetchedCommand : WebResponseCommand<GetBaseDomainUrlResponseModel>
{
    protected override void Handle(GetBaseDomainUrlResponseModel model)
    {
        if (model.isMaintenance)
        {
            Fire(EventNames.Login.LOGIN_ERROR_MAINTAINCE, new LoginErrorEvent { ErrorText = model.message ?? "" });
        }
        else if (string.IsNullOrWhiteSpace(model.webServiceProdDomain))
        {
            HandleEmpty();
        }
        else
        {
            // Set before the event is fired, because the event completes the start-up step and
            // InitialBaseUrlCommand reads this value.
            AppConstants.Network.BASE_DOMAIN = $"https://{model.webServiceProdDomain}";
            Debug.Log($"AppConstants.Network.BASE_DOMAIN{AppConstants.Network.BASE_DOMAIN}");
            Fire(EventNames.Network.BASE_DOMAIN_CHANGED);
        }
    }

    protected override void HandleEmpty() =>
        Fire(
            ApiCallType.BASE_DOMAIN_URL.GetErrorEventName(),
            new NetworkError { ExceptionMessage = "The reply names no domain." });
}
