namespace Tavrolin.Client.Table.Model;

/// <summary>The table data that is loaded when the table starts.</summary>
public sealed class GameSerializableModel
{
    public StartGameModel startGameModel = new();
}

public sealed class StartGameModel
{
    public TileModel? indicatorTile;
    public List<TileModel> playerHandTiles = [];
    public List<TileModel> middleTiles = [];
    public int numberOfmMiddleTiles;
}
