using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles;

/// <summary>The catalogue of tiles, and the indicator, okeys and deal of the current hand. It outlives the table.</summary>
public interface ITileService : IService
{
    /// <summary>Null or empty when there is none.</summary>
    string? IndicatorTileId { get; set; }

    /// <summary>The local player's tiles in the server's order; empty for a watcher and between hands.</summary>
    IReadOnlyList<string> HandTileIds { get; set; }

    /// <summary>The two okeys of the last indicator, its own deck's first; empty before the first indicator.</summary>
    IReadOnlyList<string> OkeyTileIds { get; }

    /// <summary>All 106 tiles by deck, colour and number, each deck closed by its false joker.</summary>
    IReadOnlyList<TileModel> GetTileModels { get; }

    /// <summary>Without an indicator the okeys stay as they were.</summary>
    void SetHandTiles(string? indicatorTileId, IReadOnlyList<string> handTileIds);

    /// <summary>The lowest free slot. A hand never fills the rack, so it is a rack slot.</summary>
    int GetEmptySlotIndex();

    /// <exception cref="KeyNotFoundException">The id names no tile.</exception>
    TileModel GetTileModel(string cardId);

    /// <summary>The model of the tile that finished a hand.</summary>
    TileModel GetFinishedTileModel(string cardId);
}
