namespace Tavrolin.Client.Analytics.Client.Transport;

/// <summary>Handlers that wrap one another: the last one given is the outermost, and sees a call first.</summary>
internal sealed class RuntimePipeline(params PipelineHandler[] handlers)
{
    private readonly PipelineHandler _outermost = handlers.Aggregate((inner, outer) =>
    {
        outer.InnerHandler = inner;
        return outer;
    });

    public Task Invoke(CallContext call) => _outermost.Invoke(call);
}

/// <summary>How one kind of call is written and its answer read.</summary>
internal sealed record InvokeOptions(
    Func<SendEventsRequest, RuntimeWebRequest> RequestMarshaller, Func<HttpResult, SendEventsResponse> ResponseUnmarshaller);

/// <summary>One call on its way through the pipeline; each handler fills in its share.</summary>
internal sealed record CallContext(SendEventsRequest OriginalRequest, string EndPointStr, InvokeOptions Options)
{
    public RuntimeWebRequest? Request { get; set; }

    public HttpResult? HttpResponse { get; set; }

    public SendEventsResponse? Response { get; set; }
}
