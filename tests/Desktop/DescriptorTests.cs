using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Microsoft.Win32.SafeHandles;
using Tavrolin.Desktop.Launch;
using Tavrolin.Server;
using Tavrolin.Server.Wire;
using Tavrolin.Tests.Server;

namespace Tavrolin.Tests.Desktop;

/// <summary>
/// The program in a process of its own under a low limit of open descriptors, where a runtime that cannot open one aborts the
/// process.
/// </summary>
public sealed class DescriptorTests : IDisposable
{
    public const string HoarderRole = "serve-beside-a-hoarder";
    public const string SenderRole = "open-and-close";

    private const int Limit = 400;
    private const int Flood = 600;
    private const int Latecomers = 20;

    // Each of four senders, processes on cores of their own, as fast as it can: past what either port holds many times over,
    // while the runtime that a busy server waits on has yet to let the first ones go.
    private const int Senders = 4;
    private const int ShortConnections = 1000;

    // Fewer than a thread takes as it starts, which it can then do only with the spares that the game port gives up.
    private const int LeftByTheHoarder = 1;

    // The lowest limit under which --serve lets a guest play, as the launch says.
    private const int ServeNeeds = 240;

    // Past the login deadline, which ends every connection that the server holds.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder _profile = new();

    public void Dispose() => _profile.Dispose();

    [LinuxFact("prlimit")]
    public async Task A_flood_past_what_the_descriptors_allow_is_turned_away_and_the_log_says_so()
    {
        using var server = await ServeAsync(Limit, "--serve", "--profile", _profile.Path);

        var flood = Enumerable.Range(0, Flood).Select(_ => Knock(Ports().GamePort)).ToList();
        // Those beyond the bound are closed at once, and those within it at the login deadline.
        Assert.All(flood, AssertHungUp);
        flood.ForEach(client => client?.Dispose());

        AssertAnswers();
        Assert.Matches("The game port holds [0-9]+ connections, as many as the process's descriptors allow", Log());
    }

    /// <summary>Each port in turn beyond its share: neither may take what the runtime needs to start a thread.</summary>
    [LinuxTheory("prlimit")]
    [InlineData(250)]
    [InlineData(400)]
    public async Task Floods_of_both_ports_past_their_shares_are_turned_away_and_the_process_lives(int limit)
    {
        using var server = await ServeAsync(limit, "--serve", "--profile", _profile.Path);

        foreach (var port in (int[])[Ports().WebPort, Ports().GamePort])
        {
            var flood = Enumerable.Range(0, Flood).Select(_ => Knock(port)).ToList();
            Assert.All(flood, AssertHungUp);
            flood.ForEach(client => client?.Dispose());
        }

        AssertAnswers();
        Assert.Matches("The HTTPS port holds [0-9]+ connections, as many as the process's descriptors allow", Log());
        Assert.Matches("The game port holds [0-9]+ connections, as many as the process's descriptors allow", Log());
    }

    /// <summary>
    /// Connections opened and closed at once, by a close and by a reset, to each port and to both, with the server pinned to two
    /// cores as on a busy machine and the senders on others: each is counted until its socket is let go, so that none takes
    /// what the runtime needs; and a port that fills again at every admission tells the log once.
    /// </summary>
    [LinuxTheory("prlimit and taskset")]
    [InlineData(250)]
    [InlineData(400)]
    public async Task Floods_of_short_connections_to_either_port_or_both_are_turned_away_and_the_process_lives(int limit)
    {
        using var server = await ServeAsync($"{limit}", pinned: true, "--serve", "--profile", _profile.Path);
        var (web, game) = (Ports().WebPort, Ports().GamePort);

        int[][] targets = [[web], [game], [web, game]];
        foreach (var ports in targets)
        {
            foreach (var reset in (bool[])[false, true])
            {
                var senders = Enumerable.Range(0, Senders).Select(sender => Send(ports[sender % ports.Length], reset, sender))
                    .ToList();
                try
                {
                    foreach (var sender in senders)
                        await sender.Succeeds();
                }
                finally
                {
                    senders.ForEach(sender => sender.Dispose());
                }

                await AssertAnswersOnceTheFloodIsDealtWith(server);
            }
        }

        // Four floods reach each port, and each tells of a full port once at most.
        Assert.InRange(Count(Log(), "The HTTPS port holds"), 0, 4);
        Assert.InRange(Count(Log(), "The game port holds"), 0, 4);
    }

