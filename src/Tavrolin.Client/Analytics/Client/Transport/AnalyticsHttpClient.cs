namespace Tavrolin.Client.Analytics.Client.Transport;

/// <summary>Posts batches to the collector.</summary>
internal sealed class AnalyticsHttpClient(string endPoint)
{
    private static readonly InvokeOptions Options =
        new(SendEventsRequestMarshaller.Marshall, SendEventsResponseUnmarshaller.Unmarshall);

    private readonly RuntimePipeline _pipeline = new(new HttpHandler(), new Unmarshaller(), new Marshaller());

    /// <inheritdoc cref="EngineRequest.GetResponse"/>
    public async Task<SendEventsResponse?> SendEvents(SendEventsRequest request)
    {
        var call = new CallContext(request, endPoint, Options);
        await _pipeline.Invoke(call);
        return call.Response;
    }
}
