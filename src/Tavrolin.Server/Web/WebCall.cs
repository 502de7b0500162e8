using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Web;

/// <summary>One web request, read to its end. Its body is held as the bytes that came, UTF-8 without a byte-order mark.</summary>
public sealed class WebCall(
    string method, string path, IReadOnlyDictionary<string, string> query, IReadOnlyDictionary<string, string> headers,
    ReadOnlyMemory<byte> body)
{
    // A byte-order mark is no part of the text.
    private readonly ReadOnlyMemory<byte> _body =
        body.Span.StartsWith(Encoding.UTF8.Preamble) ? body[Encoding.UTF8.Preamble.Length..] : body;

    private Account? _account;

    public string Method => method;

    public string Path => path;

    public ReadOnlyMemory<byte> Body => _body;

    /// <summary>The letters of its path, query and headers that the call holds, and the bytes of its body.</summary>
    internal long Length => path.Length + _body.Length + LengthOf(query) + LengthOf(headers);

    /// <summary>The caller, on a route with <see cref="Access.Player"/>.</summary>
    public Account Account
    {
        get => _account ?? throw new InvalidOperationException($"{path} is not mapped for players.");
        internal set => _account = value;
    }

    public string? Query(string name) => query.GetValueOrDefault(name);

    /// <summary>A whole number that the query must carry.</summary>
    public int QueryNumber(string name) =>
        int.TryParse(Query(name), out var number)
            ? number
            : throw new WebRefusal(HttpStatusCode.BadRequest, $"{name} is not a number.");

    public string? Header(string name) => headers.GetValueOrDefault(name);

    private static long LengthOf(IReadOnlyDictionary<string, string> pairs) =>
        pairs.Sum(pair => (long)pair.Key.Length + pair.Value.Length);

    /// <summary>The body as text, decoded afresh at each asking; a byte that is no UTF-8 becomes U+FFFD.</summary>
    public string Text() => Encoding.UTF8.GetString(_body.Span);

    /// <summary>
    /// The body's JSON, read from its bytes; a body with bytes that are no UTF-8 is read as its <see cref="Text"/>, where
    /// they became U+FFFD.
    /// </summary>
    public T Read<T>()
    {
        try
        {
            return Utf8.IsValid(_body.Span) ? Json.Read<T>(_body.Span) : Json.Read<T>(Text());
        }
        catch (JsonException)
        {
            throw new WebRefusal(HttpStatusCode.BadRequest, "The body is not what this call takes.");
        }
    }
}
