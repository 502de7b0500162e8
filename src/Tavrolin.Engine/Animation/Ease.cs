/*
 * Turns the share of time that Tween passes in into the share of the way it applies. An In curve f
 * mirrors into an Out curve as 1 - f(1 - t), and InOut joins half-size copies of both at t = 0.5.
 * The Back and Elastic curves leave the range 0 to 1 on the way, so setters must bear an
 * overshoot.
 */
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
    public static float InCubic(float t) => t * t * t;
    public static float OutCubic(float t) => 1 - InCubic(1 - t);
    public static float InQuart(float t) => t * t * t * t;

    public static float OutQuint(float t) => 1 - MathF.Pow(1 - t, 5);
    /// <summary>
    /// The bare power is still about 0.001 at 0, so the guard makes the curve start exactly at 0.
    /// </summary>
    public static float InExpo(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
    public static float OutBack(float t) => 1 - InBack(1 - t);
    public static float InOutBack(float t) => InOut(InBack, t);

    /// <summary>
    /// At t = 1 the formula gives about 1.0005, but Tween.Apply hands over exactly 1 there without
    /// asking the curve.
    /// </summary>
    public static float OutElastic(float t) =>
        t <= 0 ? 0 : 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3);

    public static float InOutElastic(float t) => InOut(static t => 1 - OutElastic(1 - t), t);

    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
