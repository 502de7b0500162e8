namespace Tavrolin.Client.Kit;

/// <summary>Makes its node breathe, to draw the eye.</summary>
public sealed class Pulse : Behaviour
{
    private const float Growth = 0.04f, Seconds = 0.7f;

    protected override void OnActivated() => Node.ScaleTo(1 + Growth, Seconds).Eased(Ease.InOutSine).Looped(kind: LoopKind.Yoyo);

    protected override void OnDeactivated()
    {
        Node.KillTweens();
        Node.Scale = Vector2.One;
    }
}
