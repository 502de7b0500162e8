/*
 * Carries one web call from its request object to the events that report how it ended. Send builds
 * the URL, headers and body and hands them to the device's HTTP layer, which calls back
 * OnAnswered. From there a failed result goes to Fail, and a good one to Announce, which parses
 * the reply and fires it in the way that the call's class asks for. The path and start time are
 * taken at construction, so the measured time runs from then and not from Send.
 */
using System.Text;

namespace Tavrolin.Client.Framework.Network;

/// <summary>One call on its way: from the HTTP request to the event that tells how it ended.</summary>
internal sealed class WebExchange(RestCallBase call, string baseUrl) : EventLayer
{
    public const string ContentType = "Content-Type";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly Stage _stage = Stage.Current;
    private readonly string _path = call.Request.GetUri();
    private readonly double _started = Stage.Current.Time.Real;

    public void Send(IReadOnlyDictionary<string, string> defaultHeaders)
    {
        var request = call.Request;
        // A null value is sent as an empty one, "key=", rather than left out.
        var query = request.GetQueryParams()
            .Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value ?? "")}");
        var url = $"{(request.AppendBaseURL ? baseUrl : "")}{_path}?{string.Join('&', query)}";
        var method = new HttpMethod(request.GetMethod());
        // A GET carries no body, whatever the request returns; for other methods a missing body
        // becomes the empty object "{}".
        var body = method == HttpMethod.Get ? null : BodyText(request.GetBody());
        var callHeaders = call.Headers ?? [];

        Trace($"request uri: {_path}, url: {url}");
        Trace($"request uri: {_path}, default header: [{Describe(defaultHeaders)}]");
        Trace($"request uri: {_path}, call header: [{Describe(callHeaders)}]");
        Trace($"request uri: {_path}, body : null");
        Trace($"request uri: {_path}, bodyString : {body}");

        // Works on a copy, so that a call's own header replaces the default of the same key for
        // this call alone.
        OrderedDictionary<string, string> headers = new(defaultHeaders);
        foreach (var (key, value) in callHeaders)
            headers[key] = value;

        // The content type travels in its own property of HttpCall, so it is taken out of the
        // header map first.
        headers.Remove(ContentType, out var contentType);
        var http = new HttpCall(url)
        {
            Method = method,
            Headers = headers,
            Body = body is null ? null : Encoding.UTF8.GetBytes(body),
            ContentType = contentType ?? "application/json",
            Timeout = Timeout,
        };
        _stage.Device.Http.Send(http, OnAnswered);
    }

    private static string BodyText(object? body) => body switch
    {
        null => "{}",
        string text => text,
        _ => Json.Serialize(body),
    };

    private static string Describe(IReadOnlyDictionary<string, string> headers) =>
        string.Join(", ", headers.Select(header => $"{header.Key}: {Secrets.Mask(header.Key, header.Value)}"));

    /// <summary>
    /// Callers pass the arguments as an array, so a null reply reaches the constructor as one null
    /// argument.
    /// </summary>
    private static IEvent NewEvent(Type type, params object?[] arguments) => (IEvent)Activator.CreateInstance(type, arguments)!;

    private void OnAnswered(HttpResult result)
    {
        if (!result.IsSuccess)
        {
            Fail(nameof(IHttp), inner: null, new NetworkError
            {
                IsHttpError = !result.IsNetworkError,
                IsNetworkError = result.IsNetworkError,
                StatusCode = result.Status,
                ServerMessage = result.Error,
                Response = result.Text,
                ExceptionMessage = result.Error,
            });
            return;
        }

        // An error in parsing or in building an event ends as a failed call too, with neither
        // error flag set. Activator wraps what a constructor throws, hence the inner exception is
        // passed on.
        try
        {
            Announce(result.Text.TrimStart('\uFEFF'));
        }
        catch (Exception error)
        {
            Fail(error.Source, error.InnerException, new NetworkError { ExceptionMessage = error.Message });
        }
    }

    private void Announce(string text)
    {
        var elapsed = Math.Floor((_stage.Time.Real - _started) * 1000);
        // Fired before parsing, so listeners also get a reply that turns out to be unreadable.
        Fire(FrameworkEventNames.ApiResponseReceived, new ApiResponseReceivedEvent(_path, text, elapsed));
        Trace($"response uri: {_path}, Response Time: {elapsed}");
        Trace($"response uri: {_path}, {text}");

        var reply = Json.Deserialize(Json.WithoutNulls(text), call.ResponseType);
        switch (call)
        {
            case CallWithEventHandle { EventName: { Length: > 0 } name, EventType: { } type } single:
                // The event is built and annotated now, inside the caller's try; only the firing
                // waits. Without an event name or type no case matches, and the parsed reply is
                // dropped.
                GetService<IAsyncService>().WaitForSecond(0, Fire, name, single.Annotate(NewEvent(type, [reply])));
                break;
            case CallWithMultipleEventHandle multiple:
                foreach (var handle in multiple.EventTypes)
                    Fire(handle.EventName, NewEvent(handle.Type, handle.WithArg ? [reply] : []));
                break;
        }
    }

    private void Fail(string? source, Exception? inner, NetworkError error)
    {
        // The status is left blank when the reply arrived but could not be handled, as no HTTP
        // status explains that failure.
        var status = error.IsHttpError || error.IsNetworkError ? $"{error.StatusCode}" : "";
        LogError(Secrets.Mask($"Error on network call : {baseUrl}{_path}"));
        LogError(Secrets.Mask(
            $"Source : {source} --- Exception Message : {error.ExceptionMessage} --- Inner Exception : {inner}"));
        LogError(Secrets.Mask($"StatusCode => {status} Message => {error.ServerMessage} Response => {error.Response}"));
        if (!string.IsNullOrEmpty(call.OnErrorEvent))
            Fire(call.OnErrorEvent, error);
    }

    private void Trace(string line) => LogTrace(Secrets.Mask(line));
}
