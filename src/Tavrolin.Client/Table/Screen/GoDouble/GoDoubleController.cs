namespace Tavrolin.Client.Table.Screen.GoDouble;

/// <summary>The switch of the discards panel.</summary>
public interface IGoDouble
{
    void showGoDoublePanel(bool isOpen);
}

/// <inheritdoc cref="IGoDouble"/>
public sealed class GoDoubleController(Node _goDoublePanel) : Behaviour, IGoDouble
{
    public void showGoDoublePanel(bool isOpen) => _goDoublePanel.Active = isOpen;
}
