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
            _seat.GiftBack.Style = (isVip ? CardLook.Vip : CardLook.Default).Gift;
            _seat.Gift.Active = true;
        }

        if (!isElite && !isVip)
        {
            _seat.InviteIcon.Active = _seat.SitIcon.Active = false;
            _seat.Amounts.Active = _seat.ZtBack.Active = _seat.NameBack.Active = true;
        }

        base.UpdateUserProfileView(isVip, isElite, topListAwardType);
    }

    /// <summary>A robot, whose seat a member of the audience may take.</summary>
    public new void ActivateBotView(bool isAudience)
    {
        Vacate();
        _seat.SitIcon.Active = isAudience;
        ActivateBotView();
    }

    public void ActivateInviteView() => ShowFreeSeat("DAVET ET");

    public void ActivateSitView() => ShowFreeSeat("OTUR");

    /// <summary>The table names its seats, so they do not follow a change of name.</summary>
    protected override void OnFirstFrame() { }

    private void ShowFreeSeat(string caption)
    {
        Vacate();
        _seat.InviteIcon.Active = true;
        ShowNobody(CardArt.FreeSeat, caption);
    }

    private void Vacate()
    {
        UpdateUserProfileView(isVip: false, isElite: false, TopListAwardType.Default);
        _seat.Gift.Active = false;
    }
}
