using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Screen.Areas;

/// <summary>A seat's place on screen, and the areas that its player draws from and throws to.</summary>
public sealed class PlayerSeatingAreaView : BaseMediator
{
    /// <summary>The position on screen, not the server's seat.</summary>
    public required PlayerSide playerSide;

    public required Node thrownTileArea;
    public required Node pickUpTileArea;
    public required Node middleTileArea;
}
