namespace Tavrolin.Client.Table.Logic.Input;

/// <summary>The game is played with one finger.</summary>
internal sealed class DisableMultiTouchCommand : InstantCommand
{
    protected override void Run() => GetService<IInputService>().MultiTouchEnabled = false;
}
