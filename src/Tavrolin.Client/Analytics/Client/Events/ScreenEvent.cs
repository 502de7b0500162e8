namespace Tavrolin.Client.Analytics.Client.Events;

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
