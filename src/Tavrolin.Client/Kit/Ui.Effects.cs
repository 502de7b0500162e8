using Tavrolin.Client.App.Effects;

namespace Tavrolin.Client.Kit;

public static partial class Ui
{
    /// <summary>One star that turns and pulses in its place.</summary>
    public static Image Sparkle(float size = 40) => Picture(Art.Sparkle, size).Tinted(Theme.Gold).As(out var star)
        .With(new SparkleViewController(star, Art.Sparkle, CardArt.Twinkle));

    /// <summary>A beam of light that sweeps over a rounded rectangle every few seconds.</summary>
    public static Node Shine(Vector2 size, float radius)
    {
        const float Period = 3, Sweep = 1.2f;
        var beam = new Image(CardArt.Shine) { Fit = Fit.Stretch }.Sized(90, size.Y * 2).Rotated(-20);
        var reach = size.X / 2 + size.Y;
        return new Node("Shine") { Size = size, Clips = true, ClipRadius = radius }.With(beam)
            .With(new EveryFrame(() => beam.X = float.Lerp(-reach, reach, (float)(Stage.Current.Time.Now % Period) / Sweep)));
    }
}
