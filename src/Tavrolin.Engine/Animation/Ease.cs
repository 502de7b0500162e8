namespace Tavrolin.Engine.Animation;

/// <summary>Easing functions from a share of the time to a share of the way.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;
    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);
    public static float OutSine(float t) => 1 - InSine(1 - t);
    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;
    public static float InQuad(float t) => t * t;
    public static float OutQuad(float t) => 1 - InQuad(1 - t);
    public static float InOutQuad(float t) => InOut(InQuad, t);
    public static float InCubic(float t) => t * t * t;
    public static float OutCubic(float t) => 1 - InCubic(1 - t);
    public static float InOutCubic(float t) => InOut(InCubic, t);
    public static float InQuart(float t) => t * t * t * t;
    public static float OutQuart(float t) => 1 - InQuart(1 - t);

    public static float OutQuint(float t) => 1 - MathF.Pow(1 - t, 5);
    public static float InExpo(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
    public static float OutBack(float t) => 1 - InBack(1 - t);
    public static float InOutBack(float t) => InOut(InBack, t);

    public static float OutElastic(float t) => t <= 0 ? 0 : 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3);

    public static float InOutElastic(float t) => InOut(static t => 1 - OutElastic(1 - t), t);

    public static float OutBounce(float t)
    {
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return InQuad(t * 2.75f - centre) + floor;
    }

    /// <summary>A curve through points given in rising time, easing into and out of each.</summary>
    public static Func<float, float> Curve(params (float Time, float Value)[] keys) => t =>
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time < t) next++;
        if (next == 0 || next == keys.Length) return keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, InOutSine((t - from.Time) / (to.Time - from.Time)));
    };

    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
