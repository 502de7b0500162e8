namespace Tavrolin.Client.Kit;

/// <summary>
/// Makes part of a control swell under the pointer, give under a press and fade when disabled. It never touches the
/// control's own node, which is the game's to animate.
/// </summary>
public sealed class Feedback(Node part) : Behaviour
{
    private const float Swell = 8;
    private const float MostGrowth = 0.08f;

    public bool Fades { get; init; } = true;

    /// <summary>One frame of a quick approach that ends exactly on its target.</summary>
    public static float Approach(float value, float target) =>
        Math.Abs(target - value) < 0.002f ? target : float.Lerp(value, target, 0.35f);

    protected override void OnLateUpdate()
    {
        var state = ((Control)Node).State;
        var growth = Math.Min(Swell / Math.Max(part.Width, 1), MostGrowth);
        var scale = state switch
        {
            ControlState.Hovered => 1 + growth,
            ControlState.Pressed => 1 - growth,
            _ => 1,
        };
        part.Scale = new(Approach(part.Scale.X, scale));
        if (Fades) part.Alpha = state == ControlState.Disabled ? Theme.DisabledAlpha : 1;
    }
}
