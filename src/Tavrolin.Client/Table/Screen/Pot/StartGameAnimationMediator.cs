/*
 * Plays one deal as a timed routine: SetUpAnimation stops the previous hand, stores the new pot in
 * the table service and starts Play. Play sends seat bars to the middle and their total to the
 * bet, on a first hand repeats this for the pot, and ends with the dealer's bar. Fixed waits join
 * the steps, while tweens move and destroy the bars. ReachPot rolls the label to the final pot and
 * fires UPDATE_TABLE_POTS_DELAYED, on which TablePotViewMediator reads the stored value.
 */
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Screen.Seats;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Screen.Pot;

/// <summary>
/// Shows the money of a deal moving: the stakes gather in the middle and go to the bet, then the dealer's share goes to the pot.
/// It keeps its own time and waits for no bar, so it reaches the new pot whoever is missing from the table.
/// </summary>
public sealed class StartGameAnimationMediator : BaseMediator
{
    private const float Dimmed = 0.5f;
    /// <summary>
    /// A round of seat bars takes 1.5 + 0.3 = 1.8 s and a middle bar 1.1 s. With the dealer seated
    /// and no extra pot, a later hand lasts 1.8 + 1.1 + 1.8 = 4.7 s and a first hand 7.6 s.
    /// </summary>
    private const float SeatBarRest = 1.5f, SeatBarFlight = 0.3f, SeatBarSeconds = SeatBarRest + SeatBarFlight;
    private const float MiddleBarSeconds = 1.1f, DealerLag = 0.8f;
    private const float FadeSeconds = 0.5f, ShineSeconds = 0.5f, RollSeconds = 1, VanishSeconds = 0.1f;

    /// <summary>The seats' places; each holds its player's view.</summary>
    public required IReadOnlyList<Node> players;
    public required Node playerBottom;

    /// <summary>Holds the flying bars and nothing else.</summary>
    public required Node playerSeatContainer;
    public required Node middlePoint;
    public required Node potCanvas;
    public required Node betCanvas;
    public required Label potTxt;
    public required Label betTxt;
    public required Node potShineEffect;
    public required Node betShineEffect;

    /// <summary>
    /// Looked up anew on each use, so it follows players who come and go during the animation;
    /// OfType drops the places without a view.
    /// </summary>
    private IEnumerable<PlayerViewController> Seats =>
        players.Select(place => place.GetInChildren<PlayerViewController>()).OfType<PlayerViewController>();

    public void SetUpAnimation(StartGameResponseModel message, bool firstTime)
    {
        // The routine stops before the bars are cleared, so it cannot put new ones into the
        // emptied container.
        StopAllRoutines();
        playerSeatContainer.Clear();
        foreach (var node in (Node[])[potCanvas, betCanvas, potTxt]) node.KillTweens();
        // Completed, not cut off: a later hand never writes the bet, so a roll stopped halfway
        // would leave a wrong figure standing.
        betTxt.KillTweens(complete: true);

        // Stored before the routine starts, because the listener to ReachPot's event takes the pot
        // from this service and not from the message.
        GetService<IGameTableService>().PotValue = message.potValue;
        (potCanvas.Alpha, betCanvas.Alpha) = (Dimmed, firstTime ? Dimmed : 1);
        ShineReset();
        StartRoutine(Play(new(message, firstTime)));
    }

    public void ShineReset() => potShineEffect.Active = betShineEffect.Active = false;

    protected override void OnCreated() => potCanvas.Alpha = betCanvas.Alpha = Dimmed;

    protected override void OnFirstFrame() => playerBottom.Active = true;

