namespace Tavrolin.Client.Lobby.Rooms.Selection;

/// <summary>One row of the filter panel and the choice that waits in it. The toggles are in the order of their values.</summary>
internal sealed class FilterGroup<T> where T : struct, Enum
{
    private static readonly T[] Values = Enum.GetValues<T>();

    private readonly Toggle[] _toggles;
    private readonly Action<T> _choose;

    public FilterGroup(IRoomService rooms, Label text, Func<T, string> nameOf, params Toggle[] toggles)
    {
        _toggles = toggles;
        _choose = value =>
        {
            if (!rooms.IsLockRoom) (Pending, text.Text) = (value, nameOf(value));
        };
        foreach (var (toggle, value) in toggles.Zip(Values))
        {
            toggle.Changed += on =>
            {
                if (on) _choose(value);
            };
        }
    }

    public T Pending { get; set; }

    public bool Interactable
    {
        set => Array.ForEach(_toggles, toggle => toggle.Interactable = value);
    }

    public void Select(T value)
    {
        _choose(value);
        _toggles.ElementAtOrDefault(Array.IndexOf(Values, value))?.IsOn = true;
    }
}
