using Tavrolin.Server.Hosting;

namespace Tavrolin.Server.Testing;

/// <summary>A fault in force for some requests, until it is used up or disposed.</summary>
internal sealed class Disturbance(GameLoop loop, Func<object, bool> concerns, Fault fault, int times) : IDisposable
{
    private int _left = times;

    public event Action? Lifted;

    public Fault Fault => fault;

    public bool Strikes(object request)
    {
        if (_left == 0 || !concerns(request))
            return false;
        _left--;
        return true;
    }

    public void Dispose() => loop.Post(() =>
    {
        _left = 0;
        Lifted?.Invoke();
    });
}
