namespace Tavrolin.Client.Economy.WinnersWheel;

/// <summary>Plays one pattern at a time on the ring of lights.</summary>
public sealed class WinnersWheelLights(IReadOnlyList<WinnersWheelLightViewController> lightViews) : Behaviour
{
    private const float AlternatingLightsInterval = 1;
    private const float ThreeGroupLightsInterval = 0.5f;
    private const float ClaimLightsInterval = 0.1f;

    public void PlayIdle() => Play(Idle());

    /// <summary>Three arcs chase each other for at least so long; then all lights blink for the prize.</summary>
    public void PlaySpinning(float seconds) => Play(Spinning((int)MathF.Ceiling(seconds / (3 * ThreeGroupLightsInterval))));

    protected override void OnActivated() => PlayIdle();

    private void Play(IEnumerator<Wait> pattern)
    {
        if (!IsActive) return;
        StopAllRoutines();
        StartRoutine(pattern);
    }

    private IEnumerator<Wait> Idle()
    {
        for (var step = 0; ; step++) yield return Light(position => position % 2 == step % 2, AlternatingLightsInterval);
    }

    private IEnumerator<Wait> Spinning(int passes)
    {
        var third = lightViews.Count / 3;
        for (var step = 0; step < 3 * passes; step++) yield return Light(position => ArcOf(position) == step % 3, ThreeGroupLightsInterval);
        for (var step = 0; ; step++) yield return Light(_ => step % 2 == 1, ClaimLightsInterval);

        int ArcOf(int position) => position <= third ? 0 : position <= 2 * third ? 1 : 2;
    }

    private Wait Light(Func<int, bool> isOn, float seconds)
    {
        foreach (var (position, light) in lightViews.Index()) light.ToggleLight(isOn(position));
        return Wait.Seconds(seconds);
    }
}
