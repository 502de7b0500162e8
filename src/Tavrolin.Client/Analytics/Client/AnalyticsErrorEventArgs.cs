/*
 * Carries one failure of the analytics client to the report callback: the class it is told for, a
 * message, the exception and the records given up.
 */
using Tavrolin.Client.Analytics.Client.Events;

namespace Tavrolin.Client.Analytics.Client;

/// <summary>A failure inside the client, with the records that it cost.</summary>
internal sealed class AnalyticsErrorEventArgs(
    string className, string errorMessage, Exception exception, IReadOnlyList<ModelEvent> undeliveredEvents) : EventArgs
{
    /// <summary>
    /// Null arguments throw at construction, so a handler can read the properties unchecked.
    /// </summary>
    public string ClassName { get; } = className ?? throw new ArgumentNullException(nameof(className));

    public string ErrorMessage { get; } = errorMessage ?? throw new ArgumentNullException(nameof(errorMessage));

    public Exception Exception { get; } = exception ?? throw new ArgumentNullException(nameof(exception));

    public IReadOnlyList<ModelEvent> UndeliveredEvents { get; } =
        undeliveredEvents ?? throw new ArgumentNullException(nameof(undeliveredEvents));
}
