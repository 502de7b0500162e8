namespace Tavrolin.Client.Analytics.Client.Events;

/// <summary>A player asks for their data, or for its deletion.</summary>
public sealed class UserRequestEvent() : CustomEvent(EventType.USER_REQUEST)
{
    public bool GdprDeletionStatus { get; init; }
    public bool GdprGetStatus { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        record.GdprDeletionStatus = GdprDeletionStatus;
        record.GdprGetStatus = GdprGetStatus;
    }
}
