using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Microsoft.Extensions.Time.Testing;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Web;

namespace Tavrolin.Tests.Server;

/// <summary>
/// The HTTPS port's listener over the web host's own sockets, accepting as the web host does: one accept at a time, and each
/// connection disposed once the web host has done with it.
/// </summary>
public sealed class BoundedTransportTests : IAsyncDisposable
{
    private const int Cap = 10;

    private readonly FakeTimeProvider _clock = new();
    private readonly ConcurrentQueue<string> _told = [];
    private readonly List<TcpClient> _clients = [];
    private IConnectionListener? _listener;

    public async ValueTask DisposeAsync()
    {
        _clients.ForEach(client => client.Dispose());
        if (_listener is not null)
            await _listener.DisposeAsync();
    }

    [Fact]
    public async Task AConnectionIsCountedUntilTheWebHostHasLetItsSocketGo()
    {
        var listener = await BindAsync(most: 1);
        var leaving = Dial();
        var held = await listener.AcceptAsync();
        leaving.Close();
        Assert.True(SpinWait.SpinUntil(() => held!.ConnectionClosed.IsCancellationRequested, TestServer.Patience));

        // Its reading has ended, but its socket is the web host's until the layers above have run down and disposed of it.
        var accepting = listener.AcceptAsync();
        AssertTurnedAway(Dial());
        await held!.DisposeAsync();
        var newcomer = Dial();
        Assert.Equal(newcomer.Client.LocalEndPoint, (await accepting)!.RemoteEndPoint);
    }

    [Fact]
    public async Task APortThatFillsAtEveryAdmissionTellsTheLogOnceASpellAndThenThatItHadRoom()
    {
        var listener = await BindAsync(most: 1);
        Dial();
        var held = await listener.AcceptAsync();
        for (var round = 0; round < 5; round++)
        {
            var accepting = listener.AcceptAsync();
            AssertTurnedAway(Dial());
            await held!.DisposeAsync();
            Dial();
            held = await accepting;
        }

        AssertTold("The HTTPS port holds 1 connections, as many as the process's descriptors allow");

        _clock.Advance(FullSpell.Quiet);
        await held!.DisposeAsync();
        Dial();
        await listener.AcceptAsync();
        AssertTold(
            "The HTTPS port holds 1 connections",
            "The HTTPS port has room again, and has turned nobody away for 30 s; it closed 5 newcomers");
    }

    /// <summary>What the log says of a full port, and that a line that it cannot take stops no accept.</summary>
    [Theory]
    [InlineData(1, false, "The HTTPS port holds 1 connections, as many as the process's descriptors allow; newcomers")]
    [InlineData(Cap, false, "The HTTPS port holds 10 connections, the most that it takes at once; newcomers")]
    [InlineData(1, true, null)]
    public async Task APortFullByItsCapSaysSoAndOneWhoseLogFailsAcceptsOn(int most, bool logFails, string? line)
    {
        var listener = await BindAsync(most, logFails);
        List<ConnectionContext> held = [];
        for (var i = 0; i < most; i++)
        {
            Dial();
            held.Add((await listener.AcceptAsync())!);
        }

        var accepting = listener.AcceptAsync();
        AssertTurnedAway(Dial());
        await held[0].DisposeAsync();
        Dial();
        Assert.NotNull(await accepting);
        AssertTold(line is null ? [] : [line]);
    }

    private async Task<IConnectionListener> BindAsync(int most, bool logFails = false)
    {
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var transport = new BoundedTransport(sockets, () => most, Cap, _clock, error =>
        {
            if (logFails)
                throw new IOException("Too many open files");
            _told.Enqueue(error.Message);
        });
        return _listener = await transport.BindAsync(new IPEndPoint(IPAddress.Loopback, 0));
    }

    /// <summary>The lines that the log was told, each by how it begins.</summary>
    private void AssertTold(params string[] starts)
    {
        var told = _told.ToArray();
        var isAsSaid = told.Length == starts.Length
            && told.Zip(starts).All(pair => pair.First.StartsWith(pair.Second, StringComparison.Ordinal));
        Assert.True(isAsSaid, $"The log was told: {string.Join(" | ", told)}");
    }

    private TcpClient Dial()
    {
        var client = new TcpClient(AddressFamily.InterNetwork) { ReceiveTimeout = (int)TestServer.Patience.TotalMilliseconds };
        _clients.Add(client);
        client.Connect((IPEndPoint)_listener!.EndPoint);
        return client;
    }

    /// <summary>Closed or reset, as the listener aborts a newcomer beyond what it holds.</summary>
    private static void AssertTurnedAway(TcpClient client)
    {
        try
        {
            Assert.Equal(0, client.GetStream().Read(new byte[1]));
        }
        catch (IOException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
        }
    }
}
