using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.App.UserCards;

/// <summary>Dresses a <see cref="SeatCard"/>: for a player, a robot, an invitation or a free seat.</summary>
public sealed class UserProfileInGameViewController : UserProfileViewController
{
    private readonly SeatCard _seat;

    public UserProfileInGameViewController(SeatCard seat) : base(seat) => _seat = seat;

    public override void UpdateUserProfileView(bool isVip, bool isElite, TopListAwardType topListAwardType)
    {
        if (!isElite)
        {
            _seat.giftBgImage.Style = (isVip ? CardLook.Vip : CardLook.Default).Gift;
            _seat.giftContainer.Active = true;
        }

        if (!isElite && !isVip)
        {
            _seat.inviteIconGameObject.Active = _seat.sitIconGameObject.Active = false;
            _seat.currencyContainer.Active = _seat.ztBgImage.Active = _seat.nameBgImage.Active = true;
        }

        base.UpdateUserProfileView(isVip, isElite, topListAwardType);
    }

    /// <summary>A robot, whose seat a member of the audience may take.</summary>
    public new void ActivateBotView(bool isAudience)
    {
        Vacate();
        _seat.sitIconGameObject.Active = isAudience;
        ActivateBotView();
    }

    public void ActivateInviteView() => ShowFreeSeat("DAVET ET");

    public void ActivateSitView() => ShowFreeSeat("OTUR");

    /// <summary>The table names its seats, so they do not follow a change of name.</summary>
    protected override void OnFirstFrame() { }

    private void ShowFreeSeat(string caption)
    {
        Vacate();
        _seat.inviteIconGameObject.Active = true;
        ShowNobody(CardArt.FreeSeat, caption);
    }

    private void Vacate()
    {
        UpdateUserProfileView(isVip: false, isElite: false, TopListAwardType.Default);
        _seat.giftContainer.Active = false;
    }
}
