/*
 * Works off EngineRequestQueue on the game's thread, which is what lets EngineRequestQueue.Invoke
 * return on other threads.
 */
namespace Tavrolin.Client.Analytics.Client;

/// <summary>Spreads the client's needs over the frames: one web request and one callback a tick.</summary>
internal sealed class MainThreadDispatcher : Behaviour
{
    private const double TickSeconds = 0.1;

    private readonly EngineRequestQueue _queue = EngineRequestQueue.Instance;
    private double _nextTick;

    protected override void OnCreated() => _nextTick = Stage.Time.Real + TickSeconds;

    protected override void OnUpdate()
    {
        if (Stage.IsPaused || Stage.Time.Real < _nextTick) return;
        // Counts from now, not from the missed tick, so a late frame causes no burst: a tick due
        // at 10.0 that runs at 10.35 puts the next at 10.45.
        _nextTick = Stage.Time.Real + TickSeconds;
        _queue.DequeueRequest()?.Execute(Stage.Device);
        try
        {
            _queue.DequeueMainThreadOperation()?.Invoke();
        }
        catch (Exception error)
        {
            Logger.GetLogger().Error(error, "An unhandled exception was thrown from the callback method");
        }
    }
}
