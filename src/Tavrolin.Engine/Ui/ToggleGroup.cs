namespace Tavrolin.Engine.Ui;

/// <summary>Toggles of which at most one is on. The one that goes off reports before the one that comes on.</summary>
public sealed class ToggleGroup
{
    public ToggleGroup(params ReadOnlySpan<Toggle> toggles)
    {
        foreach (var toggle in toggles) toggle.Group = this;
    }

    public Toggle? Selected { get; internal set; }

    /// <summary>Whether the chosen toggle can be switched off other than by choosing another.</summary>
    public bool AllowsNone { get; set; }

    public void SwitchAllOff()
    {
        var previous = Selected;
        Selected = null;
        previous?.IsOn = false;
    }
}
