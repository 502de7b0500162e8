namespace Tavrolin.Client.Table.Screen.Areas;

/// <summary>Sits on the rack, and lets the bottom seat move down into its room while it is hidden.</summary>
public sealed class RackActiveViewMediator(Layout _bottomPlayer) : BaseMediator
{
    private const float PaddingWithoutRack = 400;

    protected override void OnActivated() => Pad(0);

    protected override void OnDeactivated() => Pad(PaddingWithoutRack);

    private void Pad(float top) => _bottomPlayer.Padding = _bottomPlayer.Padding with { Top = top };
}
