namespace Tavrolin.Client.Lobby.Coins;

public enum CoinAmount { SMALL, MEDIUM, BIG }

public enum AnimationCoinType { Coin, Jeton }

/// <summary>A gain, and the flight to the header that shows it.</summary>
public abstract record CoinFlightEvent(long currentMoney, long oldMoney) : IEvent
{
    public Vector2 StartPoint { get; init; }
    public Vector2 EndPoint { get; init; }
    public CoinAmount CoinAmount { get; init; }

    /// <summary>The node under which the coins are made.</summary>
    public Node? ChildPanel { get; init; }
}

public sealed record CoinEvent(long currentMoney, long oldMoney) : CoinFlightEvent(currentMoney, oldMoney);

/// <summary>The two amounts are jeton.</summary>
public sealed record JetonEvent(long currentMoney, long oldMoney) : CoinFlightEvent(currentMoney, oldMoney);
