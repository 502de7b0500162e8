namespace Tavrolin.Server.Okey;

/// <summary>Fixes part of a deal, by tile id. Whatever is left open is shuffled as usual.</summary>
public sealed record DealRig
{
    /// <summary>Tiles by seat; a short hand is filled up.</summary>
    public Dictionary<int, IReadOnlyList<string>> Hands { get; init; } = [];

    public string? Indicator { get; init; }

    /// <summary>The top of the pile, in the order in which it is drawn.</summary>
    public IReadOnlyList<string> Pile { get; init; } = [];

    /// <summary>Cuts the pile short, which brings a drawn hand near.</summary>
    public int? PileSize { get; init; }

    public int? Starter { get; init; }

    internal List<Tile> NamedTiles()
    {
        List<Tile> tiles = [.. Hands.Values.SelectMany(hand => hand).Concat(Pile).Select(Tile.Parse)];
        if (Indicator is not null) tiles.Add(Tile.Parse(Indicator));

        if (tiles.Distinct().Count() < tiles.Count) throw new ArgumentException("A rigged deal names a tile twice.");
        if (Tile.Find(Indicator) is { IsFalseJoker: true }) throw new ArgumentException("A false joker cannot be the indicator.");
        return tiles;
    }
}
