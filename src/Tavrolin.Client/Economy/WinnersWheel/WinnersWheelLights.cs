/*
 * Runs the light patterns as endless routines. Each step sets the whole ring through Light and
 * yields its wait; Play stops the running routine before it starts another, so that two patterns
 * don't write to the same lights. Activation starts the idle pattern.
 */
namespace Tavrolin.Client.Economy.WinnersWheel;

/// <summary>Plays one pattern at a time on the ring of lights.</summary>
public sealed class WinnersWheelLights(IReadOnlyList<WinnersWheelLightViewController> lightViews) : Behaviour
{
    private readonly IReadOnlyList<WinnersWheelLightViewController> _lightViews = lightViews;
    private readonly float _alternatingLightsInterval = 1;
    private readonly float _threeGroupLightsInterval = 0.5f;
    private readonly float _claimLightsInterval = 0.1f;

    public void PlayIdle() => Play(Idle());

    /// <summary>Three arcs chase each other for at least so long; then all lights blink for the prize.</summary>
    public void PlaySpinning(float seconds) => Play(Spinning((int)MathF.Ceiling(seconds / (3 * _threeGroupLightsInterval))));

    protected override void OnActivated() => PlayIdle();

    private void Play(IEnumerator<Wait> pattern)
    {
        // A pattern asked for while inactive is dropped, not kept for later; OnActivated begins
        // with the idle one.
        if (!IsActive) return;
        StopAllRoutines();
        StartRoutine(pattern);
    }

    private IEnumerator<Wait> Idle()
    {
        for (var step = 0; ; step++) yield return Light(position => position % 2 == step % 2, _alternatingLightsInterval);
    }

    /// <summary>
    /// Passes are whole and rounded up: PlaySpinning(5) gives 5 / 1.5 = 3.33, so 4 passes of three
    /// steps, 6 seconds of chase. The blinking after it has no end of its own and lasts until
    /// another pattern is played or the routine is stopped.
    /// </summary>
    private IEnumerator<Wait> Spinning(int passes)
    {
        var third = _lightViews.Count / 3;
        for (var step = 0; step < 3 * passes; step++)
            yield return Light(position => ArcOf(position) == step % 3, _threeGroupLightsInterval);
        for (var step = 0; ; step++) yield return Light(_ => step % 2 == 1, _claimLightsInterval);

        int ArcOf(int position) => position <= third ? 0 : position <= 2 * third ? 1 : 2;
    }

    private Wait Light(Func<int, bool> isOn, float seconds)
    {
        foreach (var (position, light) in _lightViews.Index()) light.ToggleLight(isOn(position));
        return Wait.Seconds(seconds);
    }
}
