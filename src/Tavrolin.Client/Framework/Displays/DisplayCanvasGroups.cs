/*
 * Supplies the opacities and durations that the fade in DisplayCanvasGroupBase reads, from plain
 * values in one class and from curves in the other.
 */
namespace Tavrolin.Client.Framework.Displays;

/// <summary>A fade between two opacities.</summary>
public sealed class DisplayCanvasGroupLerp : DisplayCanvasGroupBase
{
    public float ShownAlpha { get; init; } = 1;
    public float HiddenAlpha { get; init; }
    public float ShowDuration { get; init; } = 0.3f;
    public float HideDuration { get; init; } = 0.3f;

    /// <summary>
    /// The defaults cover an opacity of 1 in 0.3 seconds, about 3.3 a second.
    /// </summary>
    protected override (float, float) Shown => (ShownAlpha, ShowDuration);
    protected override (float, float) Hidden => (HiddenAlpha, HideDuration);
}

/// <summary>A fade whose opacities and durations are those of the last keys of two curves.</summary>
public sealed class DisplayCanvasGroupAnimationCurve : DisplayCanvasGroupBase
{
    public (float Time, float Value)[] ShowAnimationCurve { get; init; } = [];
    public (float Time, float Value)[] HideAnimationCurve { get; init; } = [];

    protected override (float, float) Shown => EndOf(ShowAnimationCurve);
    protected override (float, float) Hidden => EndOf(HideAnimationCurve);

    /// <summary>
    /// Keys (0, 0) and (0.3, 1) give opacity 1 and 0.3 seconds. An empty curve gives zero for both,
    /// and the base then sets opacity 0 at once.
    /// </summary>
    private static (float, float) EndOf((float Time, float Value)[] curve) =>
        curve is [.., var last] ? (last.Value, last.Time) : default;
}
