using System.Net;
using System.Text.Json;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Web;

/// <summary>One web request, read to its end.</summary>
public sealed class WebCall(
    string method, string path, IReadOnlyDictionary<string, string> query, IReadOnlyDictionary<string, string> headers,
    string body)
{
    private Account? _account;

    public string Method => method;

    public string Path => path;

    public string Body => body;

    /// <summary>The letters that the call holds: its path, query, headers and body.</summary>
    internal long Length => path.Length + body.Length + LengthOf(query) + LengthOf(headers);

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

    public T Read<T>()
    {
        try
        {
            return Json.Read<T>(body);
        }
        catch (JsonException)
        {
            throw new WebRefusal(HttpStatusCode.BadRequest, "The body is not what this call takes.");
        }
    }
}