    private IEnumerator<Wait> Play(StartGameAnimationModel hand)
    {
        if (!hand.firstTime) ShowPot(hand.PotBeforeDealer);
        yield return Gather(hand);
        yield return SendTotal(hand, betTxt, betShineEffect, flight: 0.5f, fade: 0.4f);

        if (hand.firstTime)
        {
            betCanvas.FadeTo(1, FadeSeconds);
            betTxt.ScrambleTo(hand.tableBet.FormatWithDot(), RollSeconds);
            ShowPot(hand.PotBeforeDealer);
            yield return Gather(hand);
            yield return SendTotal(hand, potTxt, potShineEffect, flight: 0.4f, fade: 0.5f);
        }

        potCanvas.FadeTo(1, FadeSeconds);
        if (hand.message.extraPot > 0)
        {
            ShowPot(hand.SinglePayers.Count > 0 ? hand.PotBeforeDealer : hand.PotBeforeHand);
            foreach (var seat in Seats.Where(seat => hand.SinglePayers.Contains(seat.id)))
                SetupPlayerAndPlay(seat, hand, potTxt)?.OnComplete(() => ReachPot(hand));
            yield return Wait.Seconds(DealerLag);
        }

        ShowPot(hand.PotBeforeDealer);
        // With no dealer at the table this gives null, which skips the wait and lets ReachPot
        // write the final pot at once.
        if (SetupPlayerAndPlay(Seats.FirstOrDefault(seat => seat.PlayerSide == hand.message.dealer), hand, potTxt) is not null)
            yield return Wait.Seconds(SeatBarSeconds);
        ReachPot(hand);
    }

    private Wait Gather(StartGameAnimationModel hand)
    {
        foreach (var seat in Seats) SetupPlayerAndPlay(seat, hand, middlePoint);
        return Wait.Seconds(SeatBarSeconds);
    }

    /// <summary>Gives the bar's flight; none for a seat that has nowhere to start one.</summary>
    private Tween? SetupPlayerAndPlay(PlayerViewController? seat, StartGameAnimationModel hand, Node target)
    {
        if (seat?.moneyBar is not { } start) return null;

        var bar = CreateBar(AppConstants.PrefabPath.MoneyBar, hand.dealerBet, start).Scaled(0);
        bar.Y -= (bar.Height + start.Height) / 2; // Clear of the player's money.
        bar.ScaleTo(1, 0.5f).Delayed(0.2f).Eased(Ease.OutBack);
        return bar.MoveWorldTo(bar.PlaceOver(target), SeatBarFlight).Delayed(SeatBarRest).Eased(Ease.OutBack)
            .OnComplete(() => bar.FadeTo(0, VanishSeconds).OnComplete(bar.Destroy));
    }

    /// <summary>
    /// The bar rests for 0.5 s, lands at 0.9 or 1.0 s depending on the flight, and starts to shrink
    /// at 1.0 s, so it is destroyed only after it has landed.
    /// </summary>
    private Wait SendTotal(StartGameAnimationModel hand, Node targetPot, Node shine, float flight, float fade)
    {
        const float Rest = 0.5f;
        var bar = CreateBar(AppConstants.PrefabPath.MoneyBarMid, hand.tableBet, middlePoint);
        bar.MoveWorldTo(bar.PlaceOver(targetPot), flight).Delayed(Rest).Eased(Ease.OutBack).OnComplete(() => Shine(shine));
        bar.FadeTo(0, fade).Delayed(Rest);
        bar.ScaleTo(0, VanishSeconds).Delayed(MiddleBarSeconds - VanishSeconds).OnComplete(bar.Destroy);
        return Wait.Seconds(MiddleBarSeconds);
    }

    private MoneyBar CreateBar(string template, long amount, Node over)
    {
        // Made inside the container, so that SetUpAnimation can remove the bars of an interrupted
        // hand with one Clear.
        var bar = (MoneyBar)Stage.Resources.Instantiate(template, playerSeatContainer);
        bar.Amount.Text = amount.FormatWithDot();
        bar.WorldPosition = bar.PlaceOver(over);
        return bar;
    }

    private void ReachPot(StartGameAnimationModel hand)
    {
        // Bars can land one after another; ending the roll under way leaves a single tween writing
        // the label.
        potTxt.KillTweens();
        potTxt.ScrambleTo(hand.message.potValue.FormatWithDot(), RollSeconds);
        Shine(potShineEffect);
        Fire(EventNames.Game.UPDATE_TABLE_POTS_DELAYED);
    }

    private void Shine(Node shine)
    {
        shine.Active = true;
        After(ShineSeconds, ShineReset);
    }

    private void ShowPot(long amount) => potTxt.Text = amount.FormatWithDot();
}
