namespace Tavrolin.Server.Okey;

/// <summary>Why a move is refused. The numbers are the error codes that the client is sent.</summary>
public enum Foul
{
    TooFewTiles = 1,
    FinishingTileNotHeld = 2,
    RackDiffersFromHand = 3,
    DuplicateTile = 4,
    NoFinishingTile = 5,
    LoneTile = 6,
    StrayColorInRun = 7,
    NeitherRunNorSet = 8,
    GroupOfTwo = 9,
    MixedColorsInRun = 10,
    FinishOutOfTurn = 11,
    TooManyOkeys = 12,
    TooFewPairs = 13,
    AlreadyDrawn = 14,
    ThrownTileNotHeld = 32,
    DrawOutOfTurn = 33,
    ThrowOutOfTurn = 34,
    ThrowBeforeDrawing = 35,
}
