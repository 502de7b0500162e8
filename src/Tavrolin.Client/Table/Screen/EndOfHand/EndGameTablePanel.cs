/*
 * Animates the money at the end of a hand. ZtAnimation sends one bar per payout from the fee label
 * to a stop and on to the seat; when a payout has a share of a broken pot, PayPot follows with a
 * second bar from the pot label. GiveWayToButtons then waits, raises the info panel and hides this
 * one. The bars are collected in temp, so that ResetEndGameTableUI can clear them before another
 * showing.
 */
using Tavrolin.Client.Table.Screen.Pot;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <summary>
/// The fee and the pot in the middle of the end-of-hand table. It pays them out, then gives way to the buttons.
/// </summary>
public sealed class EndGameTablePanel : BaseMediator
{
    public const float InfoPanelDown = -321, InfoPanelUp = 100;

    private const string TablePrefix = "Masa\n<size=37>", FeePrefix = "Ücret\n<size=37>", PotPrefix = "Kuvra\n<size=37>";
    /// <summary>
    /// Times in seconds. Counted from its start, a bar reaches its stop at 0.2 + 0.5 = 0.7, rests
    /// until 1.8 and is at the seat by 2.3, well inside the 4 seconds before the buttons.
    /// </summary>
    private const float Move = 0.5f, LeavesLabelAt = 0.2f, LeavesStopAt = 1.8f, ButtonsAfter = 4;

    public required Node PlayerSeatContainer, InfoPanel, pairedIcon, singleIcon;
    public required Button PlayNowBtn, QuitTableBtn;
    public required Label ztTxt, kuvraTxt;

    /// <summary>Where the bars pause, one stop for each payout.</summary>
    public required Node[] moneyBarPositions;

    private readonly List<MoneyBar> temp = [];

    private IGameTableService Table => GetService<IGameTableService>();

    /// <summary>Drops whatever is under way.</summary>
    public void ResetEndGameTableUI()
    {
        // The routines go first, since a waiting GiveWayToButtons would otherwise raise the panel
        // and hide this node in the middle of the next showing.
        StopAllRoutines();
        temp.ForEach(bar => bar.DestroyNow());
        temp.Clear();
        foreach (var node in (Node[])[InfoPanel, ztTxt, kuvraTxt]) node.KillTweens();
        InfoPanel.MoveYTo(InfoPanelDown, 0.1f);
        PlayNowBtn.Active = QuitTableBtn.Active = false;
    }

    public void UpdateKuvraValue(string value) => kuvraTxt.Text = PotPrefix + value;

    /// <param name="payouts">Paid side by side.</param>
    /// <param name="brokenPot">What the pot held, if it was broken: by now the table has a new one.</param>
    public void ZtAnimation(IEnumerable<Payout> payouts, long? brokenPot = null)
    {
        Node.Active = true;
        UpdateKuvraValue((brokenPot ?? Table.PotValue).FormatWithDot());
        // Zip ends with the shorter list, so a payout without a stop of its own is not shown.
        foreach (var (payout, stop) in payouts.Zip(moneyBarPositions))
        {
            if (payout.Player.IsPerson) payout.Player.SetupMoney(payout.OldMoney);
            var stakes = SetupPlayerAndPlay(payout.Player, payout.OldMoney, payout.Stakes, ztTxt, stop);
            if (payout.Pot is { } share)
                stakes.OnComplete(() => PayPot(payout, share, brokenPot ?? share, stop));
        }

        TableBetCountAnimation(ztTxt, FeePrefix, Table.BetValue);
        // With a broken pot the wait is started by PayPot instead, so that the buttons don't come
        // before the second flight.
        if (brokenPot is null) StartRoutine(GiveWayToButtons());
    }

    protected override void OnCreated()
    {
        ztTxt.Text = TablePrefix + Table.BetValue.FormatWithDot();
        UpdateKuvraValue(Table.PotValue.FormatWithDot());
        (pairedIcon.Active, singleIcon.Active) = (Table.IsPartner, !Table.IsPartner);
    }

    private static void TableBetCountAnimation(Label label, string prefix, long from)
    {
        label.KillTweens();
        label.Text = prefix + from.FormatWithDot();
        label.CountTo(from, 0, Move, amount => prefix + amount.FormatWithDot()).Eased(Ease.Linear);
    }

    private void PayPot(Payout payout, long share, long pot, Node stop)
    {
        // The stakes belong to the starting sum by now: with 1000 before the hand and stakes of
        // 200, the pot's count starts from 1200.
        SetupPlayerAndPlay(payout.Player, payout.OldMoney + payout.Stakes, share, kuvraTxt, stop);
        TableBetCountAnimation(kuvraTxt, PotPrefix, pot);
        StartRoutine(GiveWayToButtons());
    }

    private Tween SetupPlayerAndPlay(EndGamePlayer player, long oldMoney, long amount, Node TxtContainer, Node moneyPosition)
    {
        // A bar for a robot, or for an amount of zero, gets alpha 0 but flies all the same, so the
        // timing is equal for each payout.
        var bar = (MoneyBar)Stage.Resources.Instantiate(AppConstants.PrefabPath.MoneyBar, PlayerSeatContainer);
        (bar.Pivot, bar.WorldPosition, bar.Scale) = (Anchor.Centre, TxtContainer.WorldPosition, Vector2.Zero);
        (bar.Amount.Text, bar.Alpha) = (amount.FormatWithDot(), player.IsPerson && amount != 0 ? 1 : 0);
        temp.Add(bar);

        return new Sequence(bar)
            .Insert(LeavesLabelAt, bar.ScaleTo(1.3f, Move))
            .Insert(LeavesLabelAt, bar.MoveWorldTo(moneyPosition.WorldPosition, Move).Eased(Ease.InOutBack))
            .Insert(LeavesStopAt, bar.MoveWorldTo(player.Node.WorldPosition, Move).Eased(Ease.InOutBack))
            .Insert(LeavesStopAt, bar.FadeTo(0, Move).Eased(Ease.InQuart))
            .Insert(LeavesStopAt, bar.ScaleTo(0, Move).Eased(Ease.InOutBack))
            .OnComplete(() =>
            {
                if (player.IsPerson) player.UpdateMoney(amount, oldMoney);
            });
    }

    private IEnumerator<Wait> GiveWayToButtons()
    {
        yield return Wait.RealSeconds(ButtonsAfter);
        InfoPanel.MoveYTo(InfoPanelUp, Move).Eased(Ease.InOutBack)
            .OnComplete(() => PlayNowBtn.Active = QuitTableBtn.Active = true);
        Node.Active = false;
    }
}
