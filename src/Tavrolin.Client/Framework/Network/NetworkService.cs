using System.Security.Cryptography;
using Tavrolin.Client.Framework.Crypto;

namespace Tavrolin.Client.Framework.Network;

/// <inheritdoc cref="INetworkService"/>
[GameService]
public sealed class NetworkService : BaseService, INetworkService
{
    private readonly Dictionary<Environments, EnvironmentWrapper> _environments = [];
    private readonly OrderedDictionary<string, string> _defaultHeaders = [];
    private EnvironmentWrapper? _selectedEnvironment;

    public void RegisterEnvironment(EnvironmentWrapper environment) => _environments.Add(environment.Environment, environment);

    public void SetEnvironment(Environments environment)
    {
        _selectedEnvironment = _environments.GetValueOrDefault(environment)
            ?? throw new InvalidOperationException($"{environment} environment is not registered.");
        LogInfo($"BaseURL is : {_selectedEnvironment.BaseURL}");
    }

    public void ApiCall(RestCallBase call)
    {
        if (call.Request.AppendBaseURL && _selectedEnvironment is null)
            throw new InvalidOperationException("Environment is not set.");

        new WebExchange(call, _selectedEnvironment?.BaseURL ?? "").Send(_defaultHeaders);
    }

    public void TokenUpdated()
    {
        var persistence = GetService<IPersistenceService>();
        if (!persistence.HasKey(FrameworkPersistenceKeys.TOKEN))
            return;

        try
        {
            var token = CryptoUtil.Decrypt(persistence.GetString(FrameworkPersistenceKeys.TOKEN));
            AddCustomDefaultHeader("Authorization", $"Bearer {token}");
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            LogError("The stored token cannot be decrypted and is ignored.");
        }
    }

    public void AddCustomDefaultHeader(string key, string? value) => _defaultHeaders[key] = value ?? "";

    public void RemoveCustomDefaultHeader(string key) => _defaultHeaders.Remove(key);

    protected override void Initialized()
    {
        AddCustomDefaultHeader(WebExchange.ContentType, "application/json");
        TokenUpdated();
    }
}
