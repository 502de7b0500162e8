using System.Net;
using System.Net.Sockets;
using Tavrolin.Server.Hosting;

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
    private const int ShortLimit = 400;
    private const int ShortFlood = 600;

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
    /// A --serve of its own under a low limit of descriptors, with a guest at a table, sent more connections than it can hold.
    /// </summary>
    public static async Task ShortageAsync()
    {
        using var server = new ServedProfile(ShortLimit);
        var player = await HostileBenchmark.SeatAsync(server);
        Console.WriteLine(
            $"  A --serve of its own under a limit of {ShortLimit} descriptors, where the game port may hold "
            + $"{new DescriptorBudget(ShortLimit).GameConnections} connections, with a guest at a table:");

        server.ResetPeak();
        var turns = player.Turns;
        var outcome = await CountHeldAsync(await Floods.IdleAsync(player.GamePort, ShortFlood));
        var during = player.Turns - turns;
        var ping = server.IsAlive ? await HostileBenchmark.VisitAsync(server) : null;
        var lived = server.IsAlive ? "yes" : $"no ({server.Death})";
        var played = await player.PlaysOnAsync(HostileBenchmark.Patience) ? "plays on" : $"stopped: {player.Trouble}";
        await player.DisposeAsync();

        Console.WriteLine(
            $"    {ShortFlood} idle connections to the game port: lived {lived}; a new guest's ping {ping ?? "none"}; "
            + $"peak {server.Peak / 1e6:F0} MB; the guest at the table {during} turns, {played}");
        Console.WriteLine($"    {outcome}");
        foreach (var line in server.LogLines) Console.WriteLine($"    its log: {line}");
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
