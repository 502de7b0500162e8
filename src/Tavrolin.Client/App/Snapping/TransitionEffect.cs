namespace Tavrolin.Client.App.Snapping;

/// <summary>Drives one property of every panel by the panel's displacement from the centre.</summary>
/// <param name="label">The property, such as "localScale.x" or "color.a". One that a flat canvas lacks does nothing.</param>
/// <param name="function">From displacement to value.</param>
public sealed class TransitionEffect(string label, Func<float, float>? function)
{
    private (TransitionLimits Limits, Func<float, float>? Function) _defaults = (default, function);

    public string Label => label;

    public Func<float, float>? Function { get; set; } = function;

    public TransitionLimits Limits { get; set; }

    public float GetValue(float displacement) => Function?.Invoke(displacement) ?? 0;

    /// <summary>What <see cref="Reset"/> goes back to.</summary>
    public void SetDefaultValues(TransitionLimits limits, Func<float, float>? curve) => _defaults = (limits, curve);

    public void Reset() => (Limits, Function) = _defaults;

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

/// <summary>The ranges that an effect's curve was drawn for. They describe the curve and do not clamp it.</summary>
public readonly record struct TransitionLimits(float minDisplacement, float maxDisplacement, float minValue, float maxValue);
