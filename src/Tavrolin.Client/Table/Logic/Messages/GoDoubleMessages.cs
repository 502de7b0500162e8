/*
 * Carries a seat's choice to go double and the discards of the seats, grouped as one
 * ThrownCardModel per entry, the shape that TableInfoResponseModel also uses.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Messages;

public sealed class SendGoDoubleResponseModel : ICustomEventData
{
    public PlayerSide side;
    public string id = "";
}

public sealed class ThrownCardsResponseModel : ICustomEventData
{
    public List<ThrownCardModel> thrownCards = [];
}

/// <summary>One seat's discards, oldest first.</summary>
public sealed class ThrownCardModel
{
    public PlayerSide side;
    public List<string> cards = [];
}
