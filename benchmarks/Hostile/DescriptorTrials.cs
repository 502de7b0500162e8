using System.Net;
using System.Net.Sockets;

namespace Tavrolin.Benchmarks.Hostile;

/// <summary>
/// Whether the local server counts every stranger, wherever on the machine it comes from, and lives through a real shortage
/// of descriptors.
/// </summary>
internal static class DescriptorTrials
{
    public const string Strangers = "850 strangers from 601 loopback addresses";

    private const int FromLoopback = 250;
    private const int FromOtherAddresses = 600;
    private const int ShortFlood = 600;
    private const int TooLow = 150;

    private static readonly int[] ShortLimits = [250, 400];

    // Well within the login deadline, which closes all that the server holds.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Strangers from 127.0.0.1, and from other loopback addresses on one source port, which the server tells apart.
    /// </summary>
    public static async Task<string> StrangersAsync(int port)
    {
        var ordinary = await Floods.IdleAsync(port, FromLoopback);
        var shared = ((IPEndPoint)ordinary[0].LocalEndPoint!).Port;
        var others = await Floods.IdleAsync(port, [.. Enumerable.Range(0, FromOtherAddresses).Select(i => new IPEndPoint(
            new IPAddress([127, 0, (byte)(1 + (i / 256)), (byte)(i % 256)]), shared))]);
        return await CountHeldAsync([.. ordinary, .. others]);
    }

    /// <summary>
    /// A --serve of its own under low limits of descriptors, with a guest at a table, sent more connections than it can hold
    /// on the HTTPS port and then on the game port; and one that is started under a limit too low to play.
    /// </summary>
    public static async Task ShortageAsync()
    {
        foreach (var limit in ShortLimits)
        {
            using var server = new ServedProfile(limit);
            var player = await HostileBenchmark.SeatAsync(server);
            Console.WriteLine($"  A --serve of its own under a limit of {limit} descriptors, with a guest at a table:");
            await FloodAsync(server, player, "HTTPS", server.Door.Port);
            await FloodAsync(server, player, "game", player.GamePort);
            await player.DisposeAsync();
            foreach (var line in server.LogLines) Console.WriteLine($"    its log: {line}");
        }

        try
        {
            using var server = new ServedProfile(TooLow);
            Console.WriteLine($"  A --serve under a limit of {TooLow} descriptors started, against its aim.");
        }
        catch (InvalidOperationException error)
        {
            Console.WriteLine($"  A --serve under a limit of {TooLow} descriptors: {error.Message}");
        }
    }

    private static async Task FloodAsync(ServedProfile server, WirePlayer player, string port, int number)
    {
        if (!server.IsAlive)
        {
            Console.WriteLine($"    The {port} port's flood was not sent: the process had ended.");
            return;
        }

        server.ResetPeak();
        var turns = player.Turns;
        var outcome = await CountHeldAsync(await Floods.IdleAsync(number, ShortFlood));
        var during = player.Turns - turns;
        var ping = server.IsAlive ? await HostileBenchmark.VisitAsync(server) : null;
        var lived = server.IsAlive ? "yes" : $"no ({server.Death})";
        var played = await player.PlaysOnAsync(HostileBenchmark.Patience) ? "plays on" : $"stopped: {player.Trouble}";
        Console.WriteLine(
            $"    {ShortFlood} idle connections to the {port} port: lived {lived}; a new guest's ping {ping ?? "none"}; "
            + $"peak {server.Peak / 1e6:F0} MB; the guest at the table {during} turns, {played}");
        Console.WriteLine($"    {outcome}");
    }

    /// <summary>How many of the connections the server holds, a while after they were opened, and then closes them.</summary>
    private static async Task<string> CountHeldAsync(Socket[] sockets)
    {
        await Task.Delay(Settling);
        var closed = Floods.ClosedByServer(sockets);
        foreach (var socket in sockets) socket.Dispose();
        return $"{sockets.Length:N0} connected; the server held {sockets.Length - closed:N0} and closed {closed:N0} at once";
    }
}
