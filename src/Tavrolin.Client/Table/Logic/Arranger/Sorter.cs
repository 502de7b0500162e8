namespace Tavrolin.Client.Table.Logic.Arranger;

/// <summary>
/// Arranges one hand into runs, same-number sets and incomplete pairs. It works in passes: one that undoes an earlier
/// decision stops there, and the next goes on from the claims that are left on the tiles.
/// </summary>
/// <param name="tiles">The hand; its order breaks ties.</param>
public sealed partial class Sorter(Tile[] tiles)
{
    /// <summary>A hand that has not settled after so many passes never will.</summary>
    public const int MaxPasses = 20;

    private readonly SetFinder _finder = new();

    /// <summary>Once sorted: complete sets, the larger first, then incomplete pairs, then loose tiles.</summary>
    public Tile[] Tiles { get; private set; } = tiles;

    /// <summary>Runs one pass. False asks for another.</summary>
    public bool Sort()
    {
        var remaining = GetRemainingTiles();
        Debug.Log($"Sorting {remaining.Length} Cards");

        if (!PlaceCompleteSets(remaining) || !FixPlaceForPossibilities() || !FixPlaceForSameNumbers() || !PlaceJokers())
            return false;

        CheckForAvailableSet();
        ApplyFinalOrder();
        return true;
    }

    private Tile[] GetRemainingTiles() => Array.FindAll(Tiles, tile => tile is { Joker: false, IsPlaced: false });

    private Tile[] GetPlacedTiles() => Array.FindAll(Tiles, tile => tile is { Joker: false, IsPlaced: true });

    private Tile[] MembersOf(ushort setId) => Array.FindAll(Tiles, tile => tile.FoundedSetId == setId);

    /// <summary>Both finders see the same tiles, so a run and a same-number set may claim one.</summary>
    private bool PlaceCompleteSets(Tile[] remaining)
    {
        List<TileSet> found = [.. _finder.FindConsecutiveSets(remaining), .. _finder.FindSameNumberSets(remaining)];
        foreach (var set in found)
            set.SetInfoToTiles(isComplete: true);
        return found.Count == 0 || CheckAndClearReplicas(found);
    }

    private void CheckForAvailableSet()
    {
        var remaining = GetRemainingTiles();
        var pairs = _finder.FindSetPossibilities(remaining, withGaps: false)
            .Concat(_finder.FindSameNumberPossibilities(remaining));
        foreach (var pair in pairs)
        {
            if (!pair.IsTilesMarked().Marked)
                pair.SetInfoToTiles(isComplete: false);
        }
    }

    private void ApplyFinalOrder()
    {
        Tiles =
        [
            .. Tiles
                .OrderByDescending(tile => (tile.FoundedSetComplete, tile.FoundedSetSize, tile.FoundedSetId))
                .ThenBy(tile => tile.FoundedSetIndex),
        ];

        Debug.Log("++++++++++++++++++++++++++++++++ FINAL TILE CHECK ++++++++++++++++++++++++++++++++");
        foreach (var tile in Tiles)
        {
            var facts = $"[joker:{tile.Joker}] [false:{tile.IsFalseJoker}] [placed: {tile.FoundedSetComplete}] "
                + $"[size: {tile.FoundedSetSize}] [number:{tile.Number}] [type:{tile.Type}] [bucket:{tile.bucket}] "
                + $"[setID:{tile.FoundedSetId}]";
            if (tile.SetInfo.Count > 1)
                Debug.Log($"WARNING!!! More then 1 set for {facts}");
            Debug.Log($"FINAL TILE: {facts}");
        }
    }
}
