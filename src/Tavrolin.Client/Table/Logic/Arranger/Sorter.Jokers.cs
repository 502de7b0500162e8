namespace Tavrolin.Client.Table.Logic.Arranger;

public sealed partial class Sorter
{
    /// <summary>Spends the free okeys on possibilities, then on lengthening runs. False when one went where it clashes.</summary>
    private bool PlaceJokers()
    {
        var jokers = new Queue<Tile>(Tiles.Where(tile => tile is { Joker: true, IsPlaced: false }));
        if (jokers.Count == 0)
            return true;

        if (!FindPlaceForJoker(jokers, out var used))
        {
            CheckAndClearReplicas(used);
            return false;
        }

        FindLastSets(jokers);
        return true;
    }

    private bool FindPlaceForJoker(Queue<Tile> jokers, out List<TileSet> used)
    {
        var remaining = GetRemainingTiles();
        var candidates = _finder.FindConsecutivePossibilities(remaining)
            .Concat(_finder.FindSameNumberPossibilities(remaining))
            .OrderByDescending(possibility => possibility.Size);

        var undisputed = true;
        used = [];
        foreach (var possibility in candidates.TakeWhile(_ => jokers.Count > 0))
        {
            var (marked, solid) = possibility.IsTilesMarked();
            if (marked)
                undisputed = false;
            if (solid)
                continue;

            possibility.AddJoker(jokers.Dequeue());
            possibility.SetInfoToTiles(isComplete: true);
            used.Add(possibility);
        }

        return undisputed;
    }

    /// <summary>Joins a loose tile to a run that ends two numbers away, with an okey between them.</summary>
    private void FindLastSets(Queue<Tile> jokers)
    {
        var ends = GetPlacedTiles().ToList();
        foreach (var loose in GetRemainingTiles().TakeWhile(_ => jokers.Count > 0))
        {
            if (ends.Find(tile => StepTowards(loose, tile) != 0) is not { } end)
                continue;

            AddExtraTiles(end.FoundedSet!, StepTowards(loose, end), jokers.Dequeue(), loose);

            // It keeps its recorded position, and would pass for an end a second time.
            ends.Remove(end);
        }
    }

    /// <summary>1 when the loose tile fits two places after the run's end, -1 when two places before its start, else 0.</summary>
    private static int StepTowards(Tile loose, Tile end) => end switch
    {
        _ when end.Type != loose.Type => 0,
        { IsLastOfRun: true, Number: > 1 } when loose.Number == (end.Number == 12 ? 1 : end.Number + 2) => 1,
        { IsFirstOfRun: true } when loose.Number == end.Number - 2 => -1,
        _ => 0,
    };

    private void AddExtraTiles(TileSetInfo end, int step, params Tile[] extras)
    {
        foreach (var (index, tile) in extras.Index())
        {
            tile.SetInfo.Add(new TileSetInfo
            {
                SetId = end.SetId,
                Index = end.Index + (index + 1) * step,
                SetSize = end.SetSize,
                SetType = end.SetType,
                IsComplete = true,
            });
        }

        Resize(end.SetId, end.SetSize + extras.Length);
    }
}
