/*
 * Works out a slot for each tile in hand and writes it to the tile's index. The serial sort copies
 * the hand into the arranger's own tiles, lets that number the sets, and maps the result back to
 * the entities by string id; the pair sort groups the entities directly. The default sort takes
 * the saved layout, or falls back on the serial sort. RackLayout settles which slot each tile
 * gets, and Apply writes the result and refreshes the slots.
 */
using Newtonsoft.Json;
using Tavrolin.Client.Table.Logic.Arranger;
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Sorting;

/// <inheritdoc cref="ITileSortService"/>
[GameService(nonLazy: false)]
public sealed class TileSortService : BaseService, ITileSortService
{
    public void SortSerialHandTileEntities(GameEntity[] handTileEntities)
    {
        if (SortSerialTiles(handTileEntities) is not { } sorted)
            return;

        var sets = GetTileGroups(sorted, handTileEntities);
        // A lookup gives an empty sequence for a missing key, so a hand without loose tiles needs
        // no special case.
        Apply(RackLayout.Of(sets.Where(set => set.Key != 0).Select(set => set.ToArray()), loose: sets[0]));
    }

    public void SortDoubleHandTileEntities(GameEntity[] handTileEntities)
    {
        var twins = SortDoubleTiles(handTileEntities);
        GameEntity[][] pairs = [.. twins, .. SortDoubleTilesWithOkey(Unpaired(twins))];
        Apply(RackLayout.Of(pairs, loose: Unpaired(pairs)));

        GameEntity[] Unpaired(GameEntity[][] found) => [.. handTileEntities.Except(found.SelectMany(pair => pair))];
    }

    public void SortDefaultHandTileEntities(GameEntity[] handTileEntities)
    {
        if (ReadSavedLayout() is not { } saved)
        {
            SortSerialHandTileEntities(handTileEntities);
            return;
        }

        // A tile drawn since the layout was saved asks last, and so gives way.
        var asking = handTileEntities.OrderByDescending(tile => saved.ContainsKey(tile.tile.Id));
        // A tile missing from the saved layout asks for the slot it is in now; if a saved tile has
        // claimed that, Grant moves it to the lowest free one.
        Apply(RackLayout.Grant([.. asking.Select(tile => (tile, saved.GetValueOrDefault(tile.tile.Id, tile.index.value)))]));
    }

    /// <summary>None when the arranger fails; the rack then stays as it is.</summary>
    private static Tile[]? SortSerialTiles(GameEntity[] hand)
    {
        try
        {
            var sorter = new Sorter(PrepareSerialTiles(hand));
            // Sort returns true once it has finished; the cap ends a run that never does, and the
            // result is then null.
            for (var safeCounter = 0; safeCounter < Sorter.MaxPasses; safeCounter++)
            {
                Debug.LogWarning("Sorting...");
                if (sorter.Sort())
                    return sorter.Tiles;
            }

            Debug.LogError("LOOP DETECTED: Sorting ended");
        }
        catch (Exception failure)
        {
            Debug.LogError(failure.Message);
        }

        return null;
    }

    /// <summary>
    /// A false joker already carries the okey's number and colour here, so exactType is what still
    /// tells it apart.
    /// </summary>
    private static Tile[] PrepareSerialTiles(GameEntity[] hand) => Array.ConvertAll(hand, tile => new Tile
    {
        CardId = tile.stringId.value,
        Number = tile.number.value,
        Type = (TileType)tile.tileColorType.value,
        exactType = tile.isFakeOkey ? TileType.FALSE_JOKER : (TileType)tile.tileColorType.value,
        bucket = tile.deck.value,
        Joker = tile.isOkey,
    });

    /// <summary>The hand by set id, in the arranger's order; the loose tiles are under 0.</summary>
    private static ILookup<ushort, GameEntity> GetTileGroups(Tile[] sorted, GameEntity[] hand)
    {
        var entities = hand.ToDictionary(tile => tile.stringId.value);
        return sorted.ToLookup(tile => tile.FoundedSetId, tile => entities[tile.CardId]);
    }

    private static GameEntity[][] SortDoubleTiles(GameEntity[] hand) =>
    [
        .. hand.Where(tile => !tile.isOkey)
            .GroupBy(tile => (tile.tileColorType.value, tile.number.value))
            .OrderBy(same => same.Key)
            .Select(same => same.ToArray())
            .Where(same => same.Length == 2),
    ];

    private static IEnumerable<GameEntity[]> SortDoubleTilesWithOkey(GameEntity[] unpaired)
    {
        // With two okeys and the singles 5, 13 and 9, the pairs take 13 and 9, and 5 stays loose.
        // Zip stops at the shorter list, so a surplus okey stays loose too.
        var singles = unpaired.Where(tile => !tile.isOkey).OrderByDescending(tile => tile.number.value);
        return unpaired.Where(tile => tile.isOkey).Zip(singles, (okey, single) => new[] { okey, single });
    }

    private static void Apply(Dictionary<GameEntity, int> layout)
    {
        foreach (var (tile, slot) in layout)
        {
            tile.isTileUsed = true;
            tile.ReplaceIndex(slot);
        }

        // Refreshed only after the whole loop, since midway two tiles can share an index.
        Contexts.sharedInstance.game.RefreshSlots();
    }

    private Dictionary<string, int>? ReadSavedLayout()
    {
        try
        {
            return GetService<IPersistenceService>().GetObject<Dictionary<string, int>>(PersistenceKeys.Table.YOUR_HANDS);
        }
        catch (JsonException failure)
        {
            // An unreadable layout counts as none, so the caller sorts by runs and sets.
            Debug.LogError(failure.Message);
            return null;
        }
    }
}
