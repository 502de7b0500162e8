/*
 * Opens and closes an info bubble, which is shown and hidden by its scale alone, and reports both
 * clicks under the event names it is given.
 */
namespace Tavrolin.Client.Lobby.League;

/// <summary>The info button and the bubble that springs from it.</summary>
public sealed class LeagueInfoMediator(string openedEvent, string closedEvent) : BaseMediator
{
    private const float OpeningSeconds = 0.5f;

    public required Button infoButton;
    public required Button infoCloseButton;
    public required Node bubble;

    protected override void OnCreated()
    {
        infoButton.Clicked += Open;
        infoCloseButton.Clicked += Close;
    }

    private void Open()
    {
        Track.Event(openedEvent);
        // The cover is active only while the bubble is open, since a click on it closes the
        // bubble.
        infoCloseButton.Active = true;
        bubble.ScaleTo(1, OpeningSeconds).Eased(Ease.OutBack);
    }

    private void Close()
    {
        Track.Event(closedEvent);
        infoCloseButton.Active = false;
        // An opening still in progress would otherwise go on scaling the bubble up after it has
        // been set to zero.
        bubble.KillTweens();
        bubble.Scale = Vector2.Zero;
    }
}
