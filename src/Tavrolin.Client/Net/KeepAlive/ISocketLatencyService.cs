namespace Tavrolin.Client.Net.KeepAlive;

/// <summary>Times requests, one timer for each command code.</summary>
public interface ISocketLatencyService : IService
{
    /// <summary>Raised once for a request that has waited <see cref="AcceptLatencyMs"/>.</summary>
    event Action<CommandType>? ExpireGameAction;

    int AcceptLatencyMs { get; }

    void StartTimer(CommandType cmd);

    /// <summary>Stops the timer and gives its milliseconds; 0 if it was not running.</summary>
    int CompleteTimer(CommandType cmd);
}
