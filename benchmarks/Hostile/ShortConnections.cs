using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Tavrolin.Benchmarks.Game;

namespace Tavrolin.Benchmarks.Hostile;

/// <summary>
/// Whether a --serve of its own under low limits of descriptors, on two cores, lives through connections that are closed as
/// soon as they are made, as fast as processes on other cores can make them, while a guest plays at a table.
/// </summary>
internal static class ShortConnections
{
    public const string Role = "hostile-connect";

    private const int Senders = 4;
    private const string Reset = "reset";
    private const string Closed = "closed";

    private static readonly int[] Limits = [250, 400, 600];
    private static readonly (string Target, string Way)[] Trials =
        [("HTTPS", Closed), ("HTTPS", Reset), ("game", Closed), ("game", Reset), ("both", Closed), ("both", Reset)];

    private static readonly TimeSpan Length = TimeSpan.FromSeconds(8);

    // For a sender's last connection, whose SYN the server may have dropped, to be given up.
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Sampling = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    // The server on the first two cores that this process may use and each sender on one of the next four, where taskset is
    // there and the machine has them.
    private static readonly int[] Cores = AllowedCores();

    private static readonly bool Pinned = Cores.Length >= 2 + Senders
        && (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, "taskset")));

    private static string ServerCores => $"{Cores[0]},{Cores[1]}";

    public static void Run() => RunAsync().GetAwaiter().GetResult();

    /// <summary>
    /// The child's role: connects to the port on loopback and closes at once, orderly or by a reset, over and over for the
    /// trial's length, and prints how many connections it made and how many failed.
    /// </summary>
    public static int Send(string port, string way)
    {
        var target = new IPEndPoint(IPAddress.Loopback, int.Parse(port, CultureInfo.InvariantCulture));
        var (made, failed) = (0L, 0L);
        var started = Stopwatch.GetTimestamp();
        var sending = new Thread(Connect) { IsBackground = true };
        sending.Start();
        sending.Join(Length + Grace);
        Console.WriteLine($"{Interlocked.Read(ref made)} {Interlocked.Read(ref failed)}");
        return 0;

        void Connect()
        {
            while (Stopwatch.GetElapsedTime(started) < Length)
            {
                using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Connect(target);
                    if (way is Reset) socket.LingerState = new LingerOption(true, 0);
                    Interlocked.Increment(ref made);
                }
                catch (SocketException)
                {
                    Interlocked.Increment(ref failed);
                }
            }
        }
    }

    private static async Task RunAsync()
    {
        var (server, senders) = Pinned
            ? ($"on cores {Cores[0]} and {Cores[1]}", $"on cores {string.Join(", ", Cores[2..(2 + Senders)])}")
            : ("on any core", "on any core");
        Console.WriteLine();
        Console.WriteLine(
            $"Connections closed as soon as they are made, for {Length.TotalSeconds:F0} s from {Senders} processes {senders}, "
            + $"against a --serve of its own {server}, with a guest at a table");
        Console.WriteLine(
            "  (aims: it lives; a new guest's ping after each; the table plays on. Both ports: two senders to each. "
            + "Descriptors at rest before, and at their peak)");
        Console.WriteLine(
            $"  {"",-30}{"lived",-7}{"ping",9}{"at rest",8}{"peak",6}{"log +",7}{"sent",11}  the guest at the table");
        foreach (var limit in Limits) await ShortageAsync(limit);
    }

    private static async Task ShortageAsync(int limit)
    {
        using var server = new ServedProfile(limit, Pinned ? ServerCores : null);
        var player = await HostileBenchmark.SeatAsync(server);
        await Task.Delay(Settling);
        Console.WriteLine($"  Under a limit of {limit} descriptors:");
        foreach (var (target, way) in Trials)
        {
            if (!server.IsAlive)
            {
                server.StartAgain();
                await player.DisposeAsync();
                player = await HostileBenchmark.SeatAsync(server);
                await Task.Delay(Settling);
                Console.WriteLine("    (the server was started again on the same profile, and a new guest sat down)");
            }
            await FloodAsync(server, player, target, way);
        }
        await player.DisposeAsync();
    }

    private static async Task FloodAsync(ServedProfile server, WirePlayer player, string target, string way)
    {
        int[] ports = target switch
        {
            "HTTPS" => [.. Enumerable.Repeat(server.Door.Port, Senders)],
            "game" => [.. Enumerable.Repeat(player.GamePort, Senders)],
            _ => [.. Enumerable.Repeat(server.Door.Port, Senders / 2), .. Enumerable.Repeat(player.GamePort, Senders / 2)],
        };
        var (rest, lines, turns) = (OpenDescriptors(server), server.LogLines.Count(), player.Turns);
        var sending = SendAsync(ports, way);
        var peak = await PeakDescriptorsAsync(server, sending);
        var (made, failed) = await sending;
        var (during, gained) = (player.Turns - turns, server.LogLines.Skip(lines).ToList());
        var (ping, waited) = await VisitAsync(server);
        var played = await player.PlaysOnAsync(HostileBenchmark.Patience)
            ? "plays on"
            : $"stopped: {player.Trouble ?? "no turn came"}";

        // A process that ran out of memory may take a while to end.
        await Task.Delay(Settling);
        var lived = server.IsAlive ? "yes" : "no";
        var traffic = $"to {(target is "both" ? "both ports" : $"the {target} port")}, {way}";
        Console.WriteLine($"    {traffic,-28}{lived,-7}{ping ?? "none",9}{rest,8}{peak,6}{gained.Count,7}{made,11:N0}"
            + $"  {during} {(during == 1 ? "turn" : "turns")}, {played}");
        string[] notes =
        [
            .. failed > 0 ? [$"{failed:N0} connections failed"] : Array.Empty<string>(),
            .. waited > TimeSpan.Zero
                ? [$"the new guest was turned away for {waited.TotalSeconds:F1} s first"]
                : Array.Empty<string>(),
            .. server.IsAlive ? Array.Empty<string>() : [$"the server died ({server.Death})"],
        ];
        if (notes.Length > 0) Console.WriteLine($"      {string.Join("; ", notes)}");
        foreach (var (line, times) in Kinds(gained)) Console.WriteLine($"      its log, {times} x: {line}");
    }

    /// <summary>
    /// A new guest's ping, once it is let in: a flood leaves connections queued behind it, and a port that holds those that
    /// left until it lets them go, or that has given its spares up for a second, turns newcomers away meanwhile, as a client
    /// that tries again finds.
    /// </summary>
    private static async Task<(string? Ping, TimeSpan Waited)> VisitAsync(ServedProfile server)
    {
        var started = Stopwatch.GetTimestamp();
        for (var tries = 0; server.IsAlive && Stopwatch.GetElapsedTime(started) < HostileBenchmark.Patience; tries++)
        {
            var waited = tries == 0 ? TimeSpan.Zero : Stopwatch.GetElapsedTime(started);
            if (await HostileBenchmark.VisitAsync(server) is { } ping) return (ping, waited);
        }
        return (null, Stopwatch.GetElapsedTime(started));
    }

    /// <summary>The log's lines by what they say, without their times, and how often each came.</summary>
    private static IEnumerable<(string Line, int Times)> Kinds(List<string> lines) => lines
        .Select(line => line.Split(' ', 2) is [_, var said] ? said : line)
        .Select(said => said.Length > 140 ? $"{said[..140]}..." : said)
        .CountBy(said => said)
        .Select(kind => (kind.Key, kind.Value));

    private static int[] AllowedCores()
    {
        if (!OperatingSystem.IsLinux()) return [];
        var allowed = (ulong)Process.GetCurrentProcess().ProcessorAffinity;
        return [.. Enumerable.Range(0, 64).Where(core => (allowed >> core & 1) != 0)];
    }

    /// <summary>Starts a sender to each port, each on a core of its own, and adds up what they made and what failed.</summary>
    private static async Task<(long Made, long Failed)> SendAsync(int[] ports, string way)
    {
        var senders = ports.Select((port, i) =>
            ChildProcess.Start([Role, $"{port}", way], cores: Pinned ? $"{Cores[2 + i]}" : null)).ToArray();
        try
        {
            var answers = await Task.WhenAll(senders.Select(async sender =>
            {
                var answer = await sender.StandardOutput.ReadToEndAsync();
                await sender.WaitForExitAsync();
                return answer.Split(' ', StringSplitOptions.TrimEntries)
                    .Select(count => long.Parse(count, CultureInfo.InvariantCulture)).ToArray();
            }));
            return (answers.Sum(answer => answer[0]), answers.Sum(answer => answer[1]));
        }
        finally
        {
            foreach (var sender in senders) sender.Dispose();
        }
    }

    /// <summary>The most descriptors that the server held open while the senders sent, as seen every 50 ms.</summary>
    private static async Task<int> PeakDescriptorsAsync(ServedProfile server, Task sending)
    {
        using var period = new PeriodicTimer(Sampling);
        var peak = 0;
        for (var seen = OpenDescriptors(server); seen is { } count; seen = OpenDescriptors(server))
        {
            peak = Math.Max(peak, count);
            if (sending.IsCompleted || !await period.WaitForNextTickAsync()) break;
        }
        return peak;
    }

    /// <summary>The descriptors that the server holds open now; none once it has ended.</summary>
    private static int? OpenDescriptors(ServedProfile server)
    {
        try
        {
            return server.OpenDescriptors;
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            return null;
        }
    }
}
