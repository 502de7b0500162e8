namespace Tavrolin.Client.Sdks;

/// <summary>The SDK that tells which campaign an installation came from. It queues and retries its own deliveries.</summary>
public interface IInstallAttribution
{
    void SetDebug(bool enabled);

    void Init(string devKey, string appId, IConversionListener listener);

    void SetCustomerUserId(string? userId);

    void Start();

    void SendEvent(string name, params IReadOnlyList<(string Key, string? Value)> values);

    /// <summary>Writes to the SDK's own log.</summary>
    void Log(string method, string text);
}

/// <summary>Hears what the SDK has found out; the data is JSON.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
