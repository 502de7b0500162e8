/*
 * Runs the client's start-up fetch, signed calls and login retries against a local test server
 * whose answers can be disturbed path by path. FetchDomain executes the BaseDomainCommand, and its
 * completion sets _hasDomain, while Asked counts the requests that reached the server for the
 * configuration path. Most checks read these two together: how often the client asked, and whether
 * it got through. xUnit builds a new instance for each case, so the flag and the server's call log
 * start afresh.
 */
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Framework.Network;
using Tavrolin.Client.Net.BaseDomain;
using Tavrolin.Client.Net.Web;
using Tavrolin.Server.Testing;

namespace Tavrolin.Tests.Client.Net;

public sealed class WebServiceTests : IDisposable
{
    private const string Configuration = "/clientConfigs.php";

    private readonly NetJourney _game = new();
    private bool _hasDomain;

    private int Asked => _game.Server.WebCalls.Count(call => call.Path == Configuration);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheDomainIsFetchedAndASignedCallAnswered()
    {
        // The ampersand would split the query string and ş is not ASCII, so this text comes back
        // whole only if both directions encode it.
        _game.Server.Disturb("fizzmontCode.php", Fault.Answer(new { Text = "a & ş" }));
        var replies = _game.Record("WebServiceResponseFIZZMONT_CODE");
        FetchDomain();
        _game.WaitUntil(() => _hasDomain);
        // Runs once the domain has arrived and before the call below, which relies on the base
        // URL.
        new InitialBaseUrlCommand().Execute();

        _game.Get<INetworkService>().ApiCall(new EchoCall(new("a & ş", null, RequestMethod.PUT)));
        _game.Step(3);

        Assert.Equal("a & ş", Assert.IsType<EchoedEvent>(Assert.Single(replies)).Model!.text);
        var call = _game.Server.WebCalls.Single(call => call.Query("text") is not null);
        // The null member reads back as null, and the enum travels as its number, "2" for PUT.
        Assert.Equal(("a & ş", null, "2"), (call.Query("text"), call.Query("nothing"), call.Query("member")));
        Assert.True(
            _game.Server.Run(server => server.Identity.IsSignature(call.Header("Signature"), "-1", call.Header("DevId"))));
        Assert.Equal(("-1", "-1", "android"), (call.Header("UserId"), call.Header("UserToken"), call.Header("Platform")));
    }

    /// <summary>
    /// A refusal or an empty answer is repeated after one second. Silence takes 11, because it must
    /// first last about ten seconds before it counts as a failure.
    /// </summary>
    [Theory]
    [InlineData("refused", 1)]
    [InlineData("empty", 1)]
    [InlineData("silent", 11)]
    public void AFailedFetchIsRepeatedAfterASecond(string failure, int secondsToRepeat)
    {
        var fault = failure switch { "refused" => Fault.Refuse(), "empty" => Fault.Answer(null), _ => Fault.Silence };
        _game.Server.Disturb(Configuration, fault, times: 1);
        FetchDomain();

        // The two waits bracket the repeat: for 1 the checks fall at 0.9 s and 1.2 s, for 11 at
        // 10.9 s and 11.2 s. The fault applies once, so the second request succeeds.
        _game.Wait(secondsToRepeat - 0.1);
        Assert.Equal((1, false), (Asked, _hasDomain));
        _game.Wait(0.3);
        Assert.Equal((2, true), (Asked, _hasDomain));
    }

    [Fact]
    public void MaintenanceStopsTheStartUp()
    {
        var errors = _game.Record("loginErrorMaintaince");
        _game.Server.Maintenance = "Bakımdayız";
        FetchDomain();
        // Far longer than the one-second repeat, so a count of 1 proves that maintenance is not
        // retried.
        _game.Wait(5);

        Assert.Equal("Bakımdayız", Assert.IsType<LoginErrorEvent>(Assert.Single(errors)).ErrorText);
        Assert.Equal((1, false), (Asked, _hasDomain));
    }

    [Fact]
    public void OfflineThePlayerIsAskedUntilTheNetworkIsBack()
    {
        var alerts = _game.Record("ShowAlertEvent");
        _game.Device.IsNetworkReachable = false;
        FetchDomain();
        _game.WaitUntil(() => alerts.Count == 1);

        // The network has to be back before the alert is answered, since the answer triggers the
        // next attempt. Asked ends at 1 because the offline attempt never reached the server.
        _game.Device.IsNetworkReachable = true;
        ((Tavrolin.Client.Notify.Alerts.AlertEvent)alerts[0]!).OnYesAlert!();
        _game.WaitUntil(() => _hasDomain);
        Assert.Equal(1, Asked);
    }

    /// <summary>
    /// Each x is a failure and a dot a success. "xxx" gives retry, give up, retry, hence 2 and 1;
    /// in "x.x" the success between them makes the second failure a first one again.
    /// </summary>
    [Theory]
    [InlineData("xx", 1, 1)]
    [InlineData("xxx", 2, 1)]
    [InlineData("x.x", 2, 0)]
    public void AFailedLoginIsRetriedButNotTwiceInARow(string outcomes, int retried, int givenUp)
    {
        var (retries, errors) = (_game.Record("tryAgainLogin"), _game.Record("loginRetryError"));
        foreach (var outcome in outcomes) _game.Fire(outcome == 'x' ? "WebServiceErrorLOGIN" : "WebServiceResponseLOGIN");

        Assert.Equal((retried, givenUp), (retries.Count, errors.Count));
    }

    private void FetchDomain()
    {
        var step = new BaseDomainCommand();
        step.OnComplete += _ => _hasDomain = true;
        step.Execute();
    }

    private sealed record Echo(string? text, string? nothing, RequestMethod member);

    private sealed record EchoedEvent(Echo? Model) : ReplyEvent<Echo>(Model);

    private sealed class EchoCall(Echo model)
        : ServiceCall<Echo, EchoedEvent>(ApiCallType.FIZZMONT_CODE, model, isQueryParam: true);
}
