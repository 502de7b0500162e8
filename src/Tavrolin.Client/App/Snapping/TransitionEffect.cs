namespace Tavrolin.Client.App.Snapping;

/// <summary>Drives one property of every panel by the panel's displacement from the centre.</summary>
/// <param name="Label">The property, such as "localScale.x" or "color.a". One that a flat canvas lacks does nothing.</param>
/// <param name="Function">From displacement to value.</param>
public sealed record TransitionEffect(string Label, Func<float, float>? Function)
{
    public float GetValue(float displacement) => Function?.Invoke(displacement) ?? 0;

    internal void Apply(Node panel, ITinted[] graphics, float displacement)
    {
        var value = GetValue(displacement);
        if (Label == "localScale.x") panel.Scale = panel.Scale with { X = value };
        else if (Label == "localScale.y") panel.Scale = panel.Scale with { Y = value };
        else if (Label == "localRotation.z") panel.Rotation = value;
        else Tint(graphics, (byte)MathF.Round(Math.Clamp(value, 0, 1) * byte.MaxValue));
    }

    private void Tint(ITinted[] graphics, byte level)
    {
        foreach (var graphic in graphics)
        {
            graphic.Color = Label switch
            {
                "color.r" => graphic.Color.WithRed(level),
                "color.g" => graphic.Color.WithGreen(level),
                "color.b" => graphic.Color.WithBlue(level),
                "color.a" => graphic.Color.WithAlpha(level),
                _ => graphic.Color,
            };
        }
    }
}
