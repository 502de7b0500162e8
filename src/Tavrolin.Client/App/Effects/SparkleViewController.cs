namespace Tavrolin.Client.App.Effects;

/// <summary>Keeps a sparkle turning, changing its picture and pulsing at random.</summary>
public sealed class SparkleViewController(Image image, params Sprite[] sparkleSprites) : BaseMediator
{
    private const float DegreesPerSecond = -90;

    public Func<float, float> curve = Ease.InOutSine;
    public float animDurationMin = 1;
    public float animDurationMax = 1.5f;
    public float animDelayMim = 0.5f;
    public float animDelayMax = 2;

    protected override void OnFirstFrame()
    {
        Animate();
        Node.Attach(new Spin(DegreesPerSecond));
    }

    private void Animate()
    {
        image.Sprite = sparkleSprites[Stage.Random.Next(sparkleSprites.Length)];
        Node.ScaleTo(Between(0.5f, 1), Between(animDurationMin, animDurationMax))
            .Eased(curve).Delayed(Between(animDelayMim, animDelayMax)).OnComplete(Animate);
    }

    private float Between(float least, float most) => float.Lerp(least, most, Stage.Random.NextSingle());
}
