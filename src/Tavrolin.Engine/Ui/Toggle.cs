namespace Tavrolin.Engine.Ui;

/// <summary>A control that is on or off. It reports every change, a player's or the code's.</summary>
public class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>A toggle that joins while it is on becomes the group's choice.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field?.Selected == this) field.Selected = null;
            field = value;
            if (_isOn) TakeOverGroup(notify: true);
        }
    }

    /// <summary>A node that is active exactly while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = _isOn;
        }
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    public void ClearListeners() => Changed = null;

    protected override void OnClicked() => IsOn = !IsOn;

    protected override void OnDestroyed() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (_isOn == on) return;
        if (!on && Group?.Selected == this)
        {
            if (!Group.AllowsNone) return;
            Group.Selected = null;
        }

        _isOn = on;
        Mark?.Active = on;
        if (on) TakeOverGroup(notify);

        // A listener of the toggle that went off may have chosen yet another one, and that has been reported.
        if (notify && _isOn == on) Changed?.Invoke(on);
    }

    private void TakeOverGroup(bool notify)
    {
        if (Group is null) return;
        var previous = Group.Selected;
        Group.Selected = this;
        previous?.Set(false, notify);
    }
}
