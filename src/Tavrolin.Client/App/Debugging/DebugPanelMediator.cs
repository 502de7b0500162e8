/*
 * Flips the panel between shown and hidden on each press of F12, polled every frame, while the
 * close button can only hide it.
 */
namespace Tavrolin.Client.App.Debugging;

/// <summary>Opens and closes the debug panel on F12.</summary>
public sealed class DebugPanelMediator : BaseMediator
{
    public required Node panel;
    public required Button closeButton;

    protected override void OnCreated() => closeButton.Clicked += () => panel.Active = false;

    protected override void OnUpdate()
    {
        if (Stage.Input.WasPressed(Key.F12)) panel.Active = !panel.Active;
    }
}
