namespace Tavrolin.Server.Okey;

/// <summary>A hand sorted into its most promising melds, its okeys, and the loose tiles that serve no meld.</summary>
internal sealed class Plan
{
    private readonly Indicator _indicator;
    private readonly List<Tile> _okeys;
    private readonly List<(Meld Meld, List<Tile> Tiles)> _melds = [];

    public Plan(IReadOnlyList<Tile> hand, Indicator indicator)
    {
        _indicator = indicator;
        _okeys = [.. hand.Where(indicator.IsOkey)];
        Loose = [.. hand.Except(_okeys)];

        var search = new MeldSearch(indicator.PlainFaces(Loose), _okeys.Count);
        Score = search.Score;
        foreach (var meld in search.Best)
        {
            var tiles = Loose.Where(tile => (meld.Faces & Meld.Bit(indicator.FaceOf(tile))) != 0)
                .DistinctBy(indicator.FaceOf)
                .ToList();
            Loose.RemoveAll(tiles.Contains);
            _melds.Add((meld, tiles));
        }
    }

    public int Score { get; }

    public List<Tile> Loose { get; }

    /// <summary>Of fifteen tiles, at most one is left over.</summary>
    public bool IsFinished => Loose.Count <= 1;

    public bool Completes(Tile tile) => _melds.Any(group => group.Tiles.Count >= 3 && group.Tiles.Contains(tile));

    /// <summary>The finish of a finished plan; with no loose tile it is made on a spare okey.</summary>
    public Claim ToClaim()
    {
        var spare = new Stack<Tile>(_okeys);
        var last = Loose is [var loose] ? loose : spare.Pop();

        var groups = _melds.ConvertAll(group => (group.Meld, Tiles: group.Tiles.ToList()));
        foreach (var (meld, tiles) in groups)
        {
            while (tiles.Count < meld.Length) tiles.Add(spare.Pop());
        }

        foreach (var okey in spare) groups.First(group => group.Tiles.Count < group.Meld.Capacity).Tiles.Add(okey);

        return Claim.Of(last, groups.Select(group => group.Meld.IsRun ? InRunOrder(group.Tiles) : group.Tiles));
    }

    /// <summary>Everyone sees a finished rack, so each okey goes where the tile it stands for would be.</summary>
    private List<Tile> InRunOrder(List<Tile> run)
    {
        var wild = new Stack<Tile>(run.Where(_indicator.IsOkey));
        var byNumber = run.Except(wild).ToDictionary(tile => _indicator.FaceOf(tile).Number);
        if (byNumber.Keys.Max() - byNumber.Keys.Min() >= run.Count && byNumber.Remove(1, out var ace)) byNumber[14] = ace;

        var first = Math.Min(byNumber.Keys.Min(), 15 - run.Count);
        var numbers = Enumerable.Range(first, run.Count);
        return [.. numbers.Select(number => byNumber.TryGetValue(number, out var tile) ? tile : wild.Pop())];
    }
}
