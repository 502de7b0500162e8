using Tavrolin.Client.Table.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

public sealed partial class EndGameMediator
{
    private void UpdateWinnerPlayerUI(FinishedHand hand)
    {
        foreach (var user in hand.Users.Take(players.Length)) GetPlayerSeatingArea(user.side)?.Seat(user);

        var message = hand.Message;
        var isMySide = MyId == message.winnerId || (hand.IsPaired && MyId == message.partnerId);
        PanelOf(message.winnerId)?.MarkAsWinner(isMySide, hasFinished: true);
        PanelOf(message.partnerId)?.MarkAsWinner(isMySide, hasFinished: false);

        endGameTablePanel.ZtAnimation(hand.PaidIds.Select(id => hand.PayoutTo(id, PanelOf(id) ?? players[0])), hand.BrokenPot);
    }

    private void PayBack(HandDrawResponseModel message)
    {
        Debug.Log($"responseModel.users.Count{message.users.Count}");
        foreach (var user in message.users)
        {
            if (GetPlayerSeatingArea(user.side) is not { } panel) continue;
            panel.Seat(user);
            if (!user.bot) panel.SetupMoney(user.money);
            if (!string.IsNullOrEmpty(user.name)) panel.SetupName(user.name.GetShortName());
        }

        endGameTablePanel.ZtAnimation(players.Select(panel => new Payout(panel, panel.GetMoney(), message.returnBet)));
    }

    private EndGamePlayer? PanelOf(string? id) => string.IsNullOrEmpty(id) ? null : Array.Find(players, panel => panel.id == id);

    private EndGamePlayer? GetPlayerSeatingArea(PlayerSide side)
    {
        var onScreen = Table.GetSittingPlayerSide(side);
        return playersSeatingObject.Children.FirstOrDefault(area => area.Get<EndGamePlayerSeatAreaView>()?.playerSide == onScreen)
            ?.Children[0].Get<EndGamePlayer>();
    }
}
