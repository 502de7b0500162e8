using System.Net;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Testing;

namespace Tavrolin.Server.Web;

/// <summary>
/// Routes web calls to their handlers, on the loop. A handler returns its reply record or a <see cref="WebReply"/>, or
/// throws a <see cref="WebRefusal"/>. A path that ends in a slash takes every file in that folder. A body larger than its
/// route takes is refused before it is read.
/// </summary>
public sealed class WebService
{
    /// <summary>
    /// The bytes of body that a route takes unless it says otherwise. The game's largest such call, a complaint, is under a
    /// kilobyte, and a support message of 300 letters, sent as a form, under four.
    /// </summary>
    public const int OrdinaryBody = 16 << 10;

    /// <summary>
    /// The most bytes of bodies larger than <see cref="OrdinaryBody"/> that calls in progress hold at once; more is refused
    /// (503). Room for the largest that any route takes, and then for some of the collector's deliveries beside it.
    /// </summary>
    public const int LargeBodies = 32 << 20;

    private const string WrongSignature = "Wrong signature.";

    private readonly Dictionary<(string Method, string Path), Route> _routes = [];
    private readonly GameLoop _loop;
    private readonly ServerIdentity _identity;
    private readonly AccountStore _accounts;
    private readonly Interference _interference;
    private readonly HttpsHost _host;

    internal WebService(
        GameLoop loop, ServerIdentity identity, AccountStore accounts, Interference interference, int port,
        Func<int> mostConnections)
    {
        _loop = loop;
        _identity = identity;
        _accounts = accounts;
        _interference = interference;
        _host = new HttpsHost(
            identity.Certificate, port, mostConnections, loop.Clock, loop.Report, Screen, ReceiveAsync);
    }

    public int Port => _host.Port;

    /// <summary>Host and port.</summary>
    public string Domain => $"{IPAddress.Loopback}:{Port}";

    /// <summary>The address that paths are appended to.</summary>
    public string Root => $"https://{Domain}";

    public void MapGet(string path, Func<WebCall, object?> handle, Access access = Access.Player) =>
        _routes.Add(("GET", path), new(handle, access, OrdinaryBody));

    /// <param name="bodyLimit">The most bytes of body that the call takes.</param>
    public void MapPost(
        string path, Func<WebCall, object?> handle, Access access = Access.Player, int bodyLimit = OrdinaryBody)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bodyLimit, LargeBodies);
        _routes.Add(("POST", path), new(handle, access, bodyLimit));
    }

    /// <summary>
    /// Serves a folder of built-in drawings, such as "Avatars/Pictures/", under a path such as "/img/avatars/".
    /// </summary>
    public void MapPictures(string path, string assetFolder) =>
        MapGet(path, call => WebReply.Picture(assetFolder + call.Path[path.Length..]), Access.Public);

    internal Task StartAsync() => _host.StartAsync();

    internal Task StopAsync() => _host.StopAsync();

    /// <returns>The reply, or null to cut the connection.</returns>
    private async Task<WebReply?> ReceiveAsync(WebCall call, CancellationToken aborted)
    {
        var reply = new TaskCompletionSource<WebReply?>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!_loop.Post(() => Receive(call, reply)))
            return null;

        await using var giveUp = aborted.Register(() =>
        {
            _loop.Post(() => _interference.Held.Remove(call));
            reply.TrySetResult(null);
        });
        return await reply.Task;
    }

    private void Receive(WebCall call, TaskCompletionSource<WebReply?> reply)
    {
        var disturbance = _interference.Intercept(call);
        switch (disturbance?.Fault)
        {
            case null:
                Serve();
                break;
            case Fault.Delayed delayed:
                _interference.Held.Add(call);
                _loop.After(delayed.Time, Release);
                break;
            case Fault.Silent:
                _interference.Held.Add(call);
                disturbance.Lifted += Release;
                break;
            case Fault.Refused refused:
                reply.SetResult(WebReply.Error(refused.Status, refused.Message));
                break;
            case Fault.Answered answered:
                reply.SetResult(WebReply.From(answered.Body));
                break;
            case Fault.Rewritten rewritten:
                reply.SetResult(rewritten.Change(Answer(call)));
                break;
            case Fault.Dropped:
                reply.SetResult(null);
                break;
        }

        void Release()
        {
            if (_interference.Held.Remove(call))
                Serve();
        }

        void Serve()
        {
            if (!_loop.Post(() => reply.TrySetResult(Answer(call))))
                reply.TrySetResult(WebReply.Error(HttpStatusCode.InternalServerError, "The call failed."));
        }
    }

    private WebReply Answer(WebCall call)
    {
        if (RouteOf(call.Method, call.Path) is not { } route)
            return WebReply.Error(HttpStatusCode.NotFound, "No such call.");

        try
        {
            Admit(call, route.Access);
            return WebReply.From(route.Handle(call));
        }
        catch (WebRefusal refusal)
        {
            return WebReply.Error(refusal.Status, refusal.Message);
        }
    }

    private void Admit(WebCall call, Access access)
    {
        if (access == Access.Public)
            return;

        WebRefusal.Unless(IsSigned(call.Header), WrongSignature);
        if (access == Access.Signed)
            return;

        var account = _accounts.Find(call.Header("UserId"));
        WebRefusal.Unless(
            account is not null && ServerIdentity.Matches(_identity.UserTokenOf(account.Id), call.Header("UserToken")),
            "Not logged in.");
        call.Account = account;
    }

    // Asked off the loop, before a body is read, so that nobody without the signature can make the server hold a body at
    // all. The routes are all mapped before the host starts and never change, and the identity's secret is read only.
    private (int BodyLimit, WebReply? Refusal) Screen(
        string method, string path, IReadOnlyDictionary<string, string> headers)
    {
        if (RouteOf(method, path) is not { } route)
            return (OrdinaryBody, null);
        var isRefused = route.Access != Access.Public && !IsSigned(headers.GetValueOrDefault);
        return (route.BodyLimit, isRefused ? WebReply.Error(HttpStatusCode.Forbidden, WrongSignature) : null);
    }

    // The signature covers the headers alone.
    private bool IsSigned(Func<string, string?> header) =>
        _identity.IsSignature(header("Signature"), header("UserId"), header("DevId"));

    /// <summary>The path's own route, or else that of the nearest folder above it.</summary>
    private Route? RouteOf(string method, string path) =>
        _routes.TryGetValue((method, path), out var route) ? route
        : path.TrimEnd('/').LastIndexOf('/') is > 0 and var end ? RouteOf(method, path[..(end + 1)])
        : null;

    private sealed record Route(Func<WebCall, object?> Handle, Access Access, int BodyLimit);
}
