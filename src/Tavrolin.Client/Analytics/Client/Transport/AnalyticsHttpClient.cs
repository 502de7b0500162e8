/*
 * Runs a batch through a fixed pipeline of handlers and returns the answer that they leave in the
 * call's context.
 */
namespace Tavrolin.Client.Analytics.Client.Transport;

/// <summary>Posts batches to the collector.</summary>
internal sealed class AnalyticsHttpClient(string endPoint) : IDisposable
{
    private static readonly InvokeOptions Options =
        new(SendEventsRequestMarshaller.Marshall, SendEventsResponseUnmarshaller.Unmarshall);

    /// <summary>
    /// The last handler is the outermost: Marshaller writes the request, Unmarshaller passes it on,
    /// HttpHandler sends it, and Unmarshaller then reads the answer.
    /// </summary>
    private RuntimePipeline? _pipeline = new(new HttpHandler(), new Unmarshaller(), new Marshaller());

    /// <inheritdoc cref="EngineRequest.GetResponse"/>
    /// <exception cref="ObjectDisposedException">The client has been disposed.</exception>
    public async Task<SendEventsResponse?> SendEvents(SendEventsRequest request)
    {
        // The local copy lets a call that has begun finish after Dispose.
        var pipeline = _pipeline ?? throw new ObjectDisposedException(nameof(AnalyticsHttpClient));
        var call = new CallContext(request, endPoint, Options);
        await pipeline.Invoke(call);
        return call.Response;
    }

    public void Dispose() => _pipeline = null;
}
