namespace Tavrolin.Ecs.Generator;

/// <summary>
/// A component in one context. It holds no symbols and compares by value, so an edit elsewhere regenerates nothing.
/// </summary>
internal sealed record Component(string Context, string Namespace, string ClassName, string Type, Field? Field)
{
    private const string Suffix = "Component";

    public bool IsUnique { get; init; }

    public bool IsPrimaryKey { get; init; }

    public bool ObservesAdded { get; init; }

    public bool ObservesRemoved { get; init; }

    /// <summary>Whether the class belongs to several contexts.</summary>
    public bool IsShared { get; init; }

    /// <summary>The listener interface, when this is a listener list.</summary>
    public string? Listener { get; init; }

    public string Name =>
        ClassName.EndsWith(Suffix, StringComparison.Ordinal)
            ? ClassName.Substring(0, ClassName.Length - Suffix.Length)
            : ClassName;

    public string Getter => Name.LowerFirst();

    public string Index => $"{Context}ComponentsLookup.{Name}";

    public string Matcher => $"{Context}Matcher.{Name}";

    public string Entity => $"{Context}Entity";

    public IEnumerable<ComponentEvent> Events()
    {
        if (ObservesAdded)
            yield return new ComponentEvent(this, IsRemoval: false);
        if (ObservesRemoved)
            yield return new ComponentEvent(this, IsRemoval: true);
    }
}

/// <summary>The one field of a data component.</summary>
internal sealed record Field(string Name, string Type, bool IsReference = false)
{
    public string Argument => $"new{Name.UpperFirst()}";

    public string Parameter => $"{Type} {Argument}";
}
