using Tavrolin.Engine.Platform;

namespace Tavrolin.Driver.Traffic;

/// <summary>A web call that leaves, and whose result reaches its game, only between two frames.</summary>
internal sealed class SteppedCall(HttpTransport transport, Stage stage, HttpCall call, Action<HttpResult> done)
{
    private Task<HttpResult> _result = null!;
    private DateTimeOffset _deadline = DateTimeOffset.MaxValue;

    public bool IsOver => _result.IsCompleted;

    /// <summary>It has timed out or its game has quit, so it will be over in a moment whatever the server does.</summary>
    public bool IsDoomed => stage.Stopping.IsCancellationRequested || stage.Device.Clock.GetUtcNow() >= _deadline;

    public void Start(Action progressed)
    {
        if (call.Timeout > TimeSpan.Zero) _deadline = stage.Device.Clock.GetUtcNow() + call.Timeout;
        var isLocal = Uri.TryCreate(call.Url, UriKind.Absolute, out var address) && address.IsLoopback;
        _result = isLocal && stage.Device.IsNetworkReachable && !IsDoomed
            ? transport.SendAsync(call, stage.Stopping)
            : Task.FromResult(new HttpResult(0, [], "Network is unreachable"));
        _result.ContinueWith(_ => progressed(), TaskScheduler.Default);
    }

    /// <summary>Hands the result to the game's next frame; false while there is none.</summary>
    public bool TryFinish()
    {
        if (!IsOver) return false;
        stage.Post(() => done(_result.Result));
        return true;
    }
}
