/*
 * Moves its parent node along a timed path to finalDestination, then destroys it and raises
 * coinAnimationComplated. The random offset is drawn on creation, but the path is built in the
 * first frame from the fields as they stand then, so later changes to them have no effect.
 */
namespace Tavrolin.Client.Lobby.Coins;

/// <summary>The flight of one coin, which is its node's parent. Set its fields before its first frame.</summary>
public sealed class Seq : Behaviour
{
    private static readonly Vector2 Scatter = new(85, 55);

    public AnimType type;

    /// <summary>Where a pile gathers.</summary>
    public Vector2 firstDestination;

    public Vector2 finalDestination;
    /// <summary>
    /// The three speeds are durations in seconds, so a larger value makes a slower coin.
    /// </summary>
    public float firstDestSpeed = 0.25f;
    public float secondDestSpeed = 0.6f;
    public float thirdDestSpeed = 0.6f;
    public Func<float, float> ease1 = Ease.Linear;
    public Func<float, float> ease2 = Ease.Linear;
    public Func<float, float> ease4 = Ease.Linear;

    private float random_x1, random_y1;

    /// <summary>The coin has landed and is gone.</summary>
    public event Action? coinAnimationComplated;

    public enum AnimType { SINGLE, PILE }

    protected override void OnCreated() =>
        (random_x1, random_y1) = (Stage.Random.Between(-Scatter.X, Scatter.X), Stage.Random.Between(-Scatter.Y, Scatter.Y));

    protected override void OnFirstFrame()
    {
        var (coin, random) = (Node.Parent!, Stage.Random);
        // A pile coin uses the same offset at the start and at the gathering place, so the pile
        // stays spread out.
        var offset = new Vector2(random_x1, random_y1);
        // A single coin scatters for 0.5 seconds, sets off at 0.7 and lands at 1.8. With the
        // default times a pile coin starts its last leg at 0.6 + 0.3 = 0.9 seconds and lands at
        // 1.5.
        var path = type == AnimType.SINGLE
            ? new Sequence(coin)
                .Then(coin.MoveTo(coin.Position + offset, 0.5f))
                .Insert(0.7, coin.MoveWorldTo(finalDestination, 1.1f).Eased(Ease.InBack))
            : new Sequence(coin)
                .Then(coin.MoveTo(coin.Position + offset, firstDestSpeed).Eased(ease1))
                .Insert(random.Between(0.25f, 0.5f), coin.MoveWorldTo(firstDestination + offset, secondDestSpeed).Eased(ease2))
                .Insert(secondDestSpeed + 0.3, coin.MoveWorldTo(finalDestination, thirdDestSpeed).Eased(ease4));

        // The node is destroyed before the event is raised, so handlers should not rely on the
        // coin.
        path.OnComplete(() =>
        {
            coin.Destroy();
            coinAnimationComplated?.Invoke();
        });
    }
}
