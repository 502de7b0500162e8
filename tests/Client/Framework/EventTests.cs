/*
 * Checks how an event layer delivers to its listeners: their order, changes made during a
 * delivery, a listener that throws, typed listeners and the lifetime of a view's subscriptions.
 * The listeners append a letter to one shared string; Fire clears it, fires "e" and returns what
 * was heard, so an expected string shows both who was reached and in what order. xUnit makes a new
 * instance for each case, so each has its own game, which Dispose ends.
 */
using Tavrolin.Client.Framework.Views;

namespace Tavrolin.Tests.Client.Framework;

public sealed class EventTests : IDisposable
{
    private readonly FrameworkGame _game = new();
    private string _heard = "";

    private EventLayer Events => _game.Events;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Changes_during_a_delivery_count_from_the_next_one()
    {
        // It runs first and removes A, yet both registrations of A still hear this firing, while B
        // waits for the next. The second result, a lone "B", also shows that one Unsubscribe takes
        // out both registrations of A.
        Events.SubscribeOnce("e", () =>
        {
            Events.Unsubscribe("e", A);
            Events.Subscribe("e", B);
        });
        Events.Subscribe("e", A);
        Events.Subscribe("e", A);

        Assert.Equal("AA", Fire());
        Assert.Equal("B", Fire());
    }

    /// <summary>
    /// The dead entry of a destroyed view is swept out when A is added, in the middle of the outer
    /// delivery, so entries before or behind the running one shift. No listener may be skipped or
    /// repeated by that. The inner firing gives "CA", then the outer one goes on with "CA".
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("before")]
    [InlineData("after")]
    public void A_listener_added_before_a_nested_firing_is_reached_by_both(string aDestroyedViewListens)
    {
        var views = new List<Node>();
        if (aDestroyedViewListens == "before") views.Add(ListenInView());
        var nested = false;
        Events.Subscribe("e", () =>
        {
            // Without this guard the inner firing would come back here and fire without end.
            if (nested) return;
            nested = true;
            Events.Subscribe("e", A);
            Events.Fire("e");
        });
        Events.Subscribe("e", C);
        if (aDestroyedViewListens == "after") views.Add(ListenInView());
        // Destroyed only after the last subscription of the set-up, which would otherwise sweep
        // the dead entry out before the delivery starts.
        views.ForEach(view => view.DestroyNow());

        // The inner firing reaches the later listener and the new one, and the outer goes on with both in their turn.
        Assert.Equal("CACA", Fire());
    }

    [Fact]
    public void A_failing_listener_ends_the_delivery()
    {
        Events.Subscribe("e", () => throw new InvalidDataException());
        Events.Subscribe("e", A);

        Assert.Throws<InvalidDataException>(() => Fire());
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_typed_listener_is_removed_by_its_method_group()
    {
        Events.Subscribe<Said>("e", OnSaid);
        // OnAny takes the wider IEvent and may still listen for Said, as delegate parameters are
        // contravariant. Unsubscribing makes new delegate objects, so the match has to go by
        // target and method, not by reference.
        Events.Subscribe<Said>("e", OnAny);
        Assert.Equal("hi?", Fire(new Said("hi")));

        Events.Unsubscribe("e", OnSaid);
        Events.Unsubscribe("e", OnAny);
        Assert.Empty(Fire(new Said("hi")));
    }

    [Fact]
    public void A_behaviour_listens_until_it_is_destroyed_or_only_while_it_is_active()
    {
        var view = new View();
        var node = _game.Show(new Node().With(view));
        view.Subscribe("e", A);
        view.SubscribeWhileActive("e", B);
        // The repeat adds nothing, as "AB" shows, whereas the layer itself calls a listener once
        // for each registration.
        view.SubscribeWhileActive("e", B);
        Assert.Equal("AB", Fire());

        node.Active = false;
        Assert.Equal("A", Fire());
        node.Active = true;
        Assert.Equal("AB", Fire());
        node.DestroyNow();
        Assert.Empty(Fire());
    }

    private string Fire(IEvent? e = null)
    {
        _heard = "";
        Events.Fire("e", e);
        return _heard;
    }

    private void A() => _heard += "A";

    private void B() => _heard += "B";

    private void C() => _heard += "C";

    /// <summary>Once its node is destroyed, the registration stays behind until a subscription sweeps it out.</summary>
    private Node ListenInView()
    {
        var view = new View();
        var node = _game.Show(new Node().With(view));
        view.Subscribe("e", B);
        return node;
    }

    private void OnSaid(Said e) => _heard += e.Text;

    private void OnAny(IEvent e) => _heard += "?";

    private sealed record Said(string Text) : IEvent;

    private sealed class View : BaseMediator;
}
