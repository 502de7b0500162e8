/*
 * Completes possibilities among the loose tiles at the expense of runs that are already placed.
 * Both steps go through Complete, which offers each possibility the placed tiles that are not
 * solid, and differ in the callback that tests and takes a tile. The outcome is kept in the claims
 * on the tiles; after a change Sort ends its pass, and the next one searches again from those
 * claims.
 */
namespace Tavrolin.Client.Table.Logic.Arranger;

public sealed partial class Sorter
{
    /// <summary>Completes run possibilities with the end tiles that placed runs can spare. True when nothing changed.</summary>
    private bool FixPlaceForPossibilities() => Complete(_finder.FindConsecutivePossibilities(GetRemainingTiles()), TryBorrowEnd);

    /// <summary>Completes same-number pairs by cutting a placed run. True when nothing changed.</summary>
    private bool FixPlaceForSameNumbers() => Complete(_finder.FindSameNumberPossibilities(GetRemainingTiles()), TryCutOut);

    /// <summary>
    /// The callback both tests and takes, and Any stops at its first success, so a possibility
    /// gains at most one tile here. The placed tiles are listed once but their claims are read
    /// live: one that has since lost its claims is refused by both callbacks.
    /// </summary>
    private bool Complete(List<TileSet> possibilities, Func<TileSet, Tile, bool> tryTake)
    {
        var placed = GetPlacedTiles();
        var unchanged = true;
        foreach (var possibility in possibilities)
        {
            if (!placed.Any(tile => !tile.IsSolidPlaced && tryTake(possibility, tile)))
                continue;
            // Claims are written after the take, because index and size come from the list with
            // the new tile in it.
            possibility.SetInfoToTiles(isComplete: true);
            unchanged = false;
        }

        return unchanged;
    }

    private bool TryBorrowEnd(TileSet possibility, Tile tile)
    {
        if (!possibility.IsSameType(tile) || PlaceFor(possibility, tile) is not { } position)
            return false;

        UpdateSetAndClear(tile);
        possibility.Tiles.Insert(position, tile);
        return true;
    }

    /// <summary>
    /// Loose 4-5 takes the closing 6 of 3-4-5-6 at position 2. Loose 2-3 takes the closing 1 of
    /// 11-12-13-1 at position 0. For 5 and 7 only a 6 fits, at JokerIndex 1.
    /// </summary>
    private static int? PlaceFor(TileSet possibility, Tile tile)
    {
        if (possibility.NeededTile is { } needed)
            return (tile.Type, tile.Number) == needed && (tile.IsFirstOfRun || tile.IsLastOfRun) ? possibility.JokerIndex : null;
        if (tile.IsLastOfRun && tile.Number == possibility.LastTile.Number + 1)
            return possibility.Size;

        var canLead = tile.IsFirstOfRun || tile is { IsLastOfRun: true, Number: 1 };
        return canLead && tile.Number == possibility.FirstTile.Number - 1 ? 0 : null;
    }

    private void UpdateSetAndClear(Tile tile)
    {
        // Resizing comes first, because a cleared tile reports set 0. Taking the 7 from 4-5-6-7
        // lowers the size to 3, so the 6 becomes the last tile and the rest turn solid.
        Resize(tile.FoundedSetId, tile.FoundedSetSize - 1);
        tile.ClearInfos();
    }

    private void Resize(ushort setId, int size)
    {
        foreach (var member in MembersOf(setId))
            member.FoundedSet!.SetSize = size;
    }

    private bool TryCutOut(TileSet pair, Tile tile)
    {
        // ClearRange stands last because it changes claims; a tile that fails an earlier test
        // leaves its run untouched.
        if (tile.FoundedSet is not { SetType: SetType.CONSECUTIVE } claim
            || !pair.IsSameNumber(tile)
            || pair.Tiles.Exists(member => member.exactType == tile.exactType)
            || !ClearRange(claim))
        {
            return false;
        }

        pair.Tiles.Add(tile);
        return true;
    }

    /// <summary>Frees the short end of a run beside a claim. True when that freed a tile.</summary>
    private bool ClearRange(TileSetInfo claim)
    {
        // In 3-4-5-6-7 a claim on the 6 has After 1, so the 6 and 7 are freed and 3-4-5 stay
        // claimed.
        var cut = Array.FindAll(MembersOf(claim.SetId), member => !member.Joker && claim switch
        {
            { After: <= 1 } => member.FoundedSetIndex >= claim.Index,
            { Before: <= 1 } => member.FoundedSetIndex < claim.Index,
            _ => false,
        });
        foreach (var member in cut)
            member.ClearInfos();
        return cut.Length > 0;
    }
}
