/*
 * Keeps the player's name, picture, tournament badge and status marks current in a header. On the
 * first frame the base class subscribes to player, profile, room and login events and then draws
 * everything once, so later changes arrive through those events. Subclasses override ShowPicture
 * and ShowStatus to draw differently, while the flow that calls them stays here. A status change
 * also tries to enter a locked room, so the header acts beyond its own looks.
 */
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Social.Avatars;

namespace Tavrolin.Client.Lobby.Headers;

/// <summary>What every header shows of the player: name, picture and marks.</summary>
public abstract class HeaderMediator : BaseMediator
{
    public required UserCard userProfileViewController;
    public required Image tournamentBadge;

    protected IWsLoginService Session => field ??= GetService<IWsLoginService>();

    protected IPlayerService Player => field ??= GetService<IPlayerService>();

    protected ISingleScreenService Screens => field ??= GetService<ISingleScreenService>();

    protected override void OnFirstFrame()
    {
        Subscribe(EventNames.Player.VIP_UPDATED, OnStatusChanged);
        Subscribe(EventNames.Player.ELITE_UPDATED, OnStatusChanged);
        Subscribe(EventNames.Profile.UPDATE_TOURNAMENT_BADGE, ShowBadge);
        Subscribe(EventNames.Room.ROOM_STATUS_CHANGED, EnterLockedRoom);
        Subscribe(EventNames.Login.LOGGED_IN, () =>
        {
            // A login redraws name and picture only while the menu is showing; the marks and the
            // badge wait for their own events.
            if (Screens.IsShowing(ScreenName.Menu)) ShowIdentity();
        });

        ShowIdentity();
        ShowBadge();
        // Besides drawing the marks, this enters a room that is already locked when the header
        // appears.
        OnStatusChanged();
    }

    protected virtual void ShowPicture()
    {
        var (avatars, card) = (GetService<IAvatarService>(), userProfileViewController);
        Player.LoadPlayerAvatar(
            Session.GetUserId(), card.profileImage, CardArt.DefaultPicture, card.BlockMark,
            avatars.currentAvatarID, avatars.currentAvatarColorHex);
    }

    protected virtual void ShowStatus() => userProfileViewController.Controller.UpdateUserProfileView(
        Session.GetUserVip(), Session.GetUserElite(), Session.GetUserAward());

    private void ShowIdentity()
    {
        userProfileViewController.profileImage.UserId = Session.GetUserId();
        ShowPicture();
        userProfileViewController.userNameText.Text = Player.ShortUserName ?? "";
    }

    private void ShowBadge() => tournamentBadge.ShowTournamentBadge(Session.GetTournamentBadge());

    private void OnStatusChanged()
    {
        ShowStatus();
        EnterLockedRoom();
    }

    private void EnterLockedRoom()
    {
        var rooms = GetService<IRoomService>();
        // Status changes and room events both lead here, so without a locked room this must do
        // nothing.
        if (!rooms.IsLockRoom) return;

        rooms.EnterRoom();
        LogInfo("Activate-Vip-EnterRoom");
    }
}

/// <summary>The small header of the tournament screens.</summary>
public sealed class TournamentUserInfoMediator : HeaderMediator;
