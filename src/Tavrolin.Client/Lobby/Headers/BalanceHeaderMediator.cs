/*
 * Keeps a header's money and tickets up to date and wires its profile and shop buttons. The first
 * frame subscribes to the balance events, hooks up the clicks and shows the current amounts. After
 * that a money update either counts up through ReceiveMoneyAnimation or is written at once through
 * Show. Subclasses supply Write and can use CountUp, Show and LeadToShop for purses of their own.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.App.Images;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Social.Profiles;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Lobby.Headers;

/// <summary>
/// Where a header is used. A deleted account has no tickets, profile or shop; at a table no still picture is taken.
/// </summary>
public enum ProfileSourceType { NONE, DELETE_USER, GAME }

/// <summary>A header that also follows the player's money and tickets, and opens the profile and the shop.</summary>
public abstract class BalanceHeaderMediator : HeaderMediator
{
    /// <summary>
    /// The same for any gain, so a larger one counts faster.
    /// </summary>
    private const float CountSeconds = 3;

    public ProfileSourceType profileSourceType;
    public ProfileType profileType = ProfileType.SELF;
    public required Button profileButton;
    public required Purse money;
    /// <summary>
    /// Null in a header without a ticket display; the code that uses it allows for that.
    /// </summary>
    public Purse? ticket;

    private bool IsDeletedUser => profileSourceType == ProfileSourceType.DELETE_USER;

    public void ReceiveMoneyAnimation(long oldMoney, long targetMoney)
    {
        // The target is stored before the count starts, so the player's balance is already final
        // while the label still runs.
        Player.SetPlayerMoney(targetMoney);
        CountUp(money, oldMoney, targetMoney);
    }

    protected static void CountUp(Purse purse, long from, long to)
    {
        // A count still running would otherwise go on writing to the same label.
        purse.Amount.KillTweens();
        purse.Amount.CountTo(from, to, CountSeconds, Format).Eased(Ease.Linear);
    }

    /// <summary>
    /// An override must call this one, or the header neither listens nor shows its first amounts.
    /// </summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Subscribe<MoneyUpdatedEvent?>(EventNames.Player.MONEY_UPDATED, OnMoneyUpdated);
        Subscribe(EventNames.Tournament.TICKET_UPDATE, ShowTickets);
        if (!IsDeletedUser) profileButton.Clicked += OpenProfile;
        ticket?.Active = !IsDeletedUser;
        LeadToShop(money, ShopOpenType.ZT);
        LeadToShop(ticket, ShopOpenType.TICKET);

        Show(money, Player.GetPlayerMoney);
        ShowTickets();
    }

    /// <summary>Shows an amount in place of whatever is still counting.</summary>
    protected void Show(Purse? purse, long amount)
    {
        if (purse is null) return;

        purse.Amount.KillTweens();
        Write(purse.Amount, Format(amount));
    }

    /// <summary>
    /// Show writes through this method, while a running count sets its text through CountTo and
    /// Format.
    /// </summary>
    protected abstract void Write(Label label, string text);

    /// <summary>
    /// Call it once per purse, since each call adds another click handler. The screen names are
    /// read at the click and not when the handler is added.
    /// </summary>
    protected void LeadToShop(Purse? purse, ShopOpenType shelf)
    {
        purse?.Plus.Active = !IsDeletedUser;
        purse?.Plus.Clicked += () => Fire(EventNames.Popup.OPEN_SHOP_POPUP, new ShopParam
        {
            Type = shelf,
            SourceScreenOpen = Screens.GetTopmostName(),
            FromOpen = "ProfileMoneyButton",
            FromScreen = Screens.GetActiveScreen()?.Name,
        });
    }

    /// <summary>
    /// A negative amount is shown as zero.
    /// </summary>
    private static string Format(long amount) => Math.Max(amount, 0).FormatWithDot();

    private void ShowTickets() => Show(ticket, Session.GetUserTicket());

    private void OnMoneyUpdated(MoneyUpdatedEvent? update)
    {
        if (profileType is not (ProfileType.SELF or ProfileType.TOURNAMENT)) return;

        LogInfo(nameof(MoneyUpdatedEvent));
        // While the game screen is showing, money updates leave this header as it is.
        if (Screens.IsShowing(ScreenName.Game)) return;

        // A null update shows the stored balance, None shows the amount it carries, and any other
        // kind of animation is ignored here.
        if (update is { Anim: MoneyAnim.Count }) ReceiveMoneyAnimation(update.OldMoney, update.CurrentMoney);
        else if (update is null or { Anim: MoneyAnim.None }) Show(money, update?.CurrentMoney ?? Player.GetPlayerMoney);
    }

    private void OpenProfile()
    {
        // The picture is skipped for tournament headers as well as at a table.
        if (profileType != ProfileType.TOURNAMENT && profileSourceType != ProfileSourceType.GAME)
            StartRoutine(ScreenShootHelper.CaptureIt());
        Fire(EventNames.Popup.OPEN_PROFILE_POPUP, new ProfileStateParam
        {
            ProfileId = Session.GetUserId(),
            IsAudience = GetService<IGameTableService>().Audience,
            FromOpen = Screens.GetTopmostName(),
        });
    }
}
