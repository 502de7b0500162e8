namespace Tavrolin.Ecs;

/// <summary>How an entity's membership of a group changed. Replacing a component counts as leaving and entering.</summary>
[Flags]
public enum GroupEvent
{
    Added = 1,
    Removed = 2,
    AddedOrRemoved = Added | Removed,
}

/// <summary>The changes that a collector gathers. A bare matcher stands for its <see cref="GroupEvent.Added"/> trigger.</summary>
public readonly record struct Trigger<TEntity>(Matcher<TEntity> Matcher, GroupEvent Event) where TEntity : Entity
{
    public static implicit operator Trigger<TEntity>(Matcher<TEntity> matcher) => matcher.Added();
}
