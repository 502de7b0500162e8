/*
 * Pairs a list, which keeps the order, with a hash set, which answers membership; Add, Remove and
 * Clear must change both and drop the cached snapshot.
 */
namespace Tavrolin.Ecs;

/// <summary>A set that keeps insertion order and hands out a snapshot, copied only after a change.</summary>
internal sealed class OrderedSet<T> where T : class
{
    private readonly List<T> _order = [];
    private readonly HashSet<T> _members = [];
    private T[]? _snapshot;

    public int Count => _order.Count;

    /// <summary>
    /// A change drops the cached array but never edits it, so a loop over an older snapshot goes on
    /// undisturbed.
    /// </summary>
    public T[] Snapshot => _snapshot ??= [.. _order];

    public T this[int position] => _order[position];

    public bool Contains(T item) => _members.Contains(item);

    public bool Add(T item)
    {
        if (!_members.Add(item))
            return false;
        _order.Add(item);
        _snapshot = null;
        return true;
    }

    public bool Remove(T item)
    {
        if (!_members.Remove(item))
            return false;
        // Searches the list from the start, so the cost grows with its size.
        _order.Remove(item);
        _snapshot = null;
        return true;
    }

    public void Clear()
    {
        _members.Clear();
        _order.Clear();
        _snapshot = null;
    }
}
