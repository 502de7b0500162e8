using System.Net.Sockets;
using System.Text;

namespace Tavrolin.Benchmarks.Hostile;

/// <summary>
/// Whether the local server outlives what anyone on the machine may send it, and what that costs it, while a guest plays on.
/// </summary>
internal static class HostileBenchmark
{
    private const int IdleConnections = 19_900;
    private const int StalledFrames = 500;
    private const int DeclaredLength = 1 << 20;
    private const int Posts = 16;
    private const int PostLength = 28 << 20;
    private const int Records = 10;
    private const int RecordLength = 9_000_000;
    private const string Collector = "/bulk?appId=1";

    // For what this process opens while it holds the connections: the guest's connection is open already.
    private const int DescriptorsKept = 32;

    // Past the server's deadline for a login, and for a TLS handshake.
    private static readonly TimeSpan Held = TimeSpan.FromSeconds(15);
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    public static void Run()
    {
        RunAsync().GetAwaiter().GetResult();
        FullCollector.RunAsync().GetAwaiter().GetResult();
        ShortConnections.Run();
    }

    private static async Task RunAsync()
    {
        using var server = new ServedProfile();
        var player = await SeatAsync(server);
        await Task.Delay(Settling);
        var ownLimit = ServedProfile.DescriptorLimitOf("self");
        var count = (int)Math.Min(IdleConnections, ownLimit - Directory.GetFiles("/proc/self/fd").Length - DescriptorsKept);

        Console.WriteLine("Hostile traffic on loopback, against --serve on a fresh profile");
        Console.WriteLine("  (aims: it lives; peak under 300 MB; the databases grow by under 25 MB; the table plays on)");
        Console.WriteLine(
            $"  The server may hold {server.DescriptorLimit:N0} descriptors and this process {ownLimit:N0}, "
            + $"so {count:N0} connections are opened at a time.");
        Console.WriteLine(
            $"  The server idles at {server.Resident / 1e6:F0} MB with {server.DatabaseBytes / 1e6:F1} MB of databases, "
            + "and a guest plays at a table with three bots.");
        Console.WriteLine($"  {"",-46}{"lived",-7}{"ping",9}{"peak MB",9}{"after",7}{"db +MB",8}  the guest at the table");

        await Try($"{count:N0} idle connections to the game port", () => HoldAsync(Floods.IdleAsync(player.GamePort, count)));
        await Try($"{count:N0} idle connections to the HTTPS port", () => HoldAsync(Floods.IdleAsync(server.Door.Port, count)));
        await Try(DescriptorTrials.Strangers, () => DescriptorTrials.StrangersAsync(player.GamePort));
        await Try($"{StalledFrames} frames of 1 MB, each a byte short", () =>
            HoldAsync(Floods.StallAsync(player.GamePort, StalledFrames, DeclaredLength)));
        await Try($"{Posts} posts of 28 MiB at once to the collector", () =>
            Floods.PostAsync(server.Door.Http, server.Door.Root + Collector, Filler(PostLength, "\"", "\""), Posts, Posts));
        await Try($"{Records} records of 9 MB to the collector", () => Floods.PostAsync(
            server.Door.Http, server.Door.Root + Collector, Filler(RecordLength, "[{\"stage1\":\"", "\"}]"), Records, 1));
        await Try($"{BodyBudget.Uploads} chat uploads of 30 MB, a guest's", () => BodyBudget.UploadAsync(server.Door));
        await Try($"{BodyBudget.Deliveries} deliveries of 480 KB, {BodyBudget.AtOnce} at once", () =>
            BodyBudget.DeliverAsync(server.Door));
        await player.DisposeAsync();
        await DescriptorTrials.ShortageAsync();

        async Task Try(string traffic, Func<Task<string>> send)
        {
            if (!server.IsAlive)
            {
                server.StartAgain();
                await player.DisposeAsync();
                player = await SeatAsync(server);
                Console.WriteLine("  (the server was started again on the same profile, and a new guest sat down)");
            }

            server.ResetPeak();
            var (turns, database) = (player.Turns, server.DatabaseBytes);
            var outcome = await send();
            var during = player.Turns - turns;
            var ping = server.IsAlive ? await VisitAsync(server) : null;
            var (lived, after) = server.IsAlive ? ("yes", $"{server.Resident / 1e6:F0}") : ("no", "");
            var growth = (server.DatabaseBytes - database) / 1e6;
            var played = await player.PlaysOnAsync(Patience) ? "plays on" : $"stopped: {player.Trouble ?? "no turn came"}";
            Console.WriteLine(
                $"  {traffic,-46}{lived,-7}{ping ?? "none",9}{server.Peak / 1e6,9:F0}{after,7}{growth,8:F1}"
                + $"  {during} {(during == 1 ? "turn" : "turns")}, {played}");
            Console.WriteLine($"    {outcome}{(server.IsAlive ? "" : $"; the server died ({server.Death})")}");
        }
    }

    /// <summary>A new guest at a table of its own.</summary>
    internal static async Task<WirePlayer> SeatAsync(ServedProfile server)
    {
        using var patience = new CancellationTokenSource(Patience);
        var player = await WirePlayer.LogInAsync(server.Door, patience.Token);
        await player.SitAsync(patience.Token);
        return player;
    }

    /// <summary>A new guest's login on the web and then on the game port, and its ping's round trip.</summary>
    internal static async Task<string?> VisitAsync(ServedProfile server)
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            await using var visitor = await WirePlayer.LogInAsync(server.Door, patience.Token);
            return $"{(await visitor.PingAsync(patience.Token)).TotalMilliseconds:F1} ms";
        }
        catch (Exception error) when (error is IOException or SocketException or HttpRequestException
            or OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>Keeps the connections open past the server's deadlines, and tells how many the server closed meanwhile.</summary>
    private static async Task<string> HoldAsync(Task<Socket[]> opening)
    {
        var sockets = await opening;
        await Task.Delay(Held);
        var closed = Floods.ClosedByServer(sockets);
        foreach (var socket in sockets) socket.Dispose();
        return $"{sockets.Length:N0} connected; the server closed {closed:N0} of them within {Held.TotalSeconds:F0} s";
    }

    private static byte[] Filler(int length, string before, string after)
    {
        var bytes = new byte[length];
        bytes.AsSpan().Fill((byte)'x');
        Encoding.ASCII.GetBytes(before).CopyTo(bytes, 0);
        Encoding.ASCII.GetBytes(after).CopyTo(bytes, length - after.Length);
        return bytes;
    }
}
