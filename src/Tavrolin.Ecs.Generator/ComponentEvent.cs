namespace Tavrolin.Ecs.Generator;

/// <summary>One observed change of a component, and the names of what is generated for it.</summary>
internal sealed record ComponentEvent(Component Subject, bool IsRemoval)
{
    public string Name => (Subject.IsShared ? Subject.Context : "") + Change;

    public string Callback => $"On{Change}";

    public string Listener => $"I{Name}Listener";

    public string System => $"{Name}EventSystem";

    /// <summary>The field whose value the callback receives, if any.</summary>
    public Field? Value => IsRemoval ? null : Subject.Field;

    public Component ListenerList =>
        new(Subject.Context, Subject.Namespace, ListClass, ListClass, new Field("value", $"List<{Listener}>"))
        {
            Listener = Listener,
        };

    private string ListClass => $"{Name}ListenerComponent";

    private string Change => Subject.Name + (IsRemoval ? "Removed" : "");
}
