/*
 * Shows an amount of money and reacts to MoneyUpdatedEvent, either with the new amount at once or
 * by counting to it from the old one. Show writes number and text together, so Score follows the
 * label through a count. Target has to be set before the first frame to be the amount shown first.
 */
using Tavrolin.Client.Account.Player;

namespace Tavrolin.Client.Social.Pictures;

/// <summary>Shows the local player's money and counts it up when it changes.</summary>
public sealed class ProfileAnimationMediator : BaseMediator
{
    public required Label moneyTXT;
    public float duration = 2;

    private Tween? _count;

    public long Old { get; private set; }

    /// <summary>The amount on show.</summary>
    public long Score { get; private set; }

    public long Target { get; set; }

    protected override void OnFirstFrame()
    {
        Show(Target);
        SubscribeWhileActive<IEvent?>(EventNames.Player.MONEY_UPDATED, OnMoneyUpdated);
    }

    protected override void OnDeactivated() => _count?.Kill();

    private void OnMoneyUpdated(IEvent? e)
    {
        if (e is not MoneyUpdatedEvent update) return;

        // A count still under way would go on writing its steps over the new amount.
        _count?.Kill();
        moneyTXT.KillTweens();
        (Old, Target) = (update.OldMoney, update.CurrentMoney);
        var counts = update.Anim == MoneyAnim.Count;
        Show(counts ? Old : Target);
        // The count is even: from 1000 to 5000 in 2 seconds, the label stands at 3000 after one.
        if (counts) _count = Tween.Count(Old, Target, duration, Show, Node).Eased(Ease.Linear);
    }

    private void Show(long money) => (Score, moneyTXT.Text) = (money, money.FormatWithDot());
}
