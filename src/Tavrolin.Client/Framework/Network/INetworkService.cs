namespace Tavrolin.Client.Framework.Network;

/// <summary>Sends web calls and turns their outcome into events. It never retries.</summary>
public interface INetworkService : IService
{
    void RegisterEnvironment(EnvironmentWrapper environment);

    void SetEnvironment(Environments environment);

    void ApiCall(RestCallBase call);

    /// <summary>Sends the stored token, if there is one, as the "Authorization" header from now on.</summary>
    void TokenUpdated();

    void AddCustomDefaultHeader(string key, string? value);

    void RemoveCustomDefaultHeader(string key);
}
