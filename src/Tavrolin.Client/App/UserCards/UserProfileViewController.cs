using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.App.UserCards;

/// <summary>Dresses a <see cref="UserCard"/>. It keeps no data: each call changes its own parts and leaves the rest.</summary>
public class UserProfileViewController(UserCard card) : BaseMediator
{
    private const float ScrambleSeconds = 1;

    /// <summary>If set, it is faded in once the card has been laid out.</summary>
    public Node? canvasGroup;

    public virtual void UpdateUserProfileView(bool isVip, bool isElite, TopListAwardType topListAwardType)
    {
        // An elite player who is no VIP keeps the frame and the VIP badge as they were.
        if (isVip || !isElite)
        {
            var look = isVip ? CardLook.Vip : CardLook.Default;
            Wear(look);
            card.profileOverFrame.Sprite = look.Frame;
            card.vipBadge.Active = isVip;
        }

        if (isElite) card.nameBgImage.Style = CardLook.ElitePlate;
        card.eliteVipBadge.Active = isElite;
        ToggleEliteShines(isElite);
        UpdateEliteNameGradient(isElite);
        UpdateBadge(topListAwardType);
        UpdateFitters();
    }

    /// <summary>For a card that is reused: an elite player alone would keep the frame of a VIP shown before.</summary>
    public void UpdateForAnotherUser(bool isVip, bool isElite, TopListAwardType topListAwardType)
    {
        if (isElite) UpdateUserProfileView(isVip, isElite: false, topListAwardType);
        UpdateUserProfileView(isVip, isElite, topListAwardType);
    }

    public void ActivateDefaultView()
    {
        Wear(CardLook.Default);
        card.profileBadgeImage.Active = card.vipBadge.Active = false;
        UpdateFitters();
    }

    public void UpdateBadge(TopListAwardType type)
    {
        card.profileBadgeImage.Sprite = CardArt.Medal(type);
        card.profileBadgeImage.Active = card.profileBadgeImage.Sprite is not null;
    }

    public void UpdateEliteNameGradient(bool isElite) => card.userNameText.Gradient = isElite ? CardLook.EliteName : null;

    public void ToggleEliteShines(bool isOn) => card.eliteNameShine.Active = card.eliteSparkles.Active = isOn;

    public void UpdateProfileTexts(string? userName, string? ztAmount, string? ticketAmount)
    {
        card.userNameText.Text = userName.GetShortName();
        UpdateZt(ztAmount);
        UpdateTicket(ticketAmount);
    }

    public void UpdateZt(string? ztAmount) => ShowAmount(card.ztAmountText, ztAmount);

    public void UpdateTicket(string? ticketAmount) => ShowAmount(card.ticketAmountText, ticketAmount);

    public void UpdateZtWithAnim(string? ztAmount) => ScrambleAmount(card.ztAmountText, ztAmount);

    public void UpdateTicketWithAnim(string? ticketAmount) => ScrambleAmount(card.ticketAmountText, ticketAmount);

    /// <summary>The robot's look.</summary>
    public void ActivateBotView() => ShowNobody(CardArt.Robot, "ROBOT");

    /// <summary>Shows or hides the name plate and the disc behind the picture.</summary>
    public void ActivateBotView(bool active) => card.nameContainer.Active = card.profileBgImage.Active = active;

    /// <summary>Shows the invitation to take a robot's seat in place of the name plate.</summary>
    public void ActivateSitBotView(bool active) =>
        (card.botButtonContainer.Active, card.nameContainer.Active) = (active, !active);

    public void ToggleProfileBlur(bool isOn) =>
        card.profileImage.Image.Blur = isOn ? card.Portrait.Width * CardLook.BlurShare : 0;

    public void UpdateFitters()
    {
        card.LayOut();
        canvasGroup?.FadeTo(1, 0.2f).Delayed(0.5f);
    }

    protected override void OnFirstFrame() => Subscribe(EventNames.Name.NAME_CHANGE_UPDATE, OnNameChanged);

    protected void ShowNobody(Sprite picture, string caption)
    {
        (card.profileBgImage.Style, card.nameBgImage.Style) = (CardLook.Robot.Disc, CardLook.Robot.Plate);
        card.profileImage.UserId = null;
        card.profileImage.Show(picture);
        card.userNameText.Text = caption;
        card.currencyContainer.Active = card.BlockMark.Active = false;
        UpdateFitters();
    }

    private static void ShowAmount(Label label, string? amount)
    {
        label.KillTweens();
        label.Text = amount.FormatStringWithDot();
    }

    private static void ScrambleAmount(Label label, string? amount)
    {
        label.KillTweens();
        label.ScrambleTo(amount.FormatStringWithDot(), ScrambleSeconds);
    }

    private void Wear(CardLook look)
    {
        (card.profileBgImage.Style, card.nameBgImage.Style) = (look.Disc, look.Plate);
        card.ztBgImage.Style = card.ticketBgImage.Style = look.Amount;
    }

    private void OnNameChanged()
    {
        if (card.profileImage.UserId == GetService<IWsLoginService>().GetUserId())
            card.userNameText.Text = GetService<IPlayerService>().ShortUserName ?? "";
    }
}
