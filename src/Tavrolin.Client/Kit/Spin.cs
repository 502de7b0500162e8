namespace Tavrolin.Client.Kit;

/// <summary>Turns its node for as long as it is active; anticlockwise for a positive speed.</summary>
public sealed class Spin(float degreesPerSecond) : Behaviour
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + degreesPerSecond * Stage.Time.Delta) % 360;
}
