namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <summary>The broken pot and its title spring onto the screen whenever it is activated.</summary>
public sealed class EndGamePotAnimation : BaseMediator
{
    private const float Seconds = 1, TitleDelay = 0.3f;

    public required Sprite greenLayer, redLayer;
    public required Image layer;
    public required Node title, pot, textGameInitPosition, kuvraGameInitPosition;
    public required Particles cointBlastparticleEffects;

    public void SetUpWinnerLayer(bool value) => layer.Sprite = value ? greenLayer : redLayer;

    protected override void OnActivated()
    {
        SpringIn(title, textGameInitPosition).Delayed(TitleDelay);
        SpringIn(pot, kuvraGameInitPosition);

        // An elastic move first reaches its place halfway through.
        cointBlastparticleEffects.Active = false;
        After(Seconds / 2, () => cointBlastparticleEffects.Active = true);
    }

    // Cut short, they would take a point on their way for their place the next time.
    protected override void OnDeactivated()
    {
        title.KillTweens(complete: true);
        pot.KillTweens(complete: true);
    }

    private static Tween SpringIn(Node node, Node start)
    {
        var place = node.Y;
        node.Y = start.Y;
        return node.MoveYTo(place, Seconds).Eased(Ease.InOutElastic);
    }
}
