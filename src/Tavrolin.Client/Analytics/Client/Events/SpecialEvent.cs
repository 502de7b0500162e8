/*
 * Carries a name and up to three stages into the record.
 */
namespace Tavrolin.Client.Analytics.Client.Events;

/// <summary>A named event with up to three stages.</summary>
public sealed class SpecialEvent() : CustomEvent(EventType.SPECIAL_EVENT)
{
    public string? EventName { get; init; }
    public string? StageFirst { get; init; }
    public string? StageSecond { get; init; }
    public string? StageThird { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        // The stages are copied as given: unset ones stay null, and nothing requires the first to
        // be set before the second.
        record.SpecialEventName = EventName;
        record.StageFirst = StageFirst;
        record.StageSecond = StageSecond;
        record.StageThird = StageThird;
    }
}
