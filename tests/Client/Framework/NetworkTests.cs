/*
 * Follows a network call from the request to the events it ends in, with a fake HTTP in place of a
 * server. The constructor sets up one environment and starts recording "replied" and "failed"
 * before anything is sent, as a record only hears later firings. Send makes a call and returns its
 * exchange; the test plays the server through Answer or Fail, then steps the game so that the
 * outcome is fired. Other tests look at the log, the stored token and the headers.
 */
using System.Text;
using Tavrolin.Client.Framework.Crypto;
using Tavrolin.Client.Framework.Network;

namespace Tavrolin.Tests.Client.Framework;

public sealed class NetworkTests : IDisposable
{
    private readonly FrameworkGame _game = new();
    private readonly INetworkService _network;
    private readonly List<Replied> _replies;
    private readonly List<NetworkError> _errors;

    public NetworkTests()
    {
        _network = _game.Get<INetworkService>();
        _network.RegisterEnvironment(new(Environments.Prod, "https://host"));
        _network.SetEnvironment(Environments.Prod);
        _replies = _game.Record<Replied>("replied");
        _errors = _game.Record<NetworkError>("failed");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_address_has_its_encoded_query_and_only_a_get_has_no_body()
    {
        // The question mark is there even without parameters.
        Assert.Equal("https://host/a.php?", Send(new Request()).Call.Url);
        // Without the base URL only the path is left. Keys and values are escaped as UTF-8: the
        // space becomes %20, ş becomes %C5%9F and & becomes %26, so it can't split the query. A
        // null value keeps its key, as "n=".
        var query = new Request { AppendBaseURL = false }.SetQueryParam("k y", "ş&").SetQueryParam("n", null);
        Assert.Equal("/a.php?k%20y=%C5%9F%26&n=", Send(query).Call.Url);

        Assert.Null(Send(new Request("GET", new Reply())).Call.Body);
        // A missing body is posted as an empty JSON object, a string goes out unchanged and
        // anything else is serialized.
        Assert.Equal(["{}", "as it is", """{"money":0}"""], [Posted(null), Posted("as it is"), Posted(new Reply())]);

        string Posted(object? body) => Encoding.UTF8.GetString(Send(new Request("POST", body)).Call.Body!);
    }

    [Fact]
    public void A_reply_is_timed_at_once_and_fired_a_frame_later()
    {
        var timings = _game.Record<ApiResponseReceivedEvent>(FrameworkEventNames.ApiResponseReceived);
        var exchange = Send(new Request());
        // With the step after the answer, 15 frames pass, and at 60 frames a second that is the
        // expected 250 milliseconds. That step reports the timing but not yet the reply, which
        // needs one more.
        _game.Step(14);
        exchange.Answer("""{"money":5}""");
        _game.Step();
        Assert.Equal([new("/a.php", """{"money":5}""", 250)], timings);
        Assert.Empty(_replies);

        _game.Step();
        Assert.Equal(5, Assert.Single(_replies).Reply!.money);
    }

    [Fact]
    public void Several_events_are_fired_at_once_and_an_empty_reply_is_none()
    {
        var plain = _game.Record<BaseEvent>("plain");
        // One reply feeds two events, and WithArg says whether an event is given the parsed reply.
        // The empty answer still fires both, with null as the reply. One step is enough here,
        // where the call with a single event needs two.
        _network.ApiCall(new CallWithMultipleEventHandle
        {
            Request = new Request(),
            ResponseType = typeof(Reply),
            EventTypes = [new("replied", typeof(Replied), WithArg: true), new("plain", typeof(BaseEvent), WithArg: false)],
        });
        _game.Http.Sent[0].Answer("");
        _game.Step();

        Assert.Equal([new Replied(null)], _replies);
        Assert.Single(plain);
    }

    [Fact]
    public void Refusals_silence_and_unreadable_replies_are_told_apart()
    {
        // A refusal keeps its status and text. A broken connection has status 0 and an empty text.
        // A reply that arrives but can't be parsed sets neither flag and has no text, so callers
        // can't rely on one of the flags being set.
        Send(new Request()).Answer("busy", 503);
        Send(new Request()).Fail();
        Send(new Request()).Answer("<html>");
        _game.Step(2);

        Assert.Equal(
            [(true, false, 503, "busy"), (false, true, 0, ""), (false, false, 0, null)],
            _errors.Select(error => (error.IsHttpError, error.IsNetworkError, error.StatusCode, error.Response)));
        Assert.Empty(_replies);
    }

    [Fact]
    public void No_secret_reaches_the_log()
    {
        // The same word goes in by each route that is to be masked: the token event, default
        // headers, request body, query, a nested reply and an error reply. The log must nowhere
        // contain it.
        _game.Events.Fire(FrameworkEventNames.UpdateToken, new UpdateTokenEvent("hunter2"));
        foreach (var header in (string[])["Token", "UserToken", "Signature"])
            _network.AddCustomDefaultHeader(header, "hunter2");

        var request = new Request("POST", new { identityToken = "hunter2" })
            .SetQueryParam("secretKey", "hunter2").SetQueryParam("id", "77");
        Send(request).Answer("""{"user":{"secretKey":"hunter2","userToken":"hunter2"}}""");
        Send(request).Answer("""{"sig":"hunter2"}""", 400);
        _game.Step();

        // Proves that the call was logged at all, without which the next check would pass on an
        // empty log. It also shows that only the secret parameter is masked, while the id stays
        // readable.
        Assert.Contains(
            _game.Log, line => line.Contains("url: https://host/a.php?secretKey=***&id=77", StringComparison.Ordinal));
        Assert.DoesNotContain(_game.Log, line => line.Contains("hunter2", StringComparison.Ordinal));
    }

    [Fact]
    public void The_token_is_stored_encrypted_and_one_that_cannot_be_read_counts_as_absent()
    {
        var store = _game.Get<IPersistenceService>();
        // Text that isn't Base64, Base64 that yields no token and an empty text must all lead to a
        // request without headers, not to an exception. The store is written directly here, so
        // TokenUpdated has to make the service read it again.
        foreach (var damaged in (string[])["not base 64!", "AAAAAAAAAAAAAAAAAAAAAA==", ""])
        {
            store.SaveData("Token", damaged);
            _network.TokenUpdated();
            Assert.Empty(Send(new Request()).Call.Headers);
        }

        _game.Events.Fire(FrameworkEventNames.UpdateToken, new UpdateTokenEvent("şifre"));

        // The exact stored text is pinned, so a change in how tokens are encrypted, which would
        // make those already saved unreadable, shows up here. The letter ş checks that the token
        // survives beyond ASCII.
        Assert.Equal("bdfZjRkm8FqN6tJvmfPwLQ==", store.GetString("Token"));
        Assert.Equal([new("Authorization", "Bearer şifre")], Send(new Request()).Call.Headers);
    }

    [Fact]
    public void Digests_are_lower_case_hexadecimal() =>
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", CryptoUtil.ComputeMD5Hash("abc"));

    private FakeHttp.Exchange Send(RequestBase request)
    {
        _network.ApiCall(new CallWithEventHandle
        {
            Request = request,
            ResponseType = typeof(Reply),
            EventName = "replied",
            EventType = typeof(Replied),
            OnErrorEvent = "failed",
        });
        // The newest exchange belongs to this request only because ApiCall has already sent it
        // when it returns.
        return _game.Http.Sent[^1];
    }

    public sealed class Reply
    {
        /// <summary>
        /// A public field, not a property, so the JSON tests hold only while fields are serialized
        /// and read back too.
        /// </summary>
        public int money;
    }

    public sealed record Replied(Reply? Reply) : IEvent;

    private sealed class Request(string method = "GET", object? body = null) : RequestBase
    {
        public override string GetMethod() => method;

        public override string GetUri() => "/a.php";

        public override object? GetBody() => body;
    }
}
