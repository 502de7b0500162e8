using System.Collections.Concurrent;
using Tavrolin.Client.Analytics.Client.Transport;

namespace Tavrolin.Client.Analytics.Client;

/// <summary>What other threads need the game's thread for; the <see cref="MainThreadDispatcher"/> works it off.</summary>
internal sealed class EngineRequestQueue
{
    private static readonly StageLocal<EngineRequestQueue> Local = new(() => new());

    private readonly ConcurrentQueue<EngineRequest> _requests = [];
    private readonly ConcurrentQueue<Action> _callbacks = [];

    public static EngineRequestQueue Instance => Local.Value;

    public void EnqueueRequest(EngineRequest request) => _requests.Enqueue(request);

    public void ExecuteOnMainThread(Action action) => _callbacks.Enqueue(action);

    public EngineRequest? DequeueRequest() => _requests.TryDequeue(out var request) ? request : null;

    public Action? DequeueMainThreadOperation() => _callbacks.TryDequeue(out var action) ? action : null;

    /// <summary>Runs the work on the game's thread and returns when it is done, or throws when the game quits first.</summary>
    public void Invoke(Action work)
    {
        if (VelnorGameAnalytics.IsMainThread())
        {
            work();
            return;
        }

        var task = new Task(work);
        ExecuteOnMainThread(task.RunSynchronously);
        task.WaitAsync(Stage.Current.Stopping).GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Invoke(Action)"/>
    public T Invoke<T>(Func<T> read)
    {
        T result = default!;
        Invoke(() => { result = read(); });
        return result;
    }
}