    [LinuxFact("prlimit")]
    public async Task A_process_that_runs_out_lives_on_says_so_and_takes_its_spares_back_once_descriptors_are_back()
    {
        using var server = await ServeAsync(Limit, HoarderRole, _profile.Path);

        // In the second round the game port has only the spares that it took back with nobody coming.
        for (var round = 1; round <= 2; round++)
        {
            await Order(server, "hoard", "hoarded");
            // The first takes the last descriptor, the game port gives up its spares, and each is closed at once. One at a
            // time, since each accept that it has yet to turn away may have the runtime add a thread while none is free.
            for (var i = 0; i < Latecomers; i++)
            {
                using var latecomer = Knock(Ports().GamePort);
                AssertHungUp(latecomer);
            }

            await Order(server, "start a thread", "started a thread");
            await Order(server, "give back", "gave back");
            Assert.True(
                SpinWait.SpinUntil(() => Count(Log(), "descriptors to spare again") == round, ChildProcess.Patience),
                "The game port did not take its spares back.");
        }

        AssertAnswers();
        Assert.Equal(2, Count(Log(), "The process has run out of descriptors"));
    }

    [LinuxFact("prlimit")]
    public async Task A_limit_that_leaves_enough_to_play_starts_and_answers()
    {
        using var server = await ServeAsync(ServeNeeds, "--serve", "--profile", _profile.Path);
        AssertAnswers();
    }

    /// <summary>
    /// Too low a limit stops the launch before the runtime fails to load what it needs, blaming the folder. The runtime raises
    /// the soft limit to the hard one as it starts, so it is the hard one that is too low, which the shell cannot raise.
    /// </summary>
    [LinuxTheory("prlimit")]
    [InlineData(150, 150, "--serve", 240)]
    [InlineData(180, 180, "--serve", 240)]
    [InlineData(ServeNeeds - 1, ServeNeeds - 1, "--serve", 240)]
    [InlineData(100, 200, "--serve", 240)]
    [InlineData(309, 309, null, 310)]
    public async Task A_limit_too_low_to_play_stops_the_launch_and_says_how_to_raise_it(
        int soft, int hard, string? serve, int needs)
    {
        string[] role = serve is null ? ["--profile", _profile.Path] : [serve, "--profile", _profile.Path];
        using var launch = new ChildProcess(
            "prlimit", [$"--nofile={soft}:{hard}", "dotnet", typeof(DescriptorTests).Assembly.Location, .. role], display: null);

        Assert.Equal(2, await launch.ExitCode());
        var said = Assert.Single((await launch.Errors).TrimEnd().Split('\n'));
        Assert.Contains(
            $"the hard limit of open files, {hard}, is too low to play: {serve ?? "the game"} needs about {needs}; ", said,
            StringComparison.Ordinal);
        Assert.All(
            [$"`ulimit -Hn {needs}`", $"`LimitNOFILE={needs}`", $"`--ulimit nofile={needs}`"],
            way => Assert.Contains(way, said, StringComparison.Ordinal));
        Assert.DoesNotContain("ulimit -n", said, StringComparison.Ordinal);
    }

    /// <summary>A soft limit below what --serve needs, as on most machines, under a hard one that allows it.</summary>
    [LinuxFact("prlimit")]
    public async Task A_soft_limit_too_low_under_a_hard_one_that_allows_enough_starts_and_answers()
    {
        using var server = await ServeAsync("200:4096", "--serve", "--profile", _profile.Path);
        AssertAnswers();
    }

    /// <summary>
    /// The program's --serve beside another part of the process, which when told takes all the descriptors left but a few, and
    /// gives them back; and starts a thread, which takes two at once.
    /// </summary>
    internal static int ServeBesideAHoarder(string profile)
    {
        List<SafeFileHandle> hoard = [];
        var orders = new Thread(() =>
        {
            while (Console.ReadLine() is { } order)
            {
                switch (order)
                {
                    case "hoard":
                        try
                        {
                            while (true) hoard.Add(File.OpenHandle("/dev/null"));
                        }
                        catch (IOException)
                        {
                            hoard[^LeftByTheHoarder..].ForEach(handle => handle.Dispose());
                            hoard.RemoveRange(hoard.Count - LeftByTheHoarder, LeftByTheHoarder);
                            Console.WriteLine("hoarded");
                        }

                        break;
                    case "start a thread":
                        var thread = new Thread(() => { });
                        thread.Start();
                        thread.Join();
                        Console.WriteLine("started a thread");
                        break;
                    case "give back":
                        hoard.ForEach(handle => handle.Dispose());
                        hoard.Clear();
                        Console.WriteLine("gave back");
                        break;
                }
            }
        })
        { IsBackground = true };
        orders.Start();
        return Launcher.Run(["--serve", "--profile", profile], (_, _) => { });
    }

    private static async Task Order(ChildProcess server, string order, string done)
    {
        server.Tell(order);
        await server.Says(done);
    }

    /// <summary>
    /// Closed, or reset as a socket is that the server drops amid a read, or before it knew itself connected; not left
    /// waiting.
    /// </summary>
    private static void AssertHungUp(TcpClient? client)
    {
        if (client is null)
            return;
        try
        {
            Assert.Equal(0, client.GetStream().Read(new byte[1]));
        }
        catch (IOException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
        }
    }

    private static int Count(string text, string part) => text.Split(part).Length - 1;

    private Task<ChildProcess> ServeAsync(int limit, params string[] role) => ServeAsync($"{limit}", pinned: false, role);

