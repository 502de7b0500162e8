namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <summary>What flies to one seat: its share of the stakes and then, if the pot was broken, its share of that.</summary>
public sealed record Payout(EndGamePlayer Player, long OldMoney, long Stakes, long? Pot = null);
