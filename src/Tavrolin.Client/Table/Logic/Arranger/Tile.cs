namespace Tavrolin.Client.Table.Logic.Arranger;

/// <summary>A colour; the values are those of <see cref="Model.TileColorType"/>.</summary>
public enum TileType { RED, BLACK, YELLOW, BLUE, FALSE_JOKER }

/// <summary>A tile of the hand being arranged. A false joker carries the okey's colour and number.</summary>
public sealed class Tile
{
    public required string CardId { get; init; }

    public required int Number { get; init; }

    public required TileType Type { get; init; }

    /// <summary>FALSE_JOKER for a false joker, else the same as <see cref="Type"/>.</summary>
    public required TileType exactType { get; init; }

    /// <summary>The deck, 0 or 1.</summary>
    public required int bucket { get; init; }

    /// <summary>An okey, which stands for any tile.</summary>
    public required bool Joker { get; init; }

    /// <summary>The sets that claim the tile, oldest first.</summary>
    public List<TileSetInfo> SetInfo { get; } = [];

    /// <summary>The oldest claim, which decides where the tile is laid.</summary>
    public TileSetInfo? FoundedSet => SetInfo.Count > 0 ? SetInfo[0] : null;

    /// <summary>0 for a loose tile.</summary>
    public ushort FoundedSetId => FoundedSet?.SetId ?? 0;

    public int FoundedSetComplete => FoundedSet is { IsComplete: true } ? 1 : 0;

    public int FoundedSetSize => FoundedSet?.SetSize ?? 0;

    public int FoundedSetIndex => FoundedSet?.Index ?? 0;

    internal bool IsPlaced => SetInfo.Count > 0;

    internal bool IsSolidPlaced => FoundedSet is { IsSolid: true };

    internal bool IsFirstOfRun => FoundedSet is { SetType: SetType.CONSECUTIVE, Before: 0 };

    internal bool IsLastOfRun => FoundedSet is { SetType: SetType.CONSECUTIVE, After: 0 };

    internal bool IsFalseJoker => exactType == TileType.FALSE_JOKER;

    internal void ClearInfo(ushort setId)
    {
        if (SetInfo.Find(entry => entry.SetId == setId) is { } claim)
            SetInfo.Remove(claim);
    }

    internal void ClearInfos() => SetInfo.Clear();
}
