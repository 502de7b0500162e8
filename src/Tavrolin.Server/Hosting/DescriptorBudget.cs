using Tavrolin.Server.Web;

namespace Tavrolin.Server.Hosting;

/// <summary>
/// The connections that the process can hold, shared between the two ports: its limit of open descriptors, less what it holds
/// as the server starts and room for what it opens later, and for the runtime, which aborts the process when it cannot open
/// one.
/// </summary>
/// <param name="Limit">The most descriptors that the process may hold open.</param>
/// <param name="Kept">What the connections must leave to the rest of the process.</param>
internal sealed record DescriptorBudget(int Limit, int Kept)
{
    /// <summary>
    /// What the server opens after it counts, on its way to a guest at a table: the rest of its web host, the game port's
    /// spares, as many again free for a moment as each newcomer there is tried, what the first calls load, the log, and
    /// threads, which take two each as they start. The game port is bound by then. An idle --serve holds 35 more than it
    /// counted, spares included.
    /// </summary>
    internal const int ServerLater = 64;

    /// <summary>
    /// What a guest at a table takes of both ports at least: a few calls on the web at once, and its game connection. Where the
    /// count leaves less, as when it finds a window that the game reckoned as yet to come, the launch has made sure of them.
    /// </summary>
    internal const int LeastConnections = 8;

    // Where the limit allows, at least half of it, at most this many, is kept for what no count foresees, as before counts.
    private const int MostKept = 1024;

    /// <summary>What the connections of both ports may take between them.</summary>
    public int Connections => Math.Max(LeastConnections, Limit - Kept);

    public int WebConnections => Math.Min(HttpsHost.MostConnections, Connections / 2);

    public int GameConnections => Connections - WebConnections;

    /// <summary>
    /// The budget of this process as it is now, which holds the server but its connections; where the system does not show
    /// what the process holds, half of a low limit is kept.
    /// </summary>
    /// <param name="beside">What the program around the server may open later, beyond what the server does.</param>
    public static DescriptorBudget OfThisProcess(int beside) => Of(Descriptors.Limit, Descriptors.Open(), beside);

    /// <summary>The budget of a process that holds the server but its connections.</summary>
    /// <param name="limit">The most descriptors that the process may hold open.</param>
    /// <param name="open">The descriptors that it holds; null where the system does not show them.</param>
    /// <param name="beside">What the program around the server may open later, beyond what the server does.</param>
    internal static DescriptorBudget Of(int limit, int? open, int beside)
    {
        var floor = Math.Min(limit / 2, MostKept);
        return new(limit, open is { } held ? Math.Max(held + ServerLater + beside, floor) : floor);
    }
}
