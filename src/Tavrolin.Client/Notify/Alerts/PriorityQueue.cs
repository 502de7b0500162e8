namespace Tavrolin.Client.Notify.Alerts;

/// <summary>A binary min-heap. The children of slot i are in 2i + 1 and 2i + 2.</summary>
public sealed class PriorityQueue<T> where T : IComparable<T>
{
    private readonly List<T> _data = [];

    public int Count() => _data.Count;

    /// <summary>The least item. There must be one.</summary>
    public T Peek() => _data[0];

    public void Enqueue(T item)
    {
        _data.Add(item);
        for (var child = _data.Count - 1; child > 0 && IsLess(child, ParentOf(child)); child = ParentOf(child))
            SwapWithParent(child);
    }

    /// <summary>Removes the least item. There must be one.</summary>
    public T Dequeue()
    {
        var least = Peek();
        _data[0] = _data[^1];
        _data.RemoveAt(_data.Count - 1);
        for (var child = 1; child < _data.Count; child = 2 * child + 1)
        {
            if (child + 1 < _data.Count && IsLess(child + 1, child)) child++;
            if (!IsLess(child, ParentOf(child))) break;
            SwapWithParent(child);
        }

        return least;
    }

    /// <summary>Whether no item is less than its parent.</summary>
    public bool IsConsistent() => !Enumerable.Range(0, _data.Count).Skip(1).Any(child => IsLess(child, ParentOf(child)));

    public override string ToString() => $"{string.Concat(_data.Select(item => $"{item} "))}count = {_data.Count}";

    private static int ParentOf(int child) => (child - 1) / 2;

    private bool IsLess(int one, int other) => _data[one].CompareTo(_data[other]) < 0;

    private void SwapWithParent(int child) => (_data[child], _data[ParentOf(child)]) = (_data[ParentOf(child)], _data[child]);
}
