/*
 * Shows one table invitation and carries out the player's answer. WillAppear takes the invitation
 * from IFriendService, where InviteFriendsResponseCommand left it, and Show fills in the texts,
 * marks and seats. AcceptInvite asks to enter the table at the chosen seat, while both close
 * buttons lead to CloseInvite. Either way Answer records the outcome and closes the popup.
 */
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Social.Friends;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Social.Invitations;

/// <summary>An invitation to a table, which is accepted by choosing a seat.</summary>
public sealed class InviteFriendResponseMediator : SingleSceneMediator
{
    /// <summary>A pot that has yet to be filled starts at this many bets.</summary>
    private const int FreshPotBets = 5;

    public required Button closeButton;
    public required Button bgCloseButton;
    public required Label infoText;
    public required Label betText;
    public required Label potText;
    public required Node pairedMark;
    public required Node singleMark;

    /// <summary>By <see cref="PlayerSide"/>.</summary>
    public required IReadOnlyList<InviteFriendSeatViewController> seats;

    /// <summary>
    /// Kept from WillAppear, since the answer comes later and needs its table, sender and room.
    /// </summary>
    private InviteFriendsResponseModel? _invitation;

    public override void Initialize()
    {
        closeButton.Clicked += CloseInvite;
        bgCloseButton.Clicked += CloseInvite;
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        _invitation = GetService<IFriendService>().InviteFriendsResponseModel;
        if (_invitation is not null) Show(_invitation);
        Track.Screen(nameof(PopupName.InviteFriend), ScreenService.GetActiveScreen()?.Name);
        base.WillAppear(data, param);
    }

    private void Show(InviteFriendsResponseModel invitation)
    {
        infoText.Text = invitation.name.GetShortName() + ApplicationText.Alert.Game.incomingInvite;
        betText.Text = $"Masa\n<size=37>{invitation.bet.FormatWithDot()}";
        // A pot of 0 is shown as five bets, so a bet of 200 gives 1000; any other pot is shown as
        // it is.
        potText.Text =
            $"Kuvra\n<size=37>{(invitation.pot == 0 ? invitation.bet * FreshPotBets : invitation.pot).FormatWithDot()}";
        (pairedMark.Active, singleMark.Active) = (invitation.partner, !invitation.partner);
        // A user whose side has no seat in the list is skipped, and a null list fills no seats.
        foreach (var user in invitation.users ?? []) seats.ElementAtOrDefault(user.side)?.Initialize(user);
    }

    public void AcceptInvite(PlayerSide seatSide)
    {
        // Without an invitation there is no table to ask for, but the popup still closes.
        if (_invitation is not null)
            GetService<IGameTableService>()
                .EnterTableRequest(seatSide, _invitation.tableId, _invitation.senderId ?? "", isAcceptInvite: true);
        Answer("Success");
    }

    private void CloseInvite() => Answer("Fail");

    private void Answer(string outcome)
    {
        var room = GetService<IRoomService>().GetRoomName(_invitation?.roomId);
        // Only an invitation with partner set is recorded as "Eşli"; a missing one counts as
        // "Tekli".
        Track.Event(AnalyticsEvent.INVITE, room, outcome, _invitation is { partner: true } ? "Eşli" : "Tekli");
        ScreenService.ClosePopup();
    }
}
