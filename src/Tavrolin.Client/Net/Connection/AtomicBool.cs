namespace Tavrolin.Client.Net.Connection;

/// <summary>A flag that several threads share.</summary>
public sealed class AtomicBool(bool value = false)
{
    private bool _value = value;

    public bool Get() => Volatile.Read(ref _value);

    public void Set(bool value) => Interlocked.Exchange(ref _value, value);

    /// <summary>Stores the result if the flag is as expected, and says whether it was.</summary>
    public bool CompareAndSet(bool expected, bool result) =>
        Interlocked.CompareExchange(ref _value, result, expected) == expected;
}
