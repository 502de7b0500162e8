namespace Tavrolin.Client.Framework.Network;

/// <summary>Why a web call failed. With neither flag set, the reply came but could not be used.</summary>
public sealed class NetworkError : BaseEvent
{
    public bool IsHttpError { get; init; }
    public bool IsNetworkError { get; init; }
    public long StatusCode { get; init; }
    public string? ServerMessage { get; init; }
    public string? Response { get; init; }
    public string? ExceptionMessage { get; init; }
}

/// <summary>A reply arrived for the path, after so many whole milliseconds.</summary>
public sealed record ApiResponseReceivedEvent(string Uri, string Body, double Time) : IEvent;

/// <summary>A new bearer token, in the clear.</summary>
public sealed class UpdateTokenEvent(string token) : BaseEvent
{
    public string Token { get; } = token;
}
