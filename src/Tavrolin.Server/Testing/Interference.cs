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

    public void ClearJournal() => _journal.Clear();

    public Disturbance? Intercept(object request)
    {
        if (_journal.Count == JournalLength)
            _journal.Dequeue();
        _journal.Enqueue(request);
        return Disturbances.Find(disturbance => disturbance.Strikes(request));
    }
}
