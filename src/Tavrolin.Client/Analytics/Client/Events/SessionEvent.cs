/*
 * Copies the state of the given session, as it is at conversion, into a record.
 */
namespace Tavrolin.Client.Analytics.Client.Events;

/// <summary>A session began, goes on or ended.</summary>
public sealed class SessionEvent(SessionProgress progress) : CustomEvent(EventType.SESSION)
{
    public SessionProgress Progress => progress;

    private protected override void Fill(ModelEvent record, Session session)
    {
        record.StartTimestampUtc = TimeUtils.DateTimeToTotalSeconds(session.StartTime);
        record.SessionDuration = session.Duration;
        record.SessionProgress = progress;
        // A session that has just begun has no stop time, so its START record keeps 0 here. An END
        // record must have one, or the conversion fails.
        if (session.StopTime is { } stop)
            record.StopTimestampUtc = TimeUtils.DateTimeToTotalSeconds(stop);
        else if (progress == SessionProgress.END)
            throw new ArgumentException("Session stop time can not be null");
    }
}
