using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Microsoft.Win32.SafeHandles;
using Tavrolin.Desktop.Launch;
using Tavrolin.Server;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Wire;
using Tavrolin.Tests.Server;

namespace Tavrolin.Tests.Desktop;

/// <summary>
/// The program's --serve in a process of its own under a low limit of open descriptors, where a runtime that cannot open
/// one aborts the process.
/// </summary>
public sealed class DescriptorTests : IDisposable
{
    public const string HoarderRole = "serve-beside-a-hoarder";

    private const int Limit = 400;
    private const int Flood = 600;
    private const int Latecomers = 20;

    // Fewer than the game port keeps spare, and enough for the runtime to start a thread meanwhile.
    private const int LeftByTheHoarder = 8;

    // Past the login deadline, which ends every connection that the server holds.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder _profile = new();

    public void Dispose() => _profile.Dispose();

    [LinuxFact("prlimit")]
    public async Task A_flood_past_what_the_descriptors_allow_is_turned_away_and_the_log_says_so()
    {
        using var server = await ServeAsync("--serve", "--profile", _profile.Path);

        var flood = Enumerable.Range(0, Flood).Select(_ => Dial()).ToList();
        // Those beyond the bound are closed at once, and those within it at the login deadline.
        Assert.All(flood, AssertHungUp);
        flood.ForEach(client => client.Dispose());

        AssertAnswers();
        Assert.Contains(
            $"The game port holds {new DescriptorBudget(Limit).GameConnections} connections", Log(), StringComparison.Ordinal);
    }

    [LinuxFact("prlimit")]
    public async Task A_process_that_runs_out_lives_on_says_so_and_answers_once_descriptors_are_back()
    {
        using var server = await ServeAsync(HoarderRole, _profile.Path);

        await Order(server, "hoard", "hoarded");
        // The first takes one of the last few descriptors, and each is closed at once.
        var latecomers = Enumerable.Range(0, Latecomers).Select(_ => Dial()).ToList();
        Assert.All(latecomers, AssertHungUp);
        latecomers.ForEach(client => client.Dispose());
        await Order(server, "start a thread", "started a thread");
        await Order(server, "give back", "gave back");

        AssertAnswers();
        Assert.Contains("The process has run out of descriptors", Log(), StringComparison.Ordinal);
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

    /// <summary>Closed, or reset as a socket is that the server drops amid a read; not left waiting.</summary>
    private static void AssertHungUp(TcpClient client)
    {
        try
        {
            Assert.Equal(0, client.GetStream().Read(new byte[1]));
        }
        catch (IOException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
        }
    }

    private async Task<ChildProcess> ServeAsync(params string[] role)
    {
        var server = new ChildProcess(
            "prlimit", [$"--nofile={Limit}", "dotnet", typeof(DescriptorTests).Assembly.Location, .. role], display: null,
            listens: true);
        await server.Says("Ctrl+C stops it.");
        return server;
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

    private TcpClient Dial()
    {
        var client = new TcpClient(AddressFamily.InterNetwork) { ReceiveTimeout = (int)Patience.TotalMilliseconds };
        client.Connect(IPAddress.Loopback, ServerPorts.Last(Path.Combine(_profile.Path, "Server")).GamePort);
        return client;
    }

    private string Log() => string.Concat(Directory.GetFiles(Path.Combine(_profile.Path, "Logs")).Select(File.ReadAllText));
}
