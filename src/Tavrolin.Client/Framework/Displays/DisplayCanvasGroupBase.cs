namespace Tavrolin.Client.Framework.Displays;

/// <summary>Fades its node in and out at an even speed.</summary>
public class DisplayCanvasGroupBase : DisplayBehaviorBase
{
    private Routine? AnimationCoroutine;

    /// <summary>Whether the node's controls work only while it is shown.</summary>
    public bool SetInteractible { get; init; } = true;

    /// <summary>Whether the node stops the pointer only while it is shown.</summary>
    public bool SetBlockRaycasts { get; init; } = true;

    protected virtual (float Alpha, float Duration) Shown => (1, 1);

    protected virtual (float Alpha, float Duration) Hidden => (1, 1);

    public override void ShowItem(bool instant)
    {
        Node.Alpha = Hidden.Alpha;
        Animate(shown: true, instant);
        StartAutoHide();
    }

    public override void HideItem(bool instant) => Animate(shown: false, instant);

    private void Animate(bool shown, bool instant)
    {
        AnimationCoroutine?.Stop();
        AnimationCoroutine = StartRoutine(Animation(shown, instant));
    }

    private IEnumerator<Wait> Animation(bool shown, bool instant)
    {
        var (target, duration) = shown ? Shown : Hidden;
        var step = instant || duration <= 0 ? 0 : Math.Abs(Shown.Alpha - Hidden.Alpha) / duration * Stage.Time.Delta;
        while (step > 0 && Math.Abs(target - Node.Alpha) > step)
        {
            Node.Alpha += MathF.CopySign(step, target - Node.Alpha);
            yield return Wait.NextFrame;
        }

        Node.Alpha = target;
        if (SetInteractible) Node.Interactable = shown;
        if (SetBlockRaycasts) Node.TakesHits = shown;
        if (!shown) StartRoutine(HidingFinishedDelayed());
    }
}
