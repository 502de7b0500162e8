using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Sorting;

/// <summary>Chooses the slots of a hand. No two tiles share a slot and none falls off the rack, whatever is asked.</summary>
internal static class RackLayout
{
    /// <summary>Groups run from the upper left, a gap between them; loose tiles end the second row.</summary>
    public static Dictionary<GameEntity, int> Of(IEnumerable<GameEntity[]> groups, IEnumerable<GameEntity> loose) =>
        Grant([.. PrepareNewPositionWithGroup(groups), .. PrepareNewPositionWithoutGroup(loose)]);

    /// <summary>The first to ask for a slot gets it; the others take the lowest that stay free.</summary>
    public static Dictionary<GameEntity, int> Grant(IReadOnlyList<(GameEntity Tile, int Slot)> wishes)
    {
        Dictionary<GameEntity, int> layout = [];
        SortedSet<int> free = [.. Enumerable.Range(0, RackSlots.Count)];
        foreach (var (tile, slot) in wishes)
        {
            if (free.Remove(slot))
                layout[tile] = slot;
        }

        foreach (var (tile, _) in wishes)
        {
            if (layout.TryAdd(tile, free.Min))
                free.Remove(free.Min);
        }

        return layout;
    }

    private static IEnumerable<(GameEntity, int)> PrepareNewPositionWithGroup(IEnumerable<GameEntity[]> groups)
    {
        var next = 0;
        foreach (var group in groups)
        {
            var straddles = next < RackSlots.PerRow && next + group.Length > RackSlots.PerRow;
            var leavesNeedlessGap = next == RackSlots.PerRow + 1;
            if (group.Length <= RackSlots.PerRow && (straddles || leavesNeedlessGap))
                next = RackSlots.PerRow;

            foreach (var tile in group)
                yield return (tile, next++);

            next++;
        }
    }

    private static IEnumerable<(GameEntity, int)> PrepareNewPositionWithoutGroup(IEnumerable<GameEntity> loose) => loose
        .OrderBy(tile => tile.tileColorType.value)
        .ThenBy(tile => tile.number.value)
        .Reverse()
        .Select((tile, place) => (tile, RackSlots.Count - 1 - place));
}
