namespace Tavrolin.Client.Notify.Alerts;

/// <summary>A strip that drops in from above and answers itself if the player does not. Its node rests at y 0.</summary>
public abstract class AlertBanner : AlertPopup
{
    private const float OffScreenY = 200;

    public required Label infoText;

    /// <summary>The seconds until it answers itself.</summary>
    public int countDown = 10;

    protected override void Fill(AlertEvent alert) => infoText.Text = alert.message ?? "";

    protected override void Open(AlertEvent alert)
    {
        PlayOpenAnim();
        StartCountDown(alert);
    }

    protected override void Close() => PlayCloseAnim();

    /// <summary>Routines started here end when the banner closes.</summary>
    protected virtual void StartCountDown(AlertEvent alert) => After(countDown, ActionYesButton);

    private void PlayOpenAnim() => Slide(OffScreenY, 0, isClickable: true);

    private void PlayCloseAnim() => Slide(0, OffScreenY, isClickable: false).OnComplete(() => Node.Active = false);

    // The next alert may open the banner while it still slides up; that slide must not go on to hide it.
    private Tween Slide(float from, float to, bool isClickable)
    {
        StopAllRoutines();
        Node.KillTweens();
        (Node.Y, Node.TakesHits) = (from, isClickable);
        return Node.MoveYTo(to, SlideTime).Eased(Ease.InQuad);
    }
}
