namespace Tavrolin.Client.Kit;

/// <summary>Brings its node in from an offset each time that it is shown.</summary>
public sealed class SlideIn(Vector2 offset) : Behaviour
{
    private Vector2 _home;

    protected override void OnCreated() => _home = Node.Position;

    protected override void OnActivated()
    {
        Node.KillTweens();
        Node.Position = _home + offset;
        Node.MoveTo(_home, 0.22f).Eased(Ease.OutCubic);
    }
}
