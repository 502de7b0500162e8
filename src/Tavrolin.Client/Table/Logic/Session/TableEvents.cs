using System.Globalization;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Session;

/// <summary>The server has described the table afresh.</summary>
/// <param name="IsRestartGame">A hand is in play and its tiles are to be built.</param>
/// <param name="IsReconnectGame">The description came with the user's state, after a login.</param>
public sealed record CheckRestartGameEvent(bool IsRestartGame, bool IsReconnectGame) : IEvent;

/// <summary>The turn has passed; the times are seconds.</summary>
public sealed record SendNextUserTurnEvent(PlayerSide nextPlayer, float remainingTime, float totalTime) : IEvent;

/// <summary>The seat that acted, and the one that acts now: the same seat after a draw.</summary>
public sealed record LightingTileAreasEvent(PlayerSide currentPlayerSide, PlayerSide nextPlayerSide) : IEvent;

/// <summary>How many tiles the pile holds.</summary>
public sealed record ReminedCardsCountEvent(int rimendsCartCount) : IEvent
{
    public string GetRimendCountsCart() => rimendsCartCount.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A draw got no answer in time.</summary>
public sealed record GetCardErrorEvent(bool IsCanDraggable) : IEvent;

/// <summary>The player's money will not last for the next hand.</summary>
public sealed record PotBannerZtEvent(long Money) : IEvent;

public sealed record AddGiftToPlayerEvent(string PlayerId, string GiftUrl) : IEvent;

public sealed record SendGiftEvent(string PlayerId, string ReceiverId, string GiftUrl) : IEvent;
