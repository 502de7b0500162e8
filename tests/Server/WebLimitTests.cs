using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Tavrolin.Server.Analytics;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Web;

namespace Tavrolin.Tests.Server;

/// <summary>What anybody on the machine can make the web service read, and what a player can still do afterwards.</summary>
[Collection(nameof(WebLimitTests))]
public sealed class WebLimitTests : IDisposable
{
    private readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>A record of exactly this many bytes of JSON.</summary>
    public static string Record(int size, int number = 0)
    {
        var bare = $$"""{"n":{{number}},"pad":""}""";
        return bare.Insert(bare.Length - 2, new string('x', size - bare.Length));
    }

    // The signature covers the headers alone, so a call that lacks it needs no body to be refused.
    [Theory]
    [InlineData("/bulk?appId=1", Collector.LargestDelivery + 1L, 413)]
    [InlineData("/bulk?appId=1", 28L << 20, 413)]
    [InlineData("/gameservice/complaint.php", WebService.OrdinaryBody + 1L, 413)]
    [InlineData("/nowhere", WebService.OrdinaryBody + 1L, 413)]
    [InlineData("/gameservice/complaint.php", WebService.OrdinaryBody, 403)]
    [InlineData("/gameservice/setChatHistory.php", 2L << 20, 403)]
    public void A_body_that_its_call_would_refuse_is_refused_before_it_is_sent(string path, long length, int status)
    {
        var answer = Declare(path, length);

        Assert.StartsWith($"HTTP/1.1 {status} ", answer, StringComparison.Ordinal);
        Assert.Contains("Connection: close", answer, StringComparison.Ordinal);
        _test.Player();
    }

