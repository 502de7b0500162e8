/*
 * Defines a batch of events for one app, how it becomes a JSON post to the bulk resource, and how
 * the answer is reduced to its status code.
 */
using System.Net;
using System.Text;
using Tavrolin.Client.Analytics.Client.Events;

namespace Tavrolin.Client.Analytics.Client.Transport;

internal sealed record SendEventsRequest(string AppId, IReadOnlyList<ModelEvent> Events)
{
    public bool IsSetEvents() => Events.Count > 0;
}

internal sealed record SendEventsResponse(HttpStatusCode HttpStatusCode);

internal static class SendEventsRequestMarshaller
{
    /// <summary>
    /// The app id goes into the query, not the body. A batch without events gets a body of zero
    /// bytes rather than an empty JSON array.
    /// </summary>
    public static RuntimeWebRequest Marshall(SendEventsRequest request) => new()
    {
        Headers = { [HeaderKeys.ContentTypeHeader] = "application/json" },
        ResourcePath = "/bulk",
        SubResources = { ["appId"] = request.AppId },
        Content = request.IsSetEvents() ? Encoding.UTF8.GetBytes(Json.Serialize(request.Events)) : [],
    };
}

internal static class SendEventsResponseUnmarshaller
{
    public static SendEventsResponse Unmarshall(HttpResult answer) => new((HttpStatusCode)answer.Status);
}
