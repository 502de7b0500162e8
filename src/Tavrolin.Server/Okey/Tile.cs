/*
 * Defines the tiles, their faces and the text ids by which they are named. All is built once from
 * two decks of 53, and ById indexes it, so Find and Parse can only yield tiles that exist.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Tavrolin.Server.Okey;

/// <summary>
/// The numeric values appear in ids and set the bit positions in Meld, so their order matters.
/// </summary>
public enum TileColor { Red, Black, Yellow, Blue, FalseJoker }

/// <summary>What a tile counts as in a run, a set or a pair.</summary>
public readonly record struct Face(TileColor Color, int Number);

/// <summary>One of the 106 tiles.</summary>
public readonly record struct Tile(int Deck, TileColor Color, int Number)
{
    public static readonly ImmutableArray<Tile> All = [.. OfDeck(0), .. OfDeck(1)];

    /// <summary>
    /// Must stay below All, since static initializers run in textual order.
    /// </summary>
    private static readonly FrozenDictionary<string, Tile> ById = All.ToFrozenDictionary(tile => tile.Id);

    /// <summary>Deck, colour and number, as in "1_3_12".</summary>
    public string Id => FormattableString.Invariant($"{Deck}_{(int)Color}_{Number}");

    public bool IsFalseJoker => Color == TileColor.FalseJoker;

    public static Tile? Find(string? id) => id is not null && ById.TryGetValue(id, out var tile) ? tile : null;

    public static Tile Parse(string id) => Find(id) ?? throw new FormatException($"There is no tile \"{id}\".");

    public override string ToString() => Id;

    /// <summary>
    /// Index 25 gives colour 25 / 13 = 1 and number 25 % 13 + 1 = 13.
    /// </summary>
    private static IEnumerable<Tile> OfDeck(int deck) =>
        Enumerable.Range(0, 52)
            .Select(i => new Tile(deck, (TileColor)(i / 13), i % 13 + 1))
            .Append(new Tile(deck, TileColor.FalseJoker, 14));
}
