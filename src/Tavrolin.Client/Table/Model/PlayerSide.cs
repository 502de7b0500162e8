namespace Tavrolin.Client.Table.Model;

/// <summary>A seat as the server numbers it. The turn passes down, right, up, left.</summary>
public enum PlayerSide
{
    NONE = -999999,
    JOIN_AUDIENCE = -2,
    QUICK_PLAY = -1,
    DOWN_PLAYER = 0,
    UP_PLAYER = 1,
    RIGHT_PLAYER = 2,
    LEFT_PLAYER = 3,
}
