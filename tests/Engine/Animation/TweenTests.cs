/*
 * Runs tweens, sequences and counts on the driver's stepped time and checks the values and
 * callbacks they leave behind.
 */
namespace Tavrolin.Tests.Engine.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_where_the_node_then_is_and_swings_back()
    {
        var node = _game.Show(new Node());
        node.MoveXTo(200, 1).Eased(Ease.Linear).Delayed(1).Looped(2, LoopKind.Yoyo);
        node.X = 100;

        // The delay covers the first two readings. The tween then starts from 100, set after it
        // was made, reaches 200 one second later and is back at 100 after another.
        foreach (var expected in (float[])[100, 100, 150, 200, 150, 100, 100])
        {
            _game.Wait(0.5);
            Assert.Equal(expected, node.X, 0.01f);
        }
    }

    [Fact]
    public void A_looping_sequence_plays_its_steps_in_order_each_time()
    {
        var node = _game.Show(new Node());
        List<Vector2> seen = [];
        // One round takes 0.2 + 0.1 + 0.1 = 0.4 seconds, as the joined move runs beside the first,
        // so two rounds fill the 0.8 seconds waited.
        new Sequence(node).Then(node.MoveXTo(10, 0.2f)).Join(node.MoveYTo(20, 0.1f)).Pause(0.1f)
            .Then(() => seen.Add(node.Position))
            .Then(node.MoveTo(Vector2.Zero, 0.1f)).Looped(2).OnComplete(() => seen.Add(node.Position));

        _game.Wait(0.8);

        Assert.Equal([new(10, 20), new(10, 20), Vector2.Zero], seen);
    }

    [Fact]
    public void Only_a_tween_that_reaches_its_end_completes()
    {
        List<string> completed = [];
        Tween Start(string name) => _game.Show(new Node()).FadeTo(0, 1).OnComplete(() => completed.Add(name));
        Start("killed").Kill();
        Start("destroyed").Target!.Destroy();
        Start("hurried").Complete();
        Start("left alone");

        _game.Wait(2);

        Assert.Equal(["hurried", "left alone"], completed);
    }

    [Fact]
    public void A_count_ends_on_the_exact_amount()
    {
        long shown = 0;
        // The target is odd and above 2^53, so a double cannot hold it; a count that ended on a
        // rounded value would miss it.
        Tween.Count(3, 90_000_000_000_000_001, 0.5f, value => shown = value);

        _game.Wait(0.5);

        Assert.Equal(90_000_000_000_000_001, shown);
    }
}
