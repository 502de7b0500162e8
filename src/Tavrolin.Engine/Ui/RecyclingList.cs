namespace Tavrolin.Engine.Ui;

/// <summary>Tells a <see cref="RecyclingList"/> what to show.</summary>
public interface IRecyclingListProvider
{
    int GetCellCount();

    /// <summary>Fills a cell, which may have shown another index before.</summary>
    void SetCell(Node cell, int index);
}

/// <summary>A vertical list of any length, made of only as many equally tall cells as are in view.</summary>
public class RecyclingList(Func<Node> createCell) : ScrollView(new Node("Cells"))
{
    private readonly List<(Node Node, int Index)> _cells = [];
    private IRecyclingListProvider? _provider;
    private int _lastVisible = -1;

    public float Spacing { get; set; }

    public int Count { get; private set; }

    /// <summary>Shows a provider's cells from the top; binding it again refreshes the list.</summary>
    public void Bind(IRecyclingListProvider provider)
    {
        (_provider, Count, _lastVisible) = (provider, provider.GetCellCount(), -1);
        for (var i = 0; i < _cells.Count; i++) _cells[i] = (_cells[i].Node, -1);
        StopMovement();
        Content.Y = 0;
        LayOut();
    }

    /// <summary>The largest index in view, or -1. It is already right while the provider fills a cell.</summary>
    public int GetMaxVisibleIndex() => _lastVisible;

    public override void LayOut()
    {
        if (_provider is not null) Recycle(_provider);
        base.LayOut();
    }

    private void Recycle(IRecyclingListProvider provider)
    {
        if (_cells.Count == 0) AddCell();
        var pitch = Math.Max(_cells[0].Node.Height + Spacing, 1);
        Content.Height = Math.Max(Count * pitch - Spacing, 0);
        var first = Math.Max((int)(Content.Y / pitch), 0);
        var last = Math.Min((int)MathF.Ceiling((Content.Y + Viewport.Height) / pitch), Count) - 1;
        while (_cells.Count <= last - first) AddCell();

        // A provider learns of the visible range only through its cells, so a new last cell is filled even if it stays.
        var lastChanged = last != _lastVisible;
        _lastVisible = last;
        for (var index = first; index < first + _cells.Count; index++)
        {
            var slot = index % _cells.Count;
            var (cell, shown) = _cells[slot];
            cell.Active = index <= last;
            if (!cell.Active || (shown == index && !(lastChanged && index == last))) continue;
            _cells[slot] = (cell, index);
            cell.Y = -index * pitch;
            provider.SetCell(cell, index);
        }
    }

    private void AddCell()
    {
        var cell = createCell();
        cell.LayOut();
        Content.Add(cell.AlongTop(cell.Height));
        _cells.Add((cell, -1));
    }
}
