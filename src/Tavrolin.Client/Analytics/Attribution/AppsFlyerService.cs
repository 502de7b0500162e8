/*
 * Starts the install attribution SDK for the current user and sends it install, login and purchase
 * events. The object is also the SDK's listener for conversion and app-open results, which it only
 * passes to the SDK's log. InitializeService needs the user id to be known, and a stored key keeps
 * the install event from being repeated.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Analytics.Attribution;

[GameService(isSceneComponent: true)]
public sealed class AppsFlyerService : MonoBaseService, IAppsFlyerService, IConversionListener
{
    private const string InstallRunKey = "af_InstallRun";
    private const bool IsDebug = false;

    private IInstallAttribution Sdk => Stage.Device.Get<IInstallAttribution>();

    public void InitializeService()
    {
        var keys = ClientSettings.Current.Sdk;
        Sdk.SetDebug(IsDebug);
        Sdk.Init(keys.InstallAttributionDevKey, keys.InstallAttributionAppId, this);
        // Keys and user go in before Start, and the events follow it, so they are sent by an SDK
        // that knows the user.
        Sdk.SetCustomerUserId(GetService<IWsLoginService>().GetUserId());
        Sdk.Start();
        SendInstallEvent();
        SendLoginEvent();
    }

    public void SendInAppPurchaseEvent(string? price, string? currency, string? itemId, string? transactionID, string quantity) =>
        Sdk.SendEvent(
            "af_purchase",
            ("af_revenue", price),
            ("af_currency", currency),
            ("af_quantity", quantity),
            ("af_content_id", itemId),
            ("af_receipt_id", transactionID));

    /// <summary>
    /// Has no guard like the install event's, so each InitializeService sends one.
    /// </summary>
    public void SendLoginEvent() => Sdk.SendEvent("af_login");

    public void SendInstallEvent()
    {
        var store = GetService<IPersistenceService>();
        // Only the key's presence counts, not its value.
        if (store.HasKey(InstallRunKey)) return;
        LogInfo("af_install event sent");
        // Stored before the sending, so an install event is not tried again on a later run even if
        // sending fails.
        store.SaveData(InstallRunKey, true);
        Sdk.SendEvent("af_install", ("af_param_1", GetService<IApplicationService>().GetDeviceId()));
    }

    public void onConversionDataSuccess(string conversionData) => Sdk.Log("didReceiveConversionData", conversionData);

    public void onConversionDataFail(string error) => Sdk.Log("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => Sdk.Log("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => Sdk.Log("onAppOpenAttributionFailure", error);
}
