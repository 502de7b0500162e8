using Tavrolin.Client.Table.Logic.Arranger;

namespace Tavrolin.Client.App.Formats;

public static class ExtensionArray
{
    /// <summary>The tiles of a hand, for the log.</summary>
    public static string GetTilesInfo(this IEnumerable<Tile> tiles) =>
        string.Concat(tiles.Select(tile => $"[n:{tile.Number}] [t:{tile.Type}] [b:{tile.bucket}] | "));
}
