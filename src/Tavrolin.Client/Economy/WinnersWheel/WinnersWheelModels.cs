/*
 * Holds the wheel's data: the list of wheels, the request and reply shared by spin and claim, and
 * the parameters of its events. Positions tie them together, since a tier is an index into wheels
 * and winningAwardIndex one into that wheel's rewards.
 */
namespace Tavrolin.Client.Economy.WinnersWheel;

public sealed class WinnersWheelResponseModel
{
    /// <summary>A wheel's position is its tier.</summary>
    public WinnersWheelsModel[]? wheels;

    public bool status;
}

public sealed class WinnersWheelsModel
{
    public WinnersWheelReward[]? rewards;
    public bool status;
    public string? name;

    /// <summary>In jeton.</summary>
    public int price;

    public string? tierButtonColorHex;
    public string? tierButtonOutlineColorHex;
}

public sealed class WinnersWheelReward
{
    public WinnersWheelRewardTypes type;
    public string? title;
}

/// <summary>Each is named as its drawing.</summary>
public enum WinnersWheelRewardTypes
{
    /// <summary>
    /// Values follow the order, from 0 here to 12 for Elite; a member put in the middle would
    /// renumber those after it.
    /// </summary>
    SmallZT,
    MediumZT,
    LargeZT,
    SmallTicket,
    MediumTicket,
    LargeTicket,
    SmallVip,
    MediumVip,
    LargeVip,
    SmallJeton,
    MediumJeton,
    LargeJeton,
    Elite,
}

/// <summary>
/// A spin leaves winningAwardIndex at 0; a claim sends back the index that its spin returned.
/// </summary>
public sealed record SpinWinnersWheelRequestModel(int wheelTier, string action, int winningAwardIndex = 0);

public sealed class SpinWinnersWheelResponseModel
{
    public int winningAwardIndex;
    public bool success;
    public string? message;
}

public sealed record WinnersWheelTierChangedEvent(int tier) : IEvent;

/// <summary>
/// Needs both interfaces, as it is fired as an event and reaches WillAppear as the popup's
/// parameter.
/// </summary>
public sealed record WinnerWheelParams(string? FromScreen) : IParam, IEvent;
