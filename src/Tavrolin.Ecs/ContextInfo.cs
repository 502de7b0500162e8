namespace Tavrolin.Ecs;

/// <summary>A context's name and its components' names and types, by component index.</summary>
public sealed record ContextInfo(string Name, IReadOnlyList<string> ComponentNames, IReadOnlyList<Type> ComponentTypes)
{
    public int TotalComponents => ComponentNames.Count;
}