    // Kestrel counts the framing of a chunked body too, so that one is cut off a few bytes before the limit.
    [Theory]
    [InlineData(false, Collector.LargestRecord, 0, HttpStatusCode.OK)]
    [InlineData(true, Collector.LargestRecord, 1, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData(true, 1_100, 0, HttpStatusCode.OK)]
    public void The_collector_takes_a_whole_batch_of_the_largest_records_and_not_a_byte_more(
        bool isChunked, int size, int extra, HttpStatusCode status)
    {
        var records = Enumerable.Repeat(Record(size), Collector.LargestBatch);
        var body = Encoding.UTF8.GetBytes($"[{string.Join(',', records)}]{new string(' ', extra)}");
        Assert.True(size < Collector.LargestRecord || body.Length == Collector.LargestDelivery + extra);

        Assert.Equal(status, _test.Device().PostBytes("/bulk?appId=1", body, isChunked));

        Assert.Equal(status == HttpStatusCode.OK ? Collector.LargestBatch : 0, _test.Controls.AnalyticsRecords.Count);
        _test.Player();
    }

    // A body is held as the bytes that came, and read as the text that readers of text make of them.
    [Theory]
    [InlineData("EFBBBF", "6F6B", "ok")]
    [InlineData("", "C3A76F6B", "\u00E7ok")]
    [InlineData("", "6FFF6B", "o\uFFFDk")]
    public void A_body_is_read_as_its_text_with_a_byte_order_mark_or_bytes_that_are_no_utf8(
        string mark, string pad, string read)
    {
        byte[] body = [.. Convert.FromHexString(mark), .. "[{\"n\":1,\"pad\":\""u8, .. Convert.FromHexString(pad), .. "\"}]"u8];

        Assert.Equal(HttpStatusCode.OK, _test.Device().PostBytes("/bulk?appId=1", body));

        Assert.Equal(read, Assert.Single(_test.Controls.AnalyticsRecords).GetProperty("pad").GetString());
    }

    [Fact]
    public void Large_bodies_in_progress_hold_at_most_their_budget_and_one_beyond_it_is_refused_unread()
    {
        var body = Encoding.UTF8.GetBytes($"[{string.Join(',', Enumerable.Repeat(Record(Collector.LargestRecord), 30))}]");
        var fit = WebService.LargeBodies / body.Length;
        var devices = Enumerable.Range(0, fit + 1).Select(_ => _test.Device()).ToList();
        // The connections grow their buffers to what they carry, and keep them: the same traffic goes first, refused, so that
        // what grows while the calls are held is what the calls hold.
        using (_test.Controls.Disturb("/bulk", Fault.Refuse(), times: fit))
            Parallel.ForEach(devices.Take(fit), device => device.PostBytes("/bulk?appId=1", body));
        _test.Controls.ForgetRequests();
        var idle = GC.GetTotalMemory(forceFullCollection: true);

        var hold = _test.Controls.Disturb("/bulk", Fault.Silence, times: fit);
        var held = devices.Take(fit).Select(device => Task.Run(() => device.PostBytes("/bulk?appId=1", body))).ToList();
        Assert.True(_test.Controls.WaitUntil(() => _test.Controls.HeldWebCalls == fit, TestServer.Patience));
        // The bodies, and little beside them: as text they took twice their bytes.
        var holding = GC.GetTotalMemory(forceFullCollection: true) - idle;
        Assert.InRange(holding, fit * body.Length / 2, WebService.LargeBodies * 3 / 2);
        // Refused before it is read: a client still sending the body may find the connection gone, so only the head goes.
        Assert.StartsWith("HTTP/1.1 503 ", Declare("/bulk?appId=1", body.Length), StringComparison.Ordinal);
        Assert.Equal(HttpStatusCode.OK, devices[fit].PostBytes("/bulk?appId=1", Encoding.UTF8.GetBytes($"[{Record(100)}]")));

        hold.Dispose();
        Assert.All(held, call => Assert.Equal(HttpStatusCode.OK, call.Result));
        Assert.Equal(HttpStatusCode.OK, devices[fit].PostBytes("/bulk?appId=1", body));
    }

    [Fact]
    public void The_calls_noted_for_tests_are_the_latest_within_a_size()
    {
        var device = _test.Device();
        var body = Encoding.UTF8.GetBytes($"[{string.Join(',', Enumerable.Repeat(Record(16_000), Collector.LargestBatch))}]");
        for (var delivery = 0; delivery < 40; delivery++)
            Assert.Equal(HttpStatusCode.OK, device.PostBytes($"/bulk?appId={delivery}", body));

        var noted = _test.Controls.WebCalls.Select(call => call.Query("appId")).ToList();
        Assert.InRange(noted.Count, 2, 39);
        Assert.Equal("39", noted[^1]);
    }

    [Fact]
    public void The_calls_noted_for_tests_are_within_their_size_with_their_queries()
    {
        var device = _test.Device();
        var pad = new string('x', 7_000);
        for (var call = 0; call < 1_000; call++)
            Assert.Equal(HttpStatusCode.NotFound, device.PostBytes($"/nowhere?pad={pad}&n={call}", []));

        var noted = _test.Controls.WebCalls.Select(call => call.Query("n")).ToList();
        Assert.InRange(noted.Count, 2, 999);
        Assert.Equal("999", noted[^1]);
    }

    /// <summary>Sends the head of a request that announces a body, and reads what comes back until the server closes.</summary>
    private string Declare(string path, long length)
    {
        using var tcp = new TcpClient();
        tcp.Connect(IPAddress.Loopback, _test.Server.WebPort);
        using var own = X509Certificate2.CreateFromPem(_test.Server.Join.CertificatePem);
        using var tls = new SslStream(tcp.GetStream(), false, (_, certificate, _, _) => own.Equals(certificate))
        {
            ReadTimeout = (int)TestServer.Patience.TotalMilliseconds,
        };
        tls.AuthenticateAsClient(IPAddress.Loopback.ToString());
        tls.Write(Encoding.ASCII.GetBytes(
            $"POST {path} HTTP/1.1\r\nHost: localhost\r\nContent-Type: application/json\r\nContent-Length: {length}\r\n\r\n["));
        using var answer = new StreamReader(tls);
        return answer.ReadToEnd();
    }
}

/// <summary>
/// Measures the memory of the whole process, so no other test may run beside it. A body held as text took twice its bytes.
/// </summary>
[CollectionDefinition(nameof(WebLimitTests), DisableParallelization = true)]
public sealed class WebLimitCollection;
