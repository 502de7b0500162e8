using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles;

/// <summary>How each colour of tile looks.</summary>
public static class TileColorExtensions
{
    /// <summary>The ink of the number and the circle mark.</summary>
    public static SKColor GetColor(this TileColorType colorType) => colorType switch
    {
        TileColorType.RED => new SKColor(197, 51, 27),
        TileColorType.BLACK => SKColors.Black,
        TileColorType.YELLOW => new SKColor(214, 153, 44),
        TileColorType.BLUE => new SKColor(58, 121, 170),
        _ => SKColors.White,
    };

    /// <summary>The sprite of the face; the back of a tile for what is no colour.</summary>
    public static string GetImegePath(this TileColorType colorType) => colorType switch
    {
        TileColorType.RED => AppConstants.ImagePath.Tile.red,
        TileColorType.BLACK => AppConstants.ImagePath.Tile.black,
        TileColorType.YELLOW => AppConstants.ImagePath.Tile.yellow,
        TileColorType.BLUE => AppConstants.ImagePath.Tile.blue,
        _ => AppConstants.ImagePath.Tile.close,
    };
}
