/*
 * Runs the weekly ticket popup: Open shows the amount, the claim button sends a
 * WeeklyTicketAwardCall, and the success event brings OnClaimed, which closes the popup and moves
 * the player to the tournament lobby. The popup stays open until that event, so after a failed
 * claim the player can press again.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.AutoPopups;

namespace Tavrolin.Client.Economy.WeeklyTickets;

/// <summary>Offers the week's free tickets; claiming them leads to the tournaments.</summary>
public sealed class WeeklyTicketAwardPopupMediator : SingleSceneMediator
{
    public required Label weeklyTicketText;
    public required Button closeBtn;
    public required Button bgCloseBtn;
    public required Button claimBtn;
    public required Label nameText;

    private WeeklyTicketReward? _popupParam;

    public override void Initialize()
    {
        closeBtn.Clicked += Close;
        bgCloseBtn.Clicked += Close;
        claimBtn.Clicked += () => GetService<INetworkService>().ApiCall(new WeeklyTicketAwardCall());
        SubscribeWhileActive(EventNames.Tournament.CLAIMED_WEEKLY_TICKET_AWARD, OnClaimed);
    }

    public void Open(IEvent? reward)
    {
        _popupParam = reward as WeeklyTicketReward;
        // No reward, or an event of another type, opens nothing.
        if (_popupParam is null) return;

        Node.Active = true;
        weeklyTicketText.Text = $"{_popupParam.amount} bilet";
    }

    public void Close()
    {
        Node.Active = false;
        GetService<IAutoMainPopupService>().OnCloseAutoMainPopup();
    }

    protected override void OnActivated()
    {
        // Without a name the heading keeps its text, at first the plain greeting from the scene.
        if (GetService<IPlayerService>().ShortUserName is { Length: > 0 } name) nameText.Text = $"Hoş geldin {name}";
        Track.Screen("WeeklyTicket", nameof(SceneNames.Menu));
    }

    private void OnClaimed()
    {
        // _popupParam outlives the close, so the amount can still be tracked below.
        Close();
        GetService<ICoSocketService>().ChangeUserServerToLobby(ServerType.TOURNAMENT);
        Track.Event(AnalyticsEvent.WEEKLY_TICKET, $"{_popupParam?.amount}");
    }
}
