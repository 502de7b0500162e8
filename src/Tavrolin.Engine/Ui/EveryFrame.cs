namespace Tavrolin.Engine.Ui;

/// <summary>Gives a widget a turn in each frame, after the game's own updates and before the layout.</summary>
public sealed class EveryFrame(Action turn) : Behaviour
{
    protected override void OnLateUpdate() => turn();
}
