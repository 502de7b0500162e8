/*
 * Repeats the domain call until BASE_DOMAIN_CHANGED completes the step. A failed call is made
 * again after a second; without a network an alert is shown, and its callback starts the next
 * check.
 */
using Texts = Tavrolin.Client.App.Constants.ApplicationText.Alert.BaseDomain;

namespace Tavrolin.Client.Net.BaseDomain;

/// <summary>
/// The start-up step that asks for the web service's address until it has one. In maintenance it never completes.
/// </summary>
public sealed class BaseDomainCommand : BaseCommand
{
    private const int PauseSeconds = 1;

    private IAsyncService Async => GetService<IAsyncService>();

    public override void Execute(IEvent? e = null)
    {
        // Both subscriptions come before the first call, so that no outcome goes unheard.
        SubscribeOnce(EventNames.Network.BASE_DOMAIN_CHANGED, Completed);
        // Stays subscribed, since each failure, including a reply without a domain, has to lead to
        // another try.
        Subscribe(ApiCallType.BASE_DOMAIN_URL.GetErrorEventName(), () => Async.WaitForSecond(PauseSeconds, CheckAndCall));
        CheckAndCall();
    }

    private void CheckAndCall()
    {
        Fire(EventNames.Loading.SHOW_LOADING);
        if (Stage.Current.Device.IsNetworkReachable)
            GetService<INetworkService>()
                .ApiCall(new GetBaseDomainURLApiCall(new() { secretKey = ClientSettings.Current.SignatureText }));
        else
            Async.WaitForSecond(PauseSeconds, ShowOffline);
    }

    private void ShowOffline()
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        GetService<IAlertService>().ShowAlert(
            AlertType.YES_ALERT, Texts.errorMessage, Texts.errorButton, null, CheckAndCall, null);
    }
}
