namespace Tavrolin.Client.Table.Logic.Arranger;

/// <summary>A run, a same-number set, or a possibility: either of them short of one tile.</summary>
internal sealed class TileSet(ushort id, SetType type, IEnumerable<Tile> tiles)
{
    public ushort Id { get; } = id;

    public SetType Type { get; } = type;

    public List<Tile> Tiles { get; } = [.. tiles];

    /// <summary>Where the missing tile of a possibility goes.</summary>
    public int JokerIndex { get; init; }

    /// <summary>The tile missing from the inside of a possibility; null when it lacks a tile at an end.</summary>
    public (TileType Type, int Number)? NeededTile { get; init; }

    public int Size => Tiles.Count;

    public Tile FirstTile => Tiles[0];

    public Tile LastTile => Tiles[^1];

    public bool IsSameType(Tile tile) => FirstTile.Type == tile.Type;

    public bool IsSameNumber(Tile tile) => FirstTile.Number == tile.Number;

    public bool IsValidTile(Tile tile) => Type == SetType.NUMBERS ? IsSameNumber(tile) : IsSameType(tile);

    public bool IsExist(Tile tile) => Tiles.Exists(member => member.Number == tile.Number && member.Type == tile.Type);

    /// <summary>Whether any member is in a set already, and whether any is in one that cannot spare it.</summary>
    public (bool Marked, bool Solid) IsTilesMarked() =>
        (Tiles.Exists(tile => tile.IsPlaced), Tiles.Exists(tile => tile.IsSolidPlaced));

    public void AddJoker(Tile joker) => Tiles.Insert(JokerIndex, joker);

    /// <summary>Claims the members, leaving their earlier claims in place.</summary>
    public void SetInfoToTiles(bool isComplete)
    {
        Debug.Log($"NEW SET [TYPE:{Type}] [ID:{Id}] [SIZE:{Size}]");
        foreach (var (index, tile) in Tiles.Index())
        {
            Debug.Log($"Founded tile: [number:{tile.Number}] [type:{tile.Type}] [bucket:{tile.bucket}] "
                + $"[joker:{tile.Joker}] [falseJoker:{tile.IsFalseJoker}]");
            tile.SetInfo.Add(
                new TileSetInfo { SetId = Id, Index = index, SetSize = Size, SetType = Type, IsComplete = isComplete });
        }
    }

    public void ClearAll()
    {
        Debug.Log($"Clear ALL FOR SET: [id:{Id}]");
        foreach (var tile in Tiles)
            tile.ClearInfo(Id);
    }
}
