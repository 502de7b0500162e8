/*
 * Passes work to the game's thread through three concurrent queues, one for each kind of pass. The
 * static methods only enqueue; a MainThread behaviour empties each queue in its matching callback.
 * The queues are held apart from the behaviour, so actions can be queued before one exists and
 * wait there until it runs.
 */
using System.Collections.Concurrent;

namespace Tavrolin.Client.Framework.Async;

/// <summary>Takes actions from any thread and runs them in order on the game's own, in the next pass of their kind.</summary>
public sealed class MainThread : Behaviour
{
    private static readonly StageLocal<Queues> Queued = new(() => new Queues());
    private static readonly StageLocal<MainThread?> Instance = new();

    private readonly Queues _queues = Queued.Value;
    private readonly List<Action> _running = [];

    public static void executeInUpdate(Action action) => Enqueue(Queued.Value.actionQueuesUpdateFunc, action);

    public static void executeInLateUpdate(Action action) => Enqueue(Queued.Value.actionQueuesLateUpdateFunc, action);

    public static void executeInFixedUpdate(Action action) => Enqueue(Queued.Value.actionQueuesFixedUpdateFunc, action);

    public static void executeCoroutine(IEnumerator<Wait> routine)
    {
        // With no active host the routine is dropped, not kept for later. Otherwise it goes
        // through the update queue, so that StartRoutine is called on the game's thread.
        if (Instance.Value is { } host)
            executeInUpdate(() => host.StartRoutine(routine));
    }

    /// <summary>Gives a game without a boot scene its queue.</summary>
    public static void initMainThread()
    {
        if (Instance.Value is null)
            Stage.Current.Scenes.Keep(new Node("MainThreadExecuter").With(new MainThread()));
    }

    /// <summary>
    /// The first behaviour to be activated stays the host; later ones do not replace it.
    /// </summary>
    protected override void OnActivated() => Instance.Value ??= this;

    protected override void OnDeactivated()
    {
        // Only the host may clear the entry, or the end of a second behaviour would unregister the
        // first.
        if (Instance.Value == this)
            Instance.Value = null;
    }

    protected override void OnFixedUpdate() => Run(_queues.actionQueuesFixedUpdateFunc);

    protected override void OnUpdate() => Run(_queues.actionQueuesUpdateFunc);

    protected override void OnLateUpdate() => Run(_queues.actionQueuesLateUpdateFunc);

    private static void Enqueue(ConcurrentQueue<Action> queue, Action action)
    {
        // Fails in the caller, where the mistake can be found, instead of later in Run.
        ArgumentNullException.ThrowIfNull(action);
        queue.Enqueue(action);
    }

    // Taken out first, so that what these actions queue waits for the next frame.
    private void Run(ConcurrentQueue<Action> queue)
    {
        // Cleared here and not after the loop, so that a pass cut short by an exception leaves
        // nothing to run twice. The actions behind the failing one are not run later, as they have
        // already left the queue.
        _running.Clear();
        while (queue.TryDequeue(out var action))
            _running.Add(action);

        foreach (var action in _running)
            action();
    }

    private sealed class Queues
    {
        public ConcurrentQueue<Action> actionQueuesFixedUpdateFunc { get; } = [];
        public ConcurrentQueue<Action> actionQueuesUpdateFunc { get; } = [];
        public ConcurrentQueue<Action> actionQueuesLateUpdateFunc { get; } = [];
    }
}
