using Tavrolin.Client.Analytics.Client.Events;

namespace Tavrolin.Client.Analytics.Client;

/// <summary>A failure inside the client, with the records that it cost.</summary>
internal sealed record AnalyticsErrorEventArgs(
    string ClassName, string ErrorMessage, Exception Exception, IReadOnlyList<ModelEvent> UndeliveredEvents);
