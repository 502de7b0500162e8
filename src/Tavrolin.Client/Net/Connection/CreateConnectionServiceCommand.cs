namespace Tavrolin.Client.Net.Connection;

/// <summary>Makes sure that the socket service exists.</summary>
public sealed class CreateConnectionServiceCommand : InstantCommand
{
    protected override void Run()
    {
        Debug.Log(nameof(CreateConnectionServiceCommand));
        GetService<ICoSocketService>();
    }
}
