namespace Tavrolin.Client.Framework.Network;

/// <summary>The HTTP methods that a request can name.</summary>
public enum RequestMethod { POST, GET, PUT, DELETE }

/// <summary>What to send: method, path, query and body.</summary>
public abstract class RequestBase
{
    public List<KeyValuePair<string, string?>> Params { get; } = [];

    /// <summary>False when <see cref="GetUri"/> is a complete address.</summary>
    public bool AppendBaseURL { get; set; } = true;

    public abstract string GetMethod();

    /// <summary>Text is sent as it is, anything else as JSON, nothing as "{}". A GET has no body.</summary>
    public virtual object? GetBody() => null;

    public abstract string GetUri();

    public RequestBase SetQueryParam(string key, string? value)
    {
        Params.Add(new(key, value));
        return this;
    }

    public List<KeyValuePair<string, string?>> GetQueryParams() => Params;
}
