using System.Runtime.InteropServices;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Hosting;

/// <summary>
/// The connections that the process can hold, shared between the two ports: its limit of open descriptors, less what the game
/// keeps for its own files and sockets and for the runtime, which aborts the process when it cannot open one.
/// </summary>
/// <param name="Limit">The most descriptors that the process may hold open.</param>
internal sealed partial record DescriptorBudget(int Limit)
{
    // A --serve holds about 180 descriptors, the game with its window about 250 at the menu, and each of the client's own
    // connections to this server counts at both ends. Of a low limit half is kept, so that the game and its server go on.
    private const int MostKept = 1024;

    private const int NoFileOnLinux = 7, NoFileElsewhere = 8;

    /// <summary>What the connections of both ports may take between them.</summary>
    public int Connections => Limit - Math.Min(Limit / 2, MostKept);

    public int WebConnections => Math.Min(HttpsHost.MostConnections, Connections / 2);

    public int GameConnections => Connections - WebConnections;

    /// <summary>The budget of this process's limit as it is now. Windows has no such limit.</summary>
    public static DescriptorBudget OfThisProcess()
    {
        var resource = OperatingSystem.IsLinux() ? NoFileOnLinux : NoFileElsewhere;
        if (OperatingSystem.IsWindows() || GetLimit(resource, out var limit) != 0)
            return new(int.MaxValue);
        return new((int)Math.Min(limit.Soft, int.MaxValue));
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limits limits);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limits(ulong Soft, ulong Hard);
}
