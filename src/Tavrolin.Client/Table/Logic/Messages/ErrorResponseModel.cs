namespace Tavrolin.Client.Table.Logic.Messages;

/// <summary>The game server's refusal of a request. With only a message it is a notice of the client's own.</summary>
public sealed class ErrorResponseModel : ICustomEventData
{
    /// <summary>Details as JSON; their shape depends on the code.</summary>
    public string? data;

    public string? message;
    public SocketErrorCode code;
}
