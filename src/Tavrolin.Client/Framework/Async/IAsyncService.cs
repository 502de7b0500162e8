namespace Tavrolin.Client.Framework.Async;

/// <summary>Waits and routines that outlive scene loads, for objects that have no node of their own.</summary>
public interface IAsyncService : IService
{
    Routine StartCoroutine(IEnumerator<Wait> routine);

    void StopAllCoroutines();

    void StopCoroutine(IEnumerator<Wait> routine);

    void StopCoroutine(Routine? handle);

    /// <summary>Calls back after so much game time; after 0 seconds, in the next frame.</summary>
    Routine WaitForSecond(double seconds, Action action);

    Routine WaitForSecond<T>(double seconds, Action<T> action, T arg1);

    Routine WaitForSecond<T, T2>(double seconds, Action<T, T2> action, T arg1, T2 arg2);
}
