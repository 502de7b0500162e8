using System.Globalization;
using Tavrolin.Server.Okey;

namespace Tavrolin.Tests.Server.Okey;

/// <summary>
/// Racks as text: "r5" is a red five (k black, y yellow, b blue), "F" a false joker, "." a gap, "/" the second row.
/// The indicator is the blue 8, so "b9" is the okey.
/// </summary>
internal static class Racks
{
    public static readonly Indicator Indicator = new(new Tile(1, TileColor.Blue, 8));

    public static (Claim Claim, List<Tile> Held) Read(string rack, string finishing)
    {
        var held = new List<Tile>();
        var places = new List<RackTile>();
        var (x, y) = (1, 1);
        foreach (var word in rack.Split(' '))
        {
            if (word == "/") (x, y) = (1, 2);
            else if (word == ".") x++;
            else places.Add(new RackTile(Take(word).Id, x++, y));
        }

        return (new Claim(Take(finishing).Id, places), held);

        Tile Take(string word)
        {
            var tile = word == "F"
                ? new Tile(0, TileColor.FalseJoker, 14)
                : new Tile(0, (TileColor)"rkyb".IndexOf(word[0]), int.Parse(word[1..], CultureInfo.InvariantCulture));
            held.Add(held.Contains(tile) ? tile with { Deck = 1 } : tile);
            return held[^1];
        }
    }
}
