namespace Tavrolin.Client.Framework.Displays;

/// <summary>Shows and hides a displayable and tells it when hiding has ended. This base does so without any motion.</summary>
public class DisplayBehaviorBase : Behaviour
{
    private IDisplayable? _Displayable;
    private Routine? AutoHideCoroutine;

    public bool AutoHide { get; init; }

    /// <summary>The seconds from a show to the automatic hide.</summary>
    public float AutoHideTriggerDelay { get; init; }

    /// <summary>The node that carries the displayable, if not this behaviour's own.</summary>
    public Node? DisplayableGameObject { get; init; }

    protected IDisplayable? Displayable => _Displayable ??= (DisplayableGameObject ?? Node).Get<IDisplayable>();

    public virtual void ShowItem(bool instant)
    {
        AutoHideCoroutine?.Stop();
        StartAutoHide();
    }

    public virtual void HideItem(bool instant) => Displayable?.HidingFinished();

    protected override void OnCreated()
    {
        if (Displayable is not { } displayable)
        {
            LogMissing("Veskaro: ", "Displayable");
            return;
        }

        displayable.OnShowEvent += ShowItem;
        displayable.OnHideEvent += HideItem;
    }

    protected void StartAutoHide()
    {
        if (AutoHide) AutoHideCoroutine = StartRoutine(DelayedHide());
    }

    protected IEnumerator<Wait> DelayedHide()
    {
        yield return Wait.Seconds(AutoHideTriggerDelay);
        HideItem(instant: false);
    }

    protected IEnumerator<Wait> HidingFinishedDelayed()
    {
        yield return Wait.EndOfFrame;
        Displayable?.HidingFinished();
    }

    protected void LogMissing(string prefix, string part) =>
        Debug.LogError($"{prefix}{GetType().Name} on gameobject {Node.Name}{part} not set.");
}
