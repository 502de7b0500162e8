using System.Collections.Concurrent;

namespace Tavrolin.Client.Analytics.Client;

/// <summary>
/// Runs the client's storing and delivering on the thread pool, one piece at a time and in order. Work that awaits the
/// collector holds no thread, and goes on here when the answer comes.
/// </summary>
public sealed class AnalyticsWorker : SynchronizationContext
{
    private static readonly StageLocal<AnalyticsWorker> Local = new(() => new());

    private readonly ConcurrentQueue<Action> _queue = [];
    private readonly Lock _running = new();

    // Whichever thread does the work, it must see this game as the current one.
    private readonly ExecutionContext _game = ExecutionContext.Capture()!;

    public static AnalyticsWorker Instance => Local.Value;

    /// <summary>
    /// Returns when all that is left waits for a frame or the network. Does the work itself if the pool is slow to.
    /// </summary>
    public void Drain()
    {
        lock (_running)
        {
            if (!_queue.IsEmpty) ExecutionContext.Run(_game, _ => RunQueued(), null);
        }
    }

    public override void Post(SendOrPostCallback callback, object? state) => Run(() => callback(state));

    /// <summary>The work must handle its own failures.</summary>
    internal void Run(Action work)
    {
        _queue.Enqueue(work);
        ThreadPool.UnsafeQueueUserWorkItem(static worker => worker.Drain(), this, preferLocal: false);
    }

    private void RunQueued()
    {
        var outer = Current;
        SetSynchronizationContext(this);
        try
        {
            while (_queue.TryDequeue(out var work)) work();
        }
        finally
        {
            SetSynchronizationContext(outer);
        }
    }
}
