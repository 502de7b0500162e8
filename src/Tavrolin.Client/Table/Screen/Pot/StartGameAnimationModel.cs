using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Table.Screen.Pot;

/// <summary>The amounts that one deal moves.</summary>
/// <param name="message">The deal.</param>
/// <param name="firstTime">All four players fill the pot, besides placing their stakes.</param>
internal sealed record StartGameAnimationModel(StartGameResponseModel message, bool firstTime)
{
    public long tableBet => message.tableBet * TablePotViewMediator.StakesPerHand;

    /// <summary>What is written on a seat's bar.</summary>
    public long dealerBet => tableBet == 0 ? 0 : message.dealerBet;

    public long PotBeforeDealer => message.potValue - message.dealerBet;

    public long PotBeforeHand => PotBeforeDealer - message.extraPot;

    /// <summary>Those who pay into the pot one by one. When everyone does, their money has gone in together.</summary>
    public IReadOnlyList<string> SinglePayers =>
        message is { extraPot: > 0, extraPotUsers: { Count: < TablePotViewMediator.StakesPerHand } ids } ? ids : [];
}
