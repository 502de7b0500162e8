namespace Tavrolin.Server.Okey;

/// <summary>The face-up tile of a hand. The tile one above it is the okey, and the false jokers take that tile's face.</summary>
public readonly record struct Indicator(Tile Tile)
{
    public Face Okey => new(Tile.Color, Tile.Number % 13 + 1);

    public bool IsOkey(Tile tile) => new Face(tile.Color, tile.Number) == Okey;

    public Face FaceOf(Tile tile) => tile.IsFalseJoker ? Okey : new Face(tile.Color, tile.Number);

    /// <summary>The faces of all but the okeys, which can be anything.</summary>
    public List<Face> PlainFaces(IEnumerable<Tile> tiles)
    {
        var faces = new List<Face>();
        foreach (var tile in tiles)
        {
            if (!IsOkey(tile)) faces.Add(FaceOf(tile));
        }

        return faces;
    }
}
