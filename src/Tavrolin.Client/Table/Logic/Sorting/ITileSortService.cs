using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Sorting;

/// <summary>Lays the player's hand out on the rack. It only gives the tiles their slots; their views follow.</summary>
public interface ITileSortService : IService
{
    /// <summary>Runs and sets first, a gap after each, and the loose tiles at the end of the second row.</summary>
    void SortSerialHandTileEntities(GameEntity[] handTileEntities);

    /// <summary>Pairs first; an okey pairs with the highest tile that has no twin.</summary>
    void SortDoubleHandTileEntities(GameEntity[] handTileEntities);

    /// <summary>The layout that was saved when the game went to the background; without one, runs and sets.</summary>
    void SortDefaultHandTileEntities(GameEntity[] handTileEntities);
}
