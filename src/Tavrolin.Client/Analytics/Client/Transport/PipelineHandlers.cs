/*
 * The layers that turn a batch into a web request, send it and read the answer. They share nothing
 * but the CallContext: Marshaller fills Request, HttpHandler turns that into HttpResponse, and
 * Unmarshaller makes Response from it on the way back.
 */
namespace Tavrolin.Client.Analytics.Client.Transport;

/// <summary>One layer of a <see cref="RuntimePipeline"/>.</summary>
internal abstract class PipelineHandler
{
    public PipelineHandler? InnerHandler { get; set; }

    public virtual Task Invoke(CallContext call) =>
        InnerHandler?.Invoke(call) ?? throw new InvalidOperationException("Cannot invoke InnerHandler. InnerHandler is not set.");
}

internal sealed class Marshaller : PipelineHandler
{
    public override Task Invoke(CallContext call)
    {
        var request = call.Request = call.Options.RequestMarshaller(call.OriginalRequest);
        // TryAdd keeps a content type that the request marshaller has set, so the form type is
        // only a fallback.
        if (request.HttpMethod.Method is not ("GET" or "DELETE" or "HEAD"))
            request.Headers.TryAdd(HeaderKeys.ContentTypeHeader, "application/x-www-form-urlencoded; charset=utf-8");
        return base.Invoke(call);
    }
}

internal sealed class Unmarshaller : PipelineHandler
{
    public override async Task Invoke(CallContext call)
    {
        await base.Invoke(call);
        if (call.HttpResponse is { } answer) call.Response = call.Options.ResponseUnmarshaller(answer);
    }
}

internal sealed class HttpHandler : PipelineHandler
{
    /// <summary>
    /// The innermost layer never calls base. A failed request throws out of the await, so
    /// HttpResponse stays unset and Unmarshaller's reading step is skipped.
    /// </summary>
    public override async Task Invoke(CallContext call) =>
        call.HttpResponse = await new EngineRequest(call.Request!.ToCall(new(call.EndPointStr))).GetResponse();
}
