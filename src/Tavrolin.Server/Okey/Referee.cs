/*
 * Decides whether a claimed rack and finishing tile end the hand, and returns either a kind of
 * finish or the foul to report. Judge first checks that the claim matches the tiles held, then
 * looks for seven pairs, and then has JudgeRack split the rack into groups and judge each one. The
 * early checks must come first, because the later steps parse the ids without testing them and
 * count on there being at most two okeys.
 */
namespace Tavrolin.Server.Okey;

/// <summary>Judges a claimed finish. Nothing in the claim is trusted.</summary>
public static class Referee
{
    private const int HighAce = 14;

    public static Verdict Judge(Claim claim, IReadOnlyCollection<Tile> held, Indicator indicator, bool goingDouble)
    {
        if (string.IsNullOrEmpty(claim.FinishingTile)) return Foul.NoFinishingTile;
        if (Tile.Find(claim.FinishingTile) is not { } last || !held.Contains(last)) return Foul.FinishingTileNotHeld;
        if (claim.Rack.Count < Deal.HandSize) return Foul.TooFewTiles;
        if (claim.Rack.Any(place => !place.IsOnRack || Tile.Find(place.Id) is not { } tile || !held.Contains(tile)))
            return Foul.RackDiffersFromHand;

        List<Tile> tiles = [.. claim.Rack.Select(place => Tile.Parse(place.Id!))];
        if (tiles.Count(indicator.IsOkey) > 2) return Foul.TooManyOkeys;
        // The rack and the finishing tile must all differ. With fifteen tiles held, this also
        // limits the rack to exactly fourteen.
        if (tiles.Append(last).Distinct().Count() <= tiles.Count) return Foul.DuplicateTile;
        if (claim.Rack.DistinctBy(place => place.Slot).Count() < tiles.Count) return Foul.DuplicateTile;

        var sevenPairs = Pairs.Of(tiles, indicator).Count == Pairs.ToFinish;
        if (goingDouble) return sevenPairs ? FinishKind.Pairs : Foul.TooFewPairs;

        // A long run has to go on in the second row, so a rack that fails row by row is read once more as one line.
        var foul = JudgeRack(claim.Rack, indicator, joinRows: false);
        if (foul is null || JudgeRack(claim.Rack, indicator, joinRows: true) is null)
            return indicator.IsOkey(last) ? FinishKind.OnOkey : FinishKind.Normal;

        // Seven pairs count even if the seat did not go double. Otherwise the foul from the
        // row-by-row reading is reported, not the one from the joined reading.
        return sevenPairs ? FinishKind.Pairs : foul.Value;
    }

    private static Foul? JudgeRack(IEnumerable<RackTile> rack, Indicator indicator, bool joinRows) =>
        Groups(rack, joinRows).Select(group => JudgeGroup(group, indicator)).FirstOrDefault(foul => foul is not null);

    private static List<List<Tile>> Groups(IEnumerable<RackTile> rack, bool joinRows)
    {
        var groups = new List<List<Tile>>();
        RackTile? previous = null;
        foreach (var place in rack.OrderBy(place => place.Slot))
        {
            // With no previous tile the comparison is false, so the first tile opens a group and
            // groups[^1] exists.
            var touches = previous?.Slot == place.Slot - 1 && (joinRows || previous.Y == place.Y);
            if (!touches) groups.Add([]);
            groups[^1].Add(Tile.Parse(place.Id!));
            previous = place;
        }

        return groups;
    }

    /// <summary>The order within a group is the player's own affair.</summary>
    private static Foul? JudgeGroup(List<Tile> group, Indicator indicator)
    {
        if (group.Count < 3) return group.Count == 1 ? Foul.LoneTile : Foul.GroupOfTwo;

        // At most two okeys drop out of three or more tiles, so a plain face remains for faces[0],
        // Max and Min.
        var faces = indicator.PlainFaces(group);
        var colors = faces.CountBy(face => face.Color).Select(color => color.Value).ToList();
        var isSet = group.Count <= 4 && colors.Count == faces.Count && faces.All(face => face.Number == faces[0].Number);
        if (isSet) return null;

        var numbers = faces.ConvertAll(face => face.Number);
        // Okeys fill the gaps: 5, 7 and an okey fit, as 7 - 5 < 3. For 12, 13, 1 the ace must
        // count as 14, giving 14 - 12 < 3.
        if (!FitsRun(numbers, group.Count) && !FitsRun(WithOneAceHigh(numbers), group.Count)) return Foul.NeitherRunNorSet;

        return (faces.Count - colors.Max()) switch
        {
            0 => null,
            1 => Foul.StrayColorInRun,
            _ => Foul.MixedColorsInRun,
        };
    }

    private static bool FitsRun(List<int> numbers, int length) =>
        numbers.Distinct().Count() == numbers.Count && numbers.Max() - numbers.Min() < length;

    private static List<int> WithOneAceHigh(List<int> numbers)
    {
        // Only one ace moves, so 1 to 13 with a second ace becomes 1 to 14. Without an ace the
        // index is -1 and nothing changes.
        var ace = numbers.IndexOf(1);
        return [.. numbers.Select((number, i) => i == ace ? HighAce : number)];
    }
}
