using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <summary>A place at the end-of-hand table; its first child is the seat panel.</summary>
public sealed class EndGamePlayerSeatAreaView : BaseMediator
{
    /// <summary>The side on screen.</summary>
    public required PlayerSide playerSide;
}
