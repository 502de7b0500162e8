/*
 * Checks the order and timing of delayed calls, coroutines and work handed over from other
 * threads. Each callback adds a number to _ran, numbered in the order expected, so the list shows
 * both what ran and when.
 */
using Tavrolin.Client.Framework.Async;

namespace Tavrolin.Tests.Client.Framework;

public sealed class AsyncTests : IDisposable
{
    private readonly FrameworkGame _game = new();
    private readonly List<int> _ran = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Waits_end_in_time_order_never_at_once_and_not_when_stopped()
    {
        var waits = _game.Get<IAsyncService>();
        waits.WaitForSecond(0.2, _ran.Add, 2);
        waits.WaitForSecond(0.1, _ran.Add, 1);
        waits.WaitForSecond(0, _ran.Add, 0);
        // Negative numbers mark work that was stopped and must not turn up in the list.
        waits.StopCoroutine(waits.WaitForSecond(0.1, _ran.Add, -1));
        var routine = Later();
        waits.StartCoroutine(routine);
        waits.StopCoroutine(routine);
        Assert.Empty(_ran);

        _game.Step();
        Assert.Equal([0], _ran);
        _game.Wait(0.2);
        Assert.Equal([0, 1, 2], _ran);

        IEnumerator<Wait> Later()
        {
            yield return Wait.NextFrame;
            _ran.Add(-2);
        }
    }

    [Fact]
    public void Work_from_another_thread_runs_in_order_and_what_it_queues_a_frame_later()
    {
        var worker = new Thread(() =>
        {
            // Queued in mixed order on purpose: fixed update must come first, then update in the
            // order of queuing, then late update.
            MainThread.executeInLateUpdate(() => _ran.Add(3));
            MainThread.executeInUpdate(() => _ran.Add(1));
            // The inner call is queued while the update queue is being run, so it has to wait for
            // the next frame.
            MainThread.executeInUpdate(() => MainThread.executeInUpdate(() => _ran.Add(4)));
            MainThread.executeInUpdate(() => _ran.Add(2));
            MainThread.executeInFixedUpdate(() => _ran.Add(0));
        });
        worker.Start();
        // Joining makes sure that everything is queued before the frame begins.
        worker.Join();

        _game.Step();
        Assert.Equal([0, 1, 2, 3], _ran);
        _game.Step();
        Assert.Equal([0, 1, 2, 3, 4], _ran);
    }
}
