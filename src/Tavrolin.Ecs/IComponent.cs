namespace Tavrolin.Ecs;

/// <summary>One fact about an entity: a flag when the type has no field, a value when it has one.</summary>
public interface IComponent;

/// <summary>The listeners registered on an entity for one event, in the order of registration.</summary>
public abstract class ListenerComponent<TListener> : IComponent
{
    public List<TListener> value = null!;
}
