/*
 * Holds each call as an Exchange whose callback waits until a test completes it, then runs through
 * the sending stage's Post.
 */
using System.Text;

namespace Tavrolin.Driver;

/// <summary>Keeps every call for the test to answer or fail.</summary>
public sealed class FakeHttp : IHttp
{
    public List<Exchange> Sent { get; } = [];

    public void Send(HttpCall call, Action<HttpResult> done)
    {
        // Captured when sending, since another stage may be current by the time of the answer.
        var stage = Stage.Current;
        Sent.Add(new(call, result => stage.Post(() => done(result))));
    }

    public sealed record Exchange(HttpCall Call, Action<HttpResult> Complete)
    {
        public void Answer(string body, int status = 200) =>
            Complete(new(status, Encoding.UTF8.GetBytes(body), status < 400 ? null : $"HTTP {status}"));

        public void Fail(string error = "Connection refused") => Complete(new(0, [], error));
    }
}
