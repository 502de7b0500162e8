/*
 * Carries the moves of a turn: drawing a tile, throwing one, and the server's corrections to the
 * hand and the timer. Requests name the local seat and the move. Responses name the seat that
 * moved, so they can describe any player's move.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Messages;

/// <summary>
/// LEFTPLAYER is 0 and therefore the default, so a draw request that leaves the source unset asks
/// for the left player's tile.
/// </summary>
public enum PickUpLocationType { LEFTPLAYER, DECK }

[CustomEventModel((int)CommandType.GET_CARD_FROM_DECK)]
public sealed class GetCardFromDeckRequestModel : ICustomEventData
{
    /// <summary>
    /// Despite its name this is not a flag but the enum; the response uses a real bool, fromDeck.
    /// </summary>
    public PickUpLocationType isFromDeck;
    public PlayerSide side;
}

public sealed class GetCardFromDeckResponseModel : ICustomEventData
{
    public long tableId;
    public PlayerSide side;

    /// <summary>A decoy when another seat drew from the pile.</summary>
    public string cardId = "";

    public bool fromDeck;
    public int remainingCardsCount;
    public bool autoplay;
}

/// <summary>A throw.</summary>
[CustomEventModel((int)CommandType.SEND_USER_ACTION)]
public sealed class SendUserActionRequestModel : ICustomEventData
{
    /// <summary>The thrower's own seat.</summary>
    public PlayerSide opside;

    public string cardId = "";
    public int tableId;
}

public sealed class SendUserActionResponseModel : ICustomEventData
{
    public PlayerSide side;
    public PlayerSide nextTurn;
    public PlayerSide visibleSide;
    public string cardId = "";
    public int time;
    public bool autoplay;
}

/// <summary>
/// ListenYourHandSystem compares this list of tile ids with the rack.
/// </summary>
public sealed class YourHandResponseModel : ICustomEventData
{
    public List<string> hand = [];
}

/// <summary>
/// TimeResetListenerSystem applies this time to the player on turn, as the message names no seat.
/// </summary>
public sealed class ResetTimeResponseModel : ICustomEventData
{
    public float time;
}
