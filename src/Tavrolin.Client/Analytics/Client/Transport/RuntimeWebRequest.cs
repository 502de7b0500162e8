/*
 * Collects the headers, query, path and body of a request until ToCall joins them with an endpoint
 * into the HttpCall that is sent.
 */
namespace Tavrolin.Client.Analytics.Client.Transport;

/// <summary>A request that is marshalled but not yet tied to an endpoint.</summary>
internal sealed class RuntimeWebRequest
{
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The query, sent unescaped; a key without a value goes alone.</summary>
    public Dictionary<string, string?> SubResources { get; } = new(StringComparer.OrdinalIgnoreCase);

    public string ResourcePath { get; init; } = "";

    public HttpMethod HttpMethod { get; init; } = HttpMethod.Post;

    public byte[]? Content { get; init; }

    public bool MayContainRequestBody() => HttpMethod.Method is "POST" or "PUT" or "PATCH";

    /// <summary>
    /// An empty array still counts as a body; only null, or a method that carries none, does not.
    /// </summary>
    public bool HasRequestBody() => MayContainRequestBody() && Content is not null;

    public HttpCall ToCall(Uri endpoint)
    {
        var query = string.Join('&', SubResources.Select(pair => pair.Value is null ? pair.Key : $"{pair.Key}={pair.Value}"));
        // The slashes are trimmed on both sides so that exactly one joins them: a base ending in
        // "/" with "/bulk" and appId=x ends in "/bulk?appId=x".
        var call = new HttpCall(
            $"{endpoint.AbsoluteUri.TrimEnd('/')}/{ResourcePath.TrimStart('/')}{(query is "" ? "" : "?")}{query}")
        {
            Method = HttpMethod,
            Headers = [.. Headers.ExceptBy([HeaderKeys.ContentTypeHeader], header => header.Key, Headers.Comparer)],
            Body = HasRequestBody() ? Content : null,
            Timeout = Timeout.InfiniteTimeSpan,
        };
        // The content type travels in its own property, which is why it is left out of Headers
        // above.
        return Headers.TryGetValue(HeaderKeys.ContentTypeHeader, out var type) ? call with { ContentType = type } : call;
    }
}
