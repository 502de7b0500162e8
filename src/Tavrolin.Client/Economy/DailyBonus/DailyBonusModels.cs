namespace Tavrolin.Client.Economy.DailyBonus;

public sealed record DailyBonusStatusRequestModel(string id, string action = "status");

public sealed record DailyBonusClaimRequestModel(string id, string action = "claim");

public sealed class DailyBonusStatusResponseModel : ICustomEventData
{
    public bool success;
    public bool available;

    /// <summary>Today's step asks for a played hand first.</summary>
    public bool remind;

    public DaiyBonusUserInfo? userInfo;
    public List<DailyBonusAwards>? awards;

    /// <summary>Today's place in <see cref="awards"/>.</summary>
    public int currentIndex;

    public bool IsCanBeClaim => success && available;

    public bool IsQuickGame => success && !available && remind;

    public bool IsClaimed => success && !available && !remind;
}

public sealed class DaiyBonusUserInfo
{
    public int zt;
    public int ticket;
}

public sealed class DailyBonusAwards
{
    public int zt;
    public int ticket;
    public int jeton;
    public int nextZT;
    public int nextTicket;
}

/// <summary>The new balances follow as pushes of the game server.</summary>
public sealed class DailyBonusClaimResponseModel : ICustomEventData
{
    public bool success;
}
