/*
 * Posts a batch of records as a JSON array to the collector's bulk path and returns just the
 * status, by which DeliveryClient decides what happens to the rows.
 */
using System.Net;
using System.Text;
using Tavrolin.Client.Analytics.Client.Events;

namespace Tavrolin.Client.Analytics.Client.Delivery;

/// <summary>Posts batches to the collector.</summary>
internal sealed class AnalyticsHttpClient(string endPoint)
{
    /// <inheritdoc cref="EngineRequest.GetResponse"/>
    public async Task<SendEventsResponse> SendEvents(SendEventsRequest request) =>
        new((HttpStatusCode)await new EngineRequest(Marshall(request)).GetResponse());

    /// <summary>
    /// A trailing slash of the end point is cut so that only one precedes "bulk". The call sets no
    /// time limit.
    /// </summary>
    private HttpCall Marshall(SendEventsRequest request) => new($"{new Uri(endPoint).AbsoluteUri.TrimEnd('/')}/bulk?appId={request.AppId}")
    {
        Method = HttpMethod.Post,
        Body = request.Events.Count > 0 ? Encoding.UTF8.GetBytes(Json.Serialize(request.Events)) : [],
        Timeout = Timeout.InfiniteTimeSpan,
    };
}

internal sealed record SendEventsRequest(string AppId, IReadOnlyList<ModelEvent> Events);

internal sealed record SendEventsResponse(HttpStatusCode HttpStatusCode);
