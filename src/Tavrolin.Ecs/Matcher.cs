/*
 * Tests an entity against three sets of component indices and serves as the key under which a
 * context shares its groups. The constructor sorts each set and drops duplicates, so equality and
 * hash depend on the contents and not on the order of the calls. AllOf, AnyOf and NoneOf return a
 * new matcher, and Added, Removed and AddedOrRemoved pair this one with an event as a Trigger.
 */
namespace Tavrolin.Ecs;

/// <summary>An immutable test on the components of an entity: all of some, any of others, none of the rest.</summary>
public sealed class Matcher<TEntity> : IEquatable<Matcher<TEntity>> where TEntity : Entity
{
    /// <summary>
    /// Used only for text; equality ignores it.
    /// </summary>
    private readonly IReadOnlyList<string> _names;
    private readonly int[] _all, _any, _none;
    private readonly int _hash;

    public Matcher(IReadOnlyList<string> componentNames, int[]? allOf = null, int[]? anyOf = null, int[]? noneOf = null)
    {
        _names = componentNames;
        (_all, _any, _none) = (Normalize(allOf), Normalize(anyOf), Normalize(noneOf));
        _hash = HashCode.Combine(Hash(_all), Hash(_any), Hash(_none));
    }

    /// <summary>
    /// Union yields each index once, so a group is not registered twice for one component.
    /// </summary>
    internal IEnumerable<int> Indices => _all.Union(_any).Union(_none);

    public Matcher<TEntity> AllOf(params Matcher<TEntity>[] more) => new(_names, [.. _all, .. IndicesOf(more)], _any, _none);

    public Matcher<TEntity> AnyOf(params Matcher<TEntity>[] more) => new(_names, _all, [.. _any, .. IndicesOf(more)], _none);

    public Matcher<TEntity> NoneOf(params Matcher<TEntity>[] more) => new(_names, _all, _any, [.. _none, .. IndicesOf(more)]);

    public Trigger<TEntity> Added() => new(this, GroupEvent.Added);

    public Trigger<TEntity> Removed() => new(this, GroupEvent.Removed);

    public Trigger<TEntity> AddedOrRemoved() => new(this, GroupEvent.AddedOrRemoved);

    public bool Matches(TEntity entity)
    {
        foreach (var index in _all)
        {
            if (!entity.HasComponent(index))
                return false;
        }

        // An empty any-set sets no condition. With all [1], any [] and none [4], an entity with 1
        // and 2 matches, and one with 1 and 4 does not.
        return (_any.Length == 0 || HasAny(entity, _any)) && !HasAny(entity, _none);
    }

    public bool Equals(Matcher<TEntity>? other) =>
        other is not null && _all.SequenceEqual(other._all) && _any.SequenceEqual(other._any) && _none.SequenceEqual(other._none);

    public override bool Equals(object? obj) => Equals(obj as Matcher<TEntity>);

    public override int GetHashCode() => _hash;

    /// <summary>
    /// Each clause starts with a dot and the first dot is trimmed, giving text such as AllOf(A,
    /// B).NoneOf(C).
    /// </summary>
    public override string ToString() =>
        (Describe(nameof(AllOf), _all) + Describe(nameof(AnyOf), _any) + Describe(nameof(NoneOf), _none)).TrimStart('.');

    private string Describe(string clause, int[] indices) =>
        indices.Length == 0 ? "" : $".{clause}({string.Join(", ", indices.Select(index => _names[index]))})";

    private static bool HasAny(TEntity entity, int[] indices)
    {
        foreach (var index in indices)
        {
            if (entity.HasComponent(index))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Accepts only matchers with a single all-index and nothing else; the indices of a compound
    /// one would lose their all, any or none meaning when merged.
    /// </summary>
    private static IEnumerable<int> IndicesOf(Matcher<TEntity>[] matchers) =>
        matchers.Select(matcher => matcher is { _all: [var index], _any: [], _none: [] }
            ? index
            : throw new EcsException($"Only matchers of one component can be combined, not {matcher}."));

    /// <summary>
    /// Turns [3, 1, 3] into [1, 3]; SequenceEqual and Hash both depend on this form.
    /// </summary>
    private static int[] Normalize(int[]? indices) => indices is null ? [] : [.. indices.Distinct().Order()];

    /// <summary>
    /// Starts from the length and folds in the indices one by one.
    /// </summary>
    private static int Hash(int[] indices) => indices.Aggregate(indices.Length, HashCode.Combine);
}
