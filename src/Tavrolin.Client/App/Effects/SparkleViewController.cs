/*
 * Gives the image a random picture, then scales the node to a random size after a random delay.
 * The end of each scaling starts the next round, so the pulse needs no update loop, while a
 * separate spin turns the node.
 */
namespace Tavrolin.Client.App.Effects;

/// <summary>Keeps a sparkle turning, changing its picture and pulsing at random.</summary>
public sealed class SparkleViewController(Image image, params Sprite[] sparkleSprites) : BaseMediator
{
    private const float DegreesPerSecond = -90;

    private readonly Image _image = image;
    private readonly Sprite[] _sparkleSprites = sparkleSprites;

    private readonly Func<float, float> _curve = Ease.InOutSine;
    /// <summary>
    /// These limits are read afresh each round, so a change counts from the next pulse.
    /// </summary>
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
        var random = Stage.Random;
        // Needs at least one sprite, as indexing an empty array throws.
        _image.Sprite = _sparkleSprites[random.Next(_sparkleSprites.Length)];
        Node.ScaleTo(random.Between(0.5f, 1), random.Between(animDurationMin, animDurationMax))
            .Eased(_curve).Delayed(random.Between(animDelayMim, animDelayMax)).OnComplete(Animate);
    }
}
