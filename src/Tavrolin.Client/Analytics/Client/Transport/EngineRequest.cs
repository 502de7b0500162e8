using System.Net;

namespace Tavrolin.Client.Analytics.Client.Transport;

/// <summary>A web request on its way from the worker to the game's thread, which alone may send it, and back.</summary>
internal sealed class EngineRequest(HttpCall call)
{
    private readonly TaskCompletionSource<HttpResult> _answer = new();

    /// <summary>A successful answer.</summary>
    /// <exception cref="HttpErrorResponseException">Any other answer, or a failed connection.</exception>
    /// <exception cref="WebException">The device is offline; nothing was sent.</exception>
    public Task<HttpResult> GetResponse()
    {
        EngineRequestQueue.Instance.EnqueueRequest(this);
        return _answer.Task;
    }

    public void Execute(Device device)
    {
        if (NetworkInfo.Reachability != NetworkStatus.NotReachable)
            device.Http.Send(call, Finish);
        else
            _answer.SetException(new WebException("Network Unavailable", WebExceptionStatus.ConnectFailure));
    }

    private void Finish(HttpResult result)
    {
        if (result.Status is >= 200 and < 300)
            _answer.SetResult(result);
        else
            _answer.SetException(new HttpErrorResponseException(result));
    }
}

/// <summary>The collector refused a batch or, with status 0, could not be reached.</summary>
internal sealed class HttpErrorResponseException(HttpResult response) : Exception(response.Error ?? $"HTTP {response.Status}")
{
    public HttpResult Response => response;
}
