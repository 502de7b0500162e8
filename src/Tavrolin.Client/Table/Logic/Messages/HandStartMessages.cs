/*
 * Carries the countdown before a hand and then the deal itself, with the seats' money, the local
 * player's tiles, the turn and the bets.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Messages;

public sealed class GetReadyResponseModel : ICustomEventData
{
    /// <summary>The countdown is called off.</summary>
    public bool kill;

    /// <summary>
    /// Has no use when kill is set, as there is then no countdown to show.
    /// </summary>
    public int remainingTime;
}

[CustomEventModel((int)CommandType.START_GAME)]
public sealed class StartGameResponseModel : ICustomEventData
{
    public List<TableUserShortModel> usersMoneyAndExperience = [];
    public PlayerSide nextTurn;

    /// <summary>The local player's tiles.</summary>
    public List<string> sideHand = [];

    public int remainingCardsCount;
    public string? indicator;

    /// <summary>Already includes <see cref="dealerBet"/> and <see cref="extraPot"/>.</summary>
    public long potValue;

    public PlayerSide dealer;
    public float time;
    public long turnMoney;
    public long tableBet;
    public long potBet;
    /// <summary>
    /// Must not be added to the pot again: with a potValue of 500, a dealerBet of 100 and an
    /// extraPot of 50, the total is 500, not 650.
    /// </summary>
    public long dealerBet;
    public long extraPot;
    public List<string> extraPotUsers = [];
}
