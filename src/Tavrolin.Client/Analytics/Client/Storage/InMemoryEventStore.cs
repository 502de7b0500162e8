/*
 * Keeps records in a list that one lock guards, so a size check and the insert that depends on it
 * are a single step. Rows are appended at the end, which makes list order the order of age that
 * GetEvents relies on.
 */
namespace Tavrolin.Client.Analytics.Client.Storage;

/// <summary>Rows that last as long as the run; its size is the number of their characters.</summary>
internal sealed class InMemoryEventStore(AnalyticsManagerConfig config) : IEventStore
{
    private readonly List<EventRow> _rows = [];
    private readonly Lock _lock = new();

    public long DatabaseSize
    {
        // PutEvent reads this while it already holds the lock; Lock lets the same thread enter
        // again.
        get { lock (_lock) return _rows.Sum(row => (long)row.Text.Length); }
    }

    public void PutEvent(string value, string appId)
    {
        lock (_lock)
        {
            if (config.Admits(appId, DatabaseSize, "in-memory database")) _rows.Add(new(Guid.NewGuid().ToString(), value, appId));
        }
    }

    public IReadOnlyList<EventRow> GetEvents(string appId, int maxAllowed)
    {
        lock (_lock) return [.. _rows.Where(row => row.AppId == appId).Take(maxAllowed)];
    }

    public void DeleteEvent(IReadOnlyCollection<string> rowIds)
    {
        lock (_lock)
        {
            // A row id that is already gone is not an error, only a logged difference in the
            // counts.
            var removed = _rows.RemoveAll(row => rowIds.Contains(row.Id));
            if (removed != rowIds.Count)
                Logger.GetLogger().InfoFormat("in-memory delete counter is not equal row count {0}/{1}", removed, rowIds.Count);
        }
    }

    public long NumberOfEvents(string appId)
    {
        lock (_lock) return _rows.Count(row => row.AppId == appId);
    }
}
