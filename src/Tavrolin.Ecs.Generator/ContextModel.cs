namespace Tavrolin.Ecs.Generator;

/// <summary>A context with its components in index order and its events in the order of delivery.</summary>
internal sealed class ContextModel
{
    public ContextModel(string name, IReadOnlyList<Component> declared)
    {
        Name = name;
        Namespace = declared[0].Namespace;
        Events = [.. declared.OrderBy(c => c.Name, StringComparer.OrdinalIgnoreCase).SelectMany(c => c.Events())];
        Components =
        [
            .. declared
                .Concat(Events.Select(change => change.ListenerList))
                .OrderBy(component => component.ClassName, StringComparer.OrdinalIgnoreCase),
        ];
    }

    public string Name { get; }

    public string Namespace { get; }

    public IReadOnlyList<Component> Components { get; }

    public IReadOnlyList<ComponentEvent> Events { get; }

    public string Entity => $"{Name}Entity";

    public string Lookup => $"{Name}ComponentsLookup";

    /// <summary>The name of the context's property on the holder.</summary>
    public string Property => Name.LowerFirst();

    public IEnumerable<Component> SharedFlags => Components.Where(component => component is { IsShared: true, Field: null });
}
