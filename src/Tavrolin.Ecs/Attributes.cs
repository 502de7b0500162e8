namespace Tavrolin.Ecs;

/// <summary>
/// Base of the marks that put a component into a context. The mark of context "Game" is named <c>GameAttribute</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public abstract class ContextAttribute(string contextName) : Attribute
{
    public string ContextName { get; } = contextName;
}

/// <summary>At most one entity carries the component, and the context gets accessors for it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class UniqueAttribute : Attribute;

/// <summary>The component's value identifies its entity, and the context gets a <c>GetEntityWith…</c> look-up.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class PrimaryKeyAttribute : Attribute;

/// <summary>
/// Views can listen to the component: each event gets a listener interface, a listener list and an event system.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ObservedAttribute(GroupEvent events = GroupEvent.Added) : Attribute
{
    public GroupEvent Events { get; } = events;
}
