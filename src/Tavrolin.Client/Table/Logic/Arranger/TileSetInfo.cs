namespace Tavrolin.Client.Table.Logic.Arranger;

public enum SetType
{
    NONE,

    /// <summary>A run: one colour, numbers in sequence.</summary>
    CONSECUTIVE,

    /// <summary>One number in different colours.</summary>
    NUMBERS,
}

/// <summary>One set's claim on a tile.</summary>
public sealed class TileSetInfo
{
    public required ushort SetId { get; init; }

    /// <summary>The position when the claim was written; negative for a tile put in front later.</summary>
    public required int Index { get; init; }

    public required int SetSize { get; set; }

    public required SetType SetType { get; init; }

    /// <summary>False for a pair that still lacks a tile.</summary>
    public required bool IsComplete { get; init; }

    /// <summary>The set cannot spare the tile: it is small, or the tile is the third from an end of its run.</summary>
    public bool IsSolid => SetSize < 4 || (SetType != SetType.NUMBERS && (Before == 2 || After == 2));

    internal int Before => Index;

    internal int After => SetSize - Index - 1;
}
