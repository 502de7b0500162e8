namespace Tavrolin.Client.Table.Model;

/// <summary>One of the 106 tiles.</summary>
/// <param name="id">Deck, colour and number joined by "_"; the false jokers are "0_4_14" and "1_4_14".</param>
/// <param name="number">1 to 13; 0 for a false joker.</param>
/// <param name="color">NONE for a false joker.</param>
public sealed record TileModel(string id, int number, TileColorType color, int deck, bool isFakeOkey = false);
