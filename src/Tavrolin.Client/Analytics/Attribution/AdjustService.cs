/*
 * Reports fixed moments of play to the marketing SDK, which is started when the service is
 * initialised. The event methods each pass a settings key to SendEvent, which looks up its token
 * and adds the device id and, for a purchase, the price. The tracking permission counts as
 * settled: the check only calls back, and no popup is wanted.
 */
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Analytics.Attribution;

[GameService]
public sealed class AdjustService : BaseService, IAdjustService
{
    /// <summary>
    /// Read while the service is constructed, so the stage must already be current by then.
    /// </summary>
    private readonly IMarketingAttribution _sdk = Stage.Current.Device.Get<IMarketingAttribution>();
    private readonly SdkKeys _keys = ClientSettings.Current.Sdk;

    public void CheckIDFAPermission(OnCheckIDFAPermission? onCheckIdfaPermission) => onCheckIdfaPermission?.Invoke();

    public bool IsAskIDFAPopup() => false;

    public void OnInstall() => SendEvent("adjust_install_key");

    public void OnGameStart() => SendEvent("adjust_game_start_key");

    public void OnGameEnd() => SendEvent("adjust_game_end_key");

    public void OnPurchaseSuccess(AdjustPurchaseEvent purchase) => SendEvent("adjust_satin_alma_key", purchase);

    /// <summary>
    /// The login type is not sent; every kind of login gives the same event.
    /// </summary>
    public void TrackLogin(LoginType loginType) => SendEvent("adjust_login_key");

    public void OnTutorialStart() => SendEvent("adjust_tutorial_screen");

    public void OnTutorialSkip() => SendEvent("adjust_tutorial_skip");

    public void OnTutorialCompleted() => SendEvent("adjust_tutorial_completed");

    protected override void Initialized() => _sdk.Start(_keys.MarketingAppToken, production: true, verbose: true);

    // An event that the settings give no token goes by its key, which keeps the log readable.
    private void SendEvent(string key, AdjustPurchaseEvent? purchase = null)
    {
        // The device id is read at each send, so a changed id shows from the next event on.
        var parameters = new Dictionary<string, string> { ["hash_deviceid"] = GetService<IVelnorGameAnalyticService>().DeviceId };
        _sdk.TrackEvent(new(_keys.MarketingEventTokens.GetValueOrDefault(key, key), parameters)
        {
            Revenue = purchase?.Amount,
            Currency = purchase?.IsoCurrencyCode,
        });
    }
}
