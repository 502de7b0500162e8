namespace Tavrolin.Engine.Ui;

/// <summary>A direction on the screen; its value is the index of its component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
