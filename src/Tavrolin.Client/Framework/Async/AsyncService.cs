/*
 * Runs routines on this component and remembers those begun through StartCoroutine, so that a
 * caller holding only the enumerator can still stop its routine. Timed waits are not remembered; a
 * single one is stopped through the handle it returns.
 */
namespace Tavrolin.Client.Framework.Async;

/// <inheritdoc cref="IAsyncService"/>
[GameService(nonLazy: false, isSceneComponent: true)]
public sealed class AsyncService : Behaviour, IAsyncService
{
    private readonly List<Routine> _started = [];

    public void Initialize() { }

    public Routine StartCoroutine(IEnumerator<Wait> routine)
    {
        var handle = StartRoutine(routine);
        // Dropping finished routines at each start keeps the list from growing for as long as the
        // service lives.
        _started.RemoveAll(started => !started.IsRunning);
        _started.Add(handle);
        return handle;
    }

    public void StopAllCoroutines() => StopAllRoutines();

    /// <summary>
    /// Does nothing if the routine was not started here or has been dropped from the list.
    /// </summary>
    public void StopCoroutine(IEnumerator<Wait> routine) => _started.Find(started => started.Runs(routine))?.Stop();

    public void StopCoroutine(Routine? handle) => handle?.Stop();

    public Routine WaitForSecond(double seconds, Action action) => After((float)seconds, action);

    public Routine WaitForSecond<T>(double seconds, Action<T> action, T arg1) => WaitForSecond(seconds, () => action(arg1));

    public Routine WaitForSecond<T, T2>(double seconds, Action<T, T2> action, T arg1, T2 arg2) =>
        WaitForSecond(seconds, () => action(arg1, arg2));
}
