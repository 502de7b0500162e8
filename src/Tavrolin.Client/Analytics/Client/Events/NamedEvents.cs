namespace Tavrolin.Client.Analytics.Client.Events;

// The two kinds of record that the game itself asks for: a screen shown, and a moment named by the game.

/// <summary>A screen is shown; the ancient one is where the player came from.</summary>
public sealed class ScreenEvent() : CustomEvent(EventType.SCREEN)
{
    public string? ScreenName { get; init; }
    public string? AncientScreen { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        record.ScreenName = ScreenName;
        record.AncientScreen = AncientScreen;
    }
}

/// <summary>A named event with up to three stages.</summary>
public sealed class SpecialEvent() : CustomEvent(EventType.SPECIAL_EVENT)
{
    public string? EventName { get; init; }
    public string? StageFirst { get; init; }
    public string? StageSecond { get; init; }
    public string? StageThird { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        record.SpecialEventName = EventName;
        record.StageFirst = StageFirst;
        record.StageSecond = StageSecond;
        record.StageThird = StageThird;
    }
}
