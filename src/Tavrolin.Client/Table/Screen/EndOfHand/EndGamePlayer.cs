/*
 * Holds and draws one seat panel. Seat fills in a user, MarkAsWinner adds the winner's marks and
 * UpdateMoney animates a payout; ResetEndGamePlayerUI clears these and also runs on activation and
 * deactivation. A panel must therefore be active before it is seated, or the reset wipes the data.
 * Amounts go through ShowAmount, which keeps _money and the label equal.
 */
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <summary>One seat of the end-of-hand screen: who sat there, their money and the marks of a winner.</summary>
public sealed class EndGamePlayer : BaseMediator
{
    private const float CountSeconds = 0.5f, FlashSeconds = 0.1f;

    public required UserCard userProfileViewController;
    public required Node badge, winnerBar, greenBG, redBG, greenBG2Image;

    /// <summary>
    /// Follows the label even in the middle of a count.
    /// </summary>
    private long _money;

    /// <summary>Empty while nobody is shown.</summary>
    public string id { get; private set; } = "";

    public bool bot { get; private set; }

    /// <summary>Only people have their money shown.</summary>
    public bool IsPerson => !bot && id != "";

    private Node MoneyBar => userProfileViewController.currencyContainer;

    private Label MoneyText => userProfileViewController.ztAmountText;

    public void ResetEndGamePlayerUI()
    {
        // The count in UpdateMoney is tied to this label; left running, it would write over the
        // zero set below.
        MoneyText.KillTweens();
        (id, bot, Node.Alpha) = ("", false, 0);
        badge.Active = winnerBar.Active = greenBG.Active = redBG.Active = false;
        SetupMoney(0);
        SetupName("");
        SetupUserView(isVip: false, isElite: false, TopListAwardType.Default);
    }

    /// <summary>
    /// Leaves the money alone, which SetupMoney and UpdateMoney show. The id is set first because
    /// ProfileImageUpdate needs it, and SetupBot runs before the lines that ask for bot.
    /// </summary>
    public void Seat(TableUserShortModel user)
    {
        (id, Node.Alpha) = (user.id, 1);
        SetupUserView(user.isVip, user.isElite, user.leaderBoardAward);
        SetupBot(user.bot);
        if (!bot) ProfileImageUpdate(user.avatarId, user.background);
        SetupName(bot ? "Robot" : user.name.GetShortName());
    }

    /// <summary>Green for the local player's side and red for the other; only who finished wears the crown.</summary>
    public void MarkAsWinner(bool isMySide, bool hasFinished)
    {
        (greenBG.Active, redBG.Active) = (isMySide, !isMySide);
        badge.Active = winnerBar.Active = hasFinished;
    }

    public void SetupName(string name) => userProfileViewController.userNameText.Text = name;

    public void SetupMoney(long money)
    {
        ShowAmount(money);
        // An amount of zero hides the whole bar, not just the figure.
        MoneyBar.Active = money != 0;
    }

    /// <summary>The amount shown.</summary>
    public long GetMoney() => _money;

    /// <summary>Flashes and counts the winnings up.</summary>
    public void UpdateMoney(long winningValue, long oldMoney)
    {
        SetupGreenBG2();
        MoneyBar.Active = true;
        MoneyBar.Scaled(1.3f).ScaleTo(1, CountSeconds).Eased(Ease.InOutBack);
        // With 500 before and 200 won it counts from 500 to 700; until it ends, GetMoney returns
        // the figure reached so far.
        Tween.Count(oldMoney, oldMoney + winningValue, CountSeconds, ShowAmount, MoneyText).Eased(Ease.Linear);
    }

    protected override void OnActivated() => ResetEndGamePlayerUI();

    protected override void OnDeactivated() => ResetEndGamePlayerUI();

    private void SetupUserView(bool isVip, bool isElite, TopListAwardType award) =>
        userProfileViewController.Controller.UpdateUserProfileView(isVip, isElite, award);

    private void SetupBot(bool value)
    {
        bot = value;
        if (bot) userProfileViewController.Controller.ActivateBotView();
    }

    /// <summary>
    /// Fades in and out again, 0.2 seconds in all.
    /// </summary>
    private void SetupGreenBG2() =>
        new Sequence(greenBG2Image).Then(greenBG2Image.FadeTo(1, FlashSeconds)).Then(greenBG2Image.FadeTo(0, FlashSeconds));

    private void ShowAmount(long money) => (_money, MoneyText.Text) = (money, money.FormatWithDot());

    private void ProfileImageUpdate(int avatarId, string avatarColor)
    {
        if (id != "")
            userProfileViewController.LoadPicture(id, avatarId, avatarColor);
    }
}
