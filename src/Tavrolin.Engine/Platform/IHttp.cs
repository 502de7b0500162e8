using System.Text;

namespace Tavrolin.Engine.Platform;

public interface IHttp
{
    /// <summary>Sends a request. The callback runs once, on the calling game's thread, in a later frame.</summary>
    void Send(HttpCall call, Action<HttpResult> done);
}

public sealed record HttpCall(string Url)
{
    public HttpMethod Method { get; init; } = HttpMethod.Get;
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];
    public byte[]? Body { get; init; }
    public string ContentType { get; init; } = "application/json";
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);
}

/// <summary>A reply, or with status 0 the reason why none came. Every status from 400 up has an error text too.</summary>
public sealed record HttpResult(int Status, byte[] Body, string? Error = null)
{
    public bool IsSuccess => Error is null;
    public bool IsNetworkError => Status == 0;
    public string Text => Encoding.UTF8.GetString(Body);
}
