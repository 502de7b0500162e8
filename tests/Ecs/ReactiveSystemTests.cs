/*
 * Checks how reactive systems gather entity changes and serve them in batches. Each test makes
 * slots in a GameContext of its own, changes them and executes a Recorder, alone or inside a
 * Feature; its Served list then tells which entities came, in what order and how often. A Recorder
 * gathers from the moment it is made, so whether a slot is made before or after it decides if the
 * slot's creation counts.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Tests.Ecs;

public class ReactiveSystemTests
{
    private readonly GameContext _game = new();

    [Fact]
    public void Groups_and_batches_keep_the_order_of_arrival()
    {
        var group = _game.GetGroup(GameMatcher.AllOf(GameMatcher.Index, GameMatcher.Slot).NoneOf(GameMatcher.SlotFull));
        var system = new Recorder(_game, group.Matcher);
        var (a, b, c) = (Slot(), Slot(), Slot());

        // Setting the flag takes a out of the group and clearing it puts a back at the end, hence
        // b, c, a. The batch keeps the place where a first arrived and holds it once, hence a, b,
        // c. Replacing the index of b moves it in neither.
        a.isSlotFull = true;
        a.isSlotFull = false;
        b.ReplaceIndex(7);
        system.Execute();

        Assert.Equal([b, c, a], group);
        Assert.Equal([a, b, c], system.Served);
        Assert.Same(group, _game.GetGroup(GameMatcher.AllOf(GameMatcher.Slot, GameMatcher.Index).NoneOf(GameMatcher.SlotFull)));
    }

    [Fact]
    public void A_replace_counts_as_leaving_and_entering_and_a_set_flag_is_silent()
    {
        var slot = Slot();
        Recorder[] systems =
        [
            new(_game, GameMatcher.Index), new(_game, GameMatcher.Index.Removed()), new(_game, GameMatcher.Slot.AddedOrRemoved()),
        ];

        // The slot is older than the systems, so they have seen nothing yet. The replace gives one
        // removal and one addition; the flag was already true, so setting it again gives nothing.
        slot.ReplaceIndex(1);
        slot.isSlot = true;
        new Feature(systems).Execute();

        Assert.Equal([1, 1, 0], systems.Select(system => system.Served.Count));
    }

    [Fact]
    public void The_filter_runs_with_the_system_and_its_own_changes_wait_for_the_next_run()
    {
        var system = new Recorder(_game, GameMatcher.Index) { Work = slot => slot.ReplaceIndex(1) };
        var (kept, gone) = (Slot(), Slot());
        // The slot was gathered while alive and is destroyed before the run, so it is the filter
        // at Execute that drops it.
        gone.Destroy();

        system.Execute();
        Assert.Equal([kept], system.Served);
        system.Execute();
        Assert.Equal([kept, kept], system.Served);
    }

    [Fact]
    public void A_batch_that_fails_is_not_served_again()
    {
        var system = new Recorder(_game, GameMatcher.Index) { Work = _ => throw new TimeoutException() };
        Slot();

        // The second run would throw again if the failed batch were still waiting. Reset then
        // passes with the system still active, because no gathered slot is left.
        Assert.Throws<TimeoutException>(system.Execute);
        system.Execute();
        _game.Reset();
    }

    [Fact]
    public void A_context_resets_only_after_its_reactive_systems_are_deactivated()
    {
        var system = new Recorder(_game, GameMatcher.Index);
        var root = new Feature(new Feature(system));
        Slot();
        Assert.Throws<EcsException>(_game.Reset);

        // The call has to reach the system through two nested features. It drops the waiting slot,
        // which lets Reset pass, and ends the gathering, so the later slot is not served.
        root.DeactivateReactiveSystems();
        _game.Reset();
        Slot();
        root.Execute();
        Assert.Empty(system.Served);
    }

    private GameEntity Slot()
    {
        var slot = _game.CreateEntity();
        slot.isSlot = true;
        // The index comes last, so a system triggered by it gathers a slot that already has its
        // flag.
        slot.AddIndex(0);
        return slot;
    }

    private sealed class Recorder(GameContext game, Trigger<GameEntity> trigger) : PerEntitySystem<GameEntity>(game, trigger)
    {
        public List<GameEntity> Served { get; } = [];

        public Action<GameEntity>? Work { get; init; }

        protected override bool Filter(GameEntity entity) => entity.isEnabled;

        protected override void Execute(GameEntity entity)
        {
            Served.Add(entity);
            Work?.Invoke(entity);
        }
    }
}
