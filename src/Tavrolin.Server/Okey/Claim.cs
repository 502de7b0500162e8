namespace Tavrolin.Server.Okey;

/// <summary>A tile on the rack: column <paramref name="X"/> from 1 to 12 of row <paramref name="Y"/>, 1 or 2.</summary>
public sealed record RackTile(string? Id, int X, int Y)
{
    public const int Columns = 12;

    internal int Slot => (Y - 1) * Columns + X - 1;

    internal bool IsOnRack => X is >= 1 and <= Columns && Y is 1 or 2;

    internal static RackTile At(int slot, Tile tile) => new(tile.Id, slot % Columns + 1, slot / Columns + 1);
}

/// <summary>A player's word that the hand is finished: the tile put down and how the other fourteen lie.</summary>
public sealed record Claim(string? FinishingTile, IReadOnlyList<RackTile> Rack)
{
    /// <summary>Lays groups out as a player would: a gap between them, none split over the rows if it can be helped.</summary>
    public static Claim Of(Tile finishingTile, IEnumerable<IReadOnlyList<Tile>> groups)
    {
        var rack = new List<RackTile>();
        var slot = 0;
        foreach (var group in groups.OrderByDescending(group => group.Count))
        {
            var straddles = slot is > 0 and < RackTile.Columns && slot + group.Count > RackTile.Columns;
            if (straddles) slot = RackTile.Columns;
            foreach (var tile in group) rack.Add(RackTile.At(slot++, tile));
            slot++;
        }

        return new Claim(finishingTile.Id, rack);
    }
}

/// <summary>How a hand was won, numbered as on the wire.</summary>
public enum FinishKind { Normal, OnOkey, Pairs, OpponentLeft }

/// <summary>The referee's answer to a claim: a foul, or else the kind of finish.</summary>
public readonly record struct Verdict(Foul? Foul, FinishKind Kind = FinishKind.Normal)
{
    public static implicit operator Verdict(Foul foul) => new(foul);

    public static implicit operator Verdict(FinishKind kind) => new(null, kind);
}
