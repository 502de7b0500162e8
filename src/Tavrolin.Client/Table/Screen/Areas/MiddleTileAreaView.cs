/*
 * Switches the pile's highlight node on or off, and gives the tile node's position in world
 * coordinates.
 */
namespace Tavrolin.Client.Table.Screen.Areas;

/// <summary>The draw pile.</summary>
public sealed class MiddleTileAreaView : BaseMediator
{
    public required Node middleTile;
    public required Node tileHighlight;

    public void SetActiveTileHighlight(bool isActive) => tileHighlight.Active = isActive;

    public Vector2 GetMiddleTilePosition() => middleTile.WorldPosition;
}
