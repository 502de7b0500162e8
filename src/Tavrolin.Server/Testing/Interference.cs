using Tavrolin.Server.Web;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Testing;

/// <summary>
/// Sees every request before its handler does: notes it, and finds the fault that it is to suffer. The notes are the latest
/// requests, as many as fit in a count and in a size, since anybody on the machine may send large ones.
/// </summary>
internal sealed class Interference
{
    private const int JournalLength = 4096;
    private const long JournalChars = 4 << 20;

    private readonly Queue<(object Request, long Chars)> _journal = [];
    private long _journalChars;

    public List<Disturbance> Disturbances { get; } = [];

    /// <summary>The web calls that are being kept waiting.</summary>
    public HashSet<WebCall> Held { get; } = [];

    public IEnumerable<object> Journal => _journal.Select(note => note.Request);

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

    public void ClearJournal()
    {
        _journal.Clear();
        _journalChars = 0;
    }

    public Disturbance? Intercept(object request)
    {
        // A call's query and headers may be larger than its body, and they are kept with it.
        var chars = request switch { WebCall call => call.Length, SocketRequest socket => socket.Body.Length, _ => 0L };
        _journal.Enqueue((request, chars));
        _journalChars += chars;
        while (_journal.Count > JournalLength || _journalChars > JournalChars)
            _journalChars -= _journal.Dequeue().Chars;
        return Disturbances.Find(disturbance => disturbance.Strikes(request));
    }
}
