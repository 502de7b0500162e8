namespace Tavrolin.Client.Table.Model;

/// <summary>A tile's colour; the value is the middle field of its id.</summary>
public enum TileColorType
{
    NONE = -1,
    RED = 0,
    BLACK = 1,
    YELLOW = 2,
    BLUE = 3,
    FALSE_JOKER = 4,
}
