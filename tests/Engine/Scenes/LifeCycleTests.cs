/*
 * Pins down the order in which nodes and behaviours are created, activated, paused, hidden and
 * destroyed, and how routines and scene loads fit into a frame. A game driver advances frames by
 * hand, and a probe behaviour writes each callback it receives into a list shared with the test.
 * The expected lists are therefore exact sequences, and adding a callback or moving one breaks
 * them.
 */
namespace Tavrolin.Tests.Engine.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_scene_is_created_and_activated_before_its_load_callback_and_has_its_first_frame_after()
    {
        _game.Stage.Resources.AddScene("A", () => new Node().With(new Probe(_heard)));
        _game.Stage.Scenes.Load("A", loaded: () => _heard.Add("loaded"));
        // Loading is deferred: nothing is built until the next step, which then runs creation,
        // callback and first frame together.
        Assert.Empty(_heard);

        _game.Step();

        Assert.Equal(["created", "activated", "loaded", "first", "update"], _heard);
    }

    [Fact]
    public void A_hidden_behaviour_waits_for_its_first_activation_and_loses_its_routines_when_hidden_again()
    {
        var probe = new Probe(_heard);
        var node = _game.Show(new Node().Hidden().With(probe));
        Assert.Empty(_heard);

        node.Active = true;
        // Repeating the same value must not activate again, so the list holds a single
        // "activated".
        node.Active = true;
        probe.After(0.1f, () => _heard.Add("late"));
        node.Active = false;
        // A full second outlasts the 0.1 second routine, so a missing "late" proves that hiding
        // cancelled it and did not merely delay it.
        _game.Wait(1);

        Assert.Equal(["created", "activated", "deactivated"], _heard);
        // A routine asked for while the node is hidden comes back already stopped.
        Assert.False(probe.After(0, () => { }).IsRunning);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_a_single_load_spares_only_kept_nodes()
    {
        var (doomed, kept, other) = (_game.Show(new Node().Tagged("T")), _game.Show(new Node()), _game.Show(new Node()));
        var probe = doomed.Attach(new Probe(_heard));
        doomed.Destroy();
        // Destroy only marks the node; it can still be found until the frame ends.
        Assert.Same(doomed, _game.Stage.Scenes.FindByTag("T"));

        _game.Stage.Scenes.Keep(kept);
        _game.Stage.Resources.AddScene("B", () => new Node());
        _game.Step();
        _game.Stage.Scenes.Load("B", LoadMode.Single);
        _game.Step();

        // Only the last two entries matter, since the probe was also created and activated when
        // attached.
        Assert.Equal(["deactivated", "destroyed"], _heard.TakeLast(2));
        Assert.Equal((true, true, true), (probe.IsDestroyed, other.IsDestroyed, kept.IsActiveInTree));
        Assert.Null(_game.Stage.Scenes.FindByTag("T"));
    }

    /// <summary>
    /// The frame counts follow from 60 frames a second: 2.3 × 60 = 138 and 0.1 × 60 = 6. A wait of
    /// zero still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(2.3f, 138)]
    public void A_wait_ends_on_its_frame_and_after_a_tween_of_the_same_length(float seconds, int frames)
    {
        List<string> ended = [];
        var probe = _game.Show(new Node()).Attach(new Probe(_heard));
        probe.After(seconds, () => ended.Add("wait"));
        // The tween is started after the wait yet must end before it, so the order comes from the
        // frame's phases and not from registration.
        Tween.Call(seconds, () => ended.Add("tween"));

        _game.Step(frames - 1);
        Assert.Empty(ended);
        _game.Step();
        Assert.Equal(["tween", "wait"], ended);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        var probe = _game.Show(new Node()).Attach(new Probe(_heard));
        probe.After(0, () => throw new InvalidOperationException("broken"));
        // Registered after the throwing callback and due in the same frame, so it is heard only if
        // the failure stays contained.
        probe.After(0, () => _heard.Add("next"));

        Assert.Equal("broken", _game.Fails(() => _game.Step()).Message);
        Assert.Contains("next", _heard);
        Assert.Contains(_game.Log, line => line.Contains("broken"));
    }

    [Fact]
    public void A_node_that_a_dying_tree_takes_in_dies_with_it_and_one_that_it_gives_away_lives()
    {
        var (taken, given, doomed) = (new Node().With(new Probe(_heard)), new Node(), new Node());
        var root = _game.Show(new Node().With(taken, doomed.With(given)));
        // The tree changes while it is being torn down: one node moves in and must be destroyed
        // too, another moves out and must survive. Walking a child list fixed beforehand would get
        // both wrong.
        doomed.Attach(new Leaving(() =>
        {
            doomed.Add(taken);
            root.Add(given);
        }));

        doomed.DestroyNow();

        Assert.Equal("destroyed", _heard[^1]);
        Assert.True(given.IsActiveInTree);
    }

    [Fact]
    public void Routines_stop_even_if_a_callback_switches_the_node_straight_back_on()
    {
        var node = _game.Show(new Node());
        // Runs inside the deactivation, so the node ends up active again although its routines
        // must already be gone.
        node.Attach(new Leaving(() => node.Active = true));
        var routine = node.Attach(new Probe(_heard)).After(1, () => { });

        node.Active = false;

        Assert.Equal((true, false), (node.Active, routine.IsRunning));
    }

    [Fact]
    public void Pause_and_resume_alternate()
    {
        _game.Show(new Node()).Attach(new Probe(_heard));
        // The first false and the second true change nothing and must stay silent, which leaves
        // one "paused" and one "resumed".
        foreach (var paused in (bool[])[false, true, true, false]) _game.Stage.SetPaused(paused);

        Assert.Equal(["created", "activated", "paused", "resumed"], _heard);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_placement_unless_asked_otherwise()
    {
        var child = new Node().Fill(10);
        var turned = new Node().Sized(300).At(Anchor.TopLeft, 40, -40).Scaled(2).Rotated(90);
        var plain = new Node().Sized(100).At(200, 100).With(child);
        _game.Show(new Node().Fill().With(plain, turned));

        child.SetParent(turned);
        // The child sits at its old parent's centre, offset (200, 100) from a middle of (1024,
        // 576), which gives (1224, 676). Its size is 100 less an inset of 10 on both sides, so 80.
        // The new parent's scale and rotation must be cancelled out in the child.
        Assert.True(Vector2.Distance(new(1224, 676), child.WorldPosition) < 0.01f);
        Assert.True(Vector2.Distance(new(80), child.WorldBounds.Size) < 0.01f);

        var position = child.Position;
        // Here the local numbers are kept instead, so the child may jump on screen.
        child.SetParent(plain, keepWorldPosition: false);
        Assert.Equal(position, child.Position);
    }

    /// <summary>
    /// Runs an action from within deactivation, the moment at which changes to the tree are most
    /// delicate.
    /// </summary>
    private sealed class Leaving(Action leave) : Behaviour
    {
        protected override void OnDeactivated() => leave();
    }

    private sealed class Probe(List<string> heard) : Behaviour
    {
        protected override void OnCreated() => heard.Add("created");
        protected override void OnActivated() => heard.Add("activated");
        protected override void OnFirstFrame() => heard.Add("first");
        protected override void OnUpdate() => heard.Add("update");
        protected override void OnPause(bool paused) => heard.Add(paused ? "paused" : "resumed");
        protected override void OnDeactivated() => heard.Add("deactivated");
        protected override void OnDestroyed() => heard.Add("destroyed");
    }
}
