/*
 * Fills the seats after a finished or drawn hand and starts the payouts. Users are seated first,
 * which gives their panels an id; PanelOf then finds panels by that id to mark the winners and to
 * aim the money. GetPlayerSeatingArea has the table service turn a user's side into the side on
 * screen before it looks for the panel.
 */
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

public sealed partial class EndGameMediator
{
    private void UpdateWinnerPlayerUI(FinishedHand hand)
    {
        SetupTablePlayersData(hand);

        var message = hand.Message;
        // Sets the colour for both panels: the winner's partner sees green on both, an opponent
        // red on both.
        var isMySide = MyId == message.winnerId || (hand.IsPaired && MyId == message.partnerId);
        PanelOf(message.winnerId)?.MarkAsWinner(isMySide, hasFinished: true);
        PanelOf(message.partnerId)?.MarkAsWinner(isMySide, hasFinished: false);

        PlayMoneyAnimation(hand);
    }

    private void SetupTablePlayersData(FinishedHand hand)
    {
        // Users beyond the number of panels are ignored.
        foreach (var user in hand.Users.Take(players.Length)) GetPlayerSeatingArea(user.side)?.Seat(user);
    }

    private void SetupTablePlayersDataDrawGame(HandDrawResponseModel message)
    {
        Debug.Log($"responseModel.users.Count{message.users.Count}");
        foreach (var user in message.users)
        {
            if (GetPlayerSeatingArea(user.side) is not { } panel) continue;
            panel.Seat(user);
            if (!user.bot) panel.SetupMoney(user.money);
            // Replaces the "Robot" that Seat writes for a bot, if the message names it.
            if (!string.IsNullOrEmpty(user.name)) panel.SetupName(user.name.GetShortName());
        }
    }

    /// <summary>Pays the winner, or the winning pair.</summary>
    private void PlayMoneyAnimation(FinishedHand hand) =>
        endGameTablePanel.ZtAnimation(hand.PaidIds.Select(id => hand.PayoutTo(id, FindWinnerPlayerPosition(id))), hand.BrokenPot);

    /// <summary>Gives every seat its stake back after a draw.</summary>
    private void PlayMoneyAnimation3(HandDrawResponseModel message) =>
        endGameTablePanel.ZtAnimation(players.Select(panel => new Payout(panel, panel.GetMoney(), message.returnBet)));

    /// <summary>
    /// A winner without a panel is paid at the first seat.
    /// </summary>
    private EndGamePlayer FindWinnerPlayerPosition(string? id) => PanelOf(id) ?? players[0];

    /// <summary>
    /// Unused panels carry the id "", so an empty id would match one of them.
    /// </summary>
    private EndGamePlayer? PanelOf(string? id) => string.IsNullOrEmpty(id) ? null : Array.Find(players, panel => panel.id == id);

    private EndGamePlayer? GetPlayerSeatingArea(PlayerSide side)
    {
        var onScreen = Table.GetSittingPlayerSide(side);
        return playersSeatingObject.Children.FirstOrDefault(area => area.Get<EndGamePlayerSeatAreaView>()?.playerSide == onScreen)
            ?.Children[0].Get<EndGamePlayer>();
    }
}
