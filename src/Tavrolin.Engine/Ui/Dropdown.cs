namespace Tavrolin.Engine.Ui;

/// <summary>One choice among texts, from a menu that opens over everything around it. A subclass gives it its look.</summary>
public abstract class Dropdown : Control, IKeyboardHandler
{
    private Canvas? _overlay;

    /// <summary>The choice has changed, by a player or by code.</summary>
    public event Action<int>? Changed;

    /// <summary>Setting them takes back the choice, without a report.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            Close();
            field = value;
            SetWithoutNotify(-1);
        }
    } = [];

    /// <summary>The chosen option's position; -1 while there is none and the placeholder shows.</summary>
    public int Value
    {
        get => Chosen;
        set
        {
            var previous = Chosen;
            SetWithoutNotify(value);
            if (Chosen != previous) Changed?.Invoke(Chosen);
        }
    }

    public string Placeholder { get; set; } = "";

    public string Caption => Chosen < 0 ? Placeholder : Options[Chosen];

    public bool IsOpen => _overlay is not null;

    private int Chosen { get; set; } = -1;

    public void SetWithoutNotify(int index) => Chosen = Math.Clamp(index, -1, Options.Count - 1);

    public void Close()
    {
        if (_overlay is null) return;
        _overlay.DestroyNow();
        _overlay = null;
        if (Stage.Current.Input.Focused == this) Stage.Current.Input.Focused = null;
    }

    void IKeyboardHandler.OnFocusChanged(bool focused)
    {
        if (!focused) Close();
    }

    void IKeyboardHandler.OnText(string text)
    {
    }

    bool IKeyboardHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        if (key is Key.Up or Key.Down) Value = Math.Max(Value + (key == Key.Up ? -1 : 1), 0);
        else if (key is Key.Escape or Key.Enter) Close();
        else return false;
        return true;
    }

    /// <summary>Builds the open menu, with a button for each option that calls <see cref="Choose"/>.</summary>
    protected abstract Node CreateMenu();

    protected void Choose(int index)
    {
        Close();
        Value = index;
    }

    protected override void OnClicked()
    {
        if (IsOpen || Options.Count == 0) return;
        var outside = new Button { Size = Stage.ScreenSize * 4 };
        outside.Clicked += Close;
        var menu = CreateMenu();
        var host = GetInParents<Canvas>();
        while (host is { Layer: null }) host = host.Parent?.GetInParents<Canvas>();
        Add(_overlay = new Canvas(host?.Layer, host?.Order ?? 0).With(outside, menu));

        menu.LayOut();
        var below = WorldBounds.Bottom >= menu.WorldBounds.Size.Y;
        menu.At(below ? Anchor.Bottom : Anchor.Top).Pivot = below ? Anchor.Top : Anchor.Bottom;
        Stage.Current.Input.Focused = this;
    }
}
