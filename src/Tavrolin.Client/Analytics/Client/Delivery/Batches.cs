using Tavrolin.Client.Analytics.Client.Storage;

namespace Tavrolin.Client.Analytics.Client.Delivery;

internal static class Batches
{
    /// <summary>
    /// Cuts rows into batches of fewer characters than the limit. The row that would fill a batch ends it and waits for a later
    /// run, unless it is too long for any batch: then it goes alone.
    /// </summary>
    public static IEnumerable<List<EventRow>> Cut(IEnumerable<EventRow> rows, int limit)
    {
        List<EventRow> batch = [];
        var total = 0L;
        foreach (var row in rows)
        {
            total += row.Text.Length;
            if (total < limit)
            {
                batch.Add(row);
                continue;
            }

            if (batch.Count > 0) yield return batch;
            if (row.Text.Length >= limit) yield return [row];
            (batch, total) = ([], 0);
        }

        if (batch.Count > 0) yield return batch;
    }
}