    private Task<ChildProcess> ServeAsync(string limits, params string[] role) => ServeAsync(limits, pinned: false, role);

    /// <param name="limits">The soft and hard limits as prlimit takes them: "soft:hard", or one for both.</param>
    /// <param name="pinned">Whether the process is kept to two cores, as on a machine that others keep busy.</param>
    private async Task<ChildProcess> ServeAsync(string limits, bool pinned, params string[] role)
    {
        string[] limited = ["prlimit", $"--nofile={limits}", "dotnet", typeof(DescriptorTests).Assembly.Location, .. role];
        var server = Start(pinned && Cores.Length >= 2 ? $"{Cores[0]},{Cores[1]}" : null, limited, listens: true);
        await server.Says("Ctrl+C stops it.");
        return server;
    }

    /// <summary>A sender in a process of its own, on a core of its own beyond the server's two where there are enough.</summary>
    private static ChildProcess Send(int port, bool reset, int sender) => Start(
        Cores.Length >= 2 + Senders ? $"{Cores[2 + sender]}" : null,
        ["dotnet", typeof(DescriptorTests).Assembly.Location, SenderRole, $"{port}", reset ? "reset" : "close"]);

    private static ChildProcess Start(string? cores, string[] command, bool listens = false)
    {
        string[] pinned = cores is null ? command : ["taskset", "-c", cores, .. command];
        return new ChildProcess(pinned[0], pinned[1..], display: null, listens);
    }

    /// <summary>The cores that this process may run on.</summary>
    private static int[] Cores
    {
        get
        {
            var allowed = OperatingSystem.IsLinux() ? (ulong)Process.GetCurrentProcess().ProcessorAffinity : ulong.MaxValue;
            return [.. Enumerable.Range(0, 64).Where(core => (allowed >> core & 1) != 0)];
        }
    }

    /// <summary>
    /// The sender's role: connects and at once closes, or resets, as many times as it can get through.
    /// </summary>
    internal static int OpenAndClose(string port, string way)
    {
        var (target, reset) = (new IPEndPoint(IPAddress.Loopback, int.Parse(port, CultureInfo.InvariantCulture)), way == "reset");
        for (var i = 0; i < ShortConnections; i++)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Connect(target);
            }
            catch (SocketException)
            {
                // Turned away before the connect had seen its answer, or past the port's queue.
            }

            if (reset)
                socket.LingerState = new LingerOption(true, 0);
        }

        return 0;
    }

    /// <summary>A guest logs in on the web, and the game port answers a ping.</summary>
    private void AssertAnswers()
    {
        var join = JsonNode.Parse(File.ReadAllText(Path.Combine(_profile.Path, "Server", "join.json")))!;
        var trust = (string)join["trust"]!;
        using var web = new WebPeer(
            new JoinInfo(
                (string)join["server"]!, (string)join["client"]!["collectorAddress"]!, File.ReadAllText(trust), trust,
                (string)join["client"]!["signatureText"]!),
            "after");
        web.LogInAsGuest();

        using var game = Dial();
        game.GetStream().Write(SocketPeer.Frame(Command.Ping));
        var answer = new byte[6];
        game.GetStream().ReadExactly(answer);
        Assert.Equal([0, 0, 0, 2, 0, 0], answer);
    }

    /// <summary>
    /// As <see cref="AssertAnswers"/>, once the server has dealt with what the flood left queued: newcomers after it wait their
    /// turn behind those, and may find the port still holding those that left until it has let them go.
    /// </summary>
    private async Task AssertAnswersOnceTheFloodIsDealtWith(ChildProcess server)
    {
        Exception? last = null;
        var answered = SpinWait.SpinUntil(() =>
        {
            try
            {
                AssertAnswers();
                return true;
            }
            catch (Exception error)
                when (error is IOException or SocketException or HttpRequestException or OperationCanceledException)
            {
                last = error;
                return server.HasEnded;
            }
        }, ChildProcess.Patience);
        if (server.HasEnded)
            Assert.Fail($"The process ended: {await server.Errors}");
        Assert.True(answered, $"Nobody was answered after the flood: {last}");
    }

    private ServerPorts Ports() => ServerPorts.Last(Path.Combine(_profile.Path, "Server"));

    private TcpClient Dial() => Dial(Ports().GamePort);

    /// <summary>A connection, or none where the server turned it away so soon that the connect saw it reset.</summary>
    private static TcpClient? Knock(int port)
    {
        try
        {
            return Dial(port);
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            return null;
        }
    }

    private static TcpClient Dial(int port)
    {
        var client = new TcpClient(AddressFamily.InterNetwork) { ReceiveTimeout = (int)Patience.TotalMilliseconds };
        client.Connect(IPAddress.Loopback, port);
        return client;
    }

    private string Log() => string.Concat(Directory.GetFiles(Path.Combine(_profile.Path, "Logs")).Select(File.ReadAllText));
}
