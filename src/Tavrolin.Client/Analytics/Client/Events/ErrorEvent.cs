/*
 * Carries an error's type, source and message into the record.
 */
namespace Tavrolin.Client.Analytics.Client.Events;

/// <summary>Something went wrong.</summary>
public sealed class ErrorEvent() : CustomEvent(EventType.ERROR_EVENT)
{
    /// <summary>
    /// WARNING is the zero value, so an event that does not set this reports a warning.
    /// </summary>
    public ErrorType ErrorType { get; init; }
    public string? ErrorSource { get; init; }
    public string? ErrorMessage { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        record.ErrorType = ErrorType;
        record.ErrorSource = ErrorSource;
        record.ErrorMessage = ErrorMessage;
    }
}
