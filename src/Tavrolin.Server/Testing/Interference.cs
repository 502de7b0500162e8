using Tavrolin.Server.Web;

namespace Tavrolin.Server.Testing;

/// <summary>Sees every request before its handler does: notes it, and finds the fault that it is to suffer.</summary>
internal sealed class Interference
{
    private const int JournalLength = 4096;

    private readonly Queue<object> _journal = [];

    public List<Disturbance> Disturbances { get; } = [];

    /// <summary>The web calls that are being kept waiting.</summary>
    public HashSet<WebCall> Held { get; } = [];

    public IEnumerable<object> Journal => _journal;

    /// <summary>How many of the game port's next accepts are to fail as if the process had no descriptors left.</summary>
    public int AcceptFailures { get; set; }

    /// <summary>Connections that have not logged in are not held to the login deadline.</summary>
    public bool KeepsStrangers { get; set; }

    /// <summary>Whether the accept that has just been made is to fail.</summary>
    public bool FailsAccept()
    {
        if (AcceptFailures == 0)
            return false;
        AcceptFailures--;
        return true;
    }

    public void ClearJournal() => _journal.Clear();

    public Disturbance? Intercept(object request)
    {
        if (_journal.Count == JournalLength)
            _journal.Dequeue();
        _journal.Enqueue(request);
        return Disturbances.Find(disturbance => disturbance.Strikes(request));
    }
}
