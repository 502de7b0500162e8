/*
 * Stores a new balance, flies coins or jeton from this node to the matching panel and announces
 * the gain when the last piece has landed. The init events enter at CoinAnimationInit and
 * JetonAnimationInit, which settle the amounts, save the balance and close the popup.
 * SpawnCoinsIEnumerator then launches the pieces, and the last landing leads through a completed
 * listener to Announce. CoinAnimationStart and JetonAnimationStart can also be called with a ready
 * event, but they store no balance.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.App.Feedback;

namespace Tavrolin.Client.Lobby.Coins;

/// <summary>Shows a gain: coins or chips fly to the header, which counts up when the last one has landed.</summary>
public sealed class CoinAnimationMediator : BaseMediator
{
    private IPlayerService Player => field ??= GetService<IPlayerService>();

    private ISoundService Sounds => field ??= GetService<ISoundService>();

    public void CoinAnimationStart(CoinEvent gain) =>
        StartRoutine(SpawnCoinsIEnumerator(gain, AnimationCoinType.Coin, () => OnCompletedListener(gain)));

    public void JetonAnimationStart(JetonEvent gain) =>
        StartRoutine(SpawnCoinsIEnumerator(gain, AnimationCoinType.Jeton, () => OnJetonCompletedListener(gain)));

    protected override void OnCreated()
    {
        SubscribeWhileActive<IEvent?>(EventNames.Animation.COIN_ANIMATION_INIT, CoinAnimationInit);
        SubscribeWhileActive<IEvent?>(EventNames.Animation.JETON_ANIMATION_INIT, JetonAnimationInit);
    }

    private void CoinAnimationInit(IEvent? e)
    {
        // Without an event of a positive amount, the player's current and old balances are used.
        // Both are read before SetPlayerMoney stores the new one.
        var gain = e is CoinEvent { currentMoney: > 0 } given ? given : new(Player.GetPlayerMoney, Player.GetOldMoney());
        Player.SetPlayerMoney(gain.currentMoney);
        var panel = Stage.Scenes.FindByTag(CoinLayer.MoneyPanelTag);
        // If no panel is found the coins still fly, to the zero point, so the gain is announced
        // all the same.
        CoinAnimationStart(gain with { StartPoint = Node.WorldPosition, EndPoint = panel?.WorldPosition ?? default });
        GetService<ISingleScreenService>().ClosePopup();
    }

    private void JetonAnimationInit(IEvent? e)
    {
        var gain = e is JetonEvent { currentMoney: > 0 } given ? given : new(Player.GetPlayerJeton, Player.GetOldJeton());
        Player.SetPlayerJeton(gain.currentMoney);
        // With no jeton display on screen there is nothing to count up: the gain is only stored.
        if (Stage.Scenes.FindByTag(CoinLayer.JetonPanelTag) is { } panel)
            JetonAnimationStart(gain with { StartPoint = Node.WorldPosition, EndPoint = panel.WorldPosition });
        GetService<ISingleScreenService>().ClosePopup();
    }

    private IEnumerator<Wait> SpawnCoinsIEnumerator(CoinFlightEvent flight, AnimationCoinType type, Action landed)
    {
        var template = type == AnimationCoinType.Coin ? AppConstants.PrefabPath.coinPrefab : AppConstants.PrefabPath.jetonPrefab;
        var count = flight.CoinAmount.GetNumOfCoins();
        // Starts at the full count and not at the pieces launched so far, so an early landing
        // can't end the flight while others have yet to set off.
        var underWay = count;
        for (var i = 0; i < count; i++)
        {
            Sounds.PlayCoinSound();
            yield return Wait.Seconds(CoinLayer.SecondsBetweenCoins);
            var coin = CoinLayer.Launch(template, flight.ChildPanel ?? Node, flight.StartPoint, flight.EndPoint);
            // The handler is added before the piece's first frame, in which its flight begins, so
            // no landing is missed.
            coin.coinAnimationComplated += () =>
            {
                if (--underWay == 0) landed();
            };
        }
    }

    // The balance may have changed again during the flight, so the count ends on what the player has now.
    private void OnCompletedListener(CoinEvent gain) => Announce(
        EventNames.Player.MONEY_UPDATED,
        new MoneyUpdatedEvent(gain.oldMoney, Player.GetPlayerMoney, MoneyAnim.Count),
        EventNames.Animation.COIN_ANIMATION_COMPLETED);

    private void OnJetonCompletedListener(JetonEvent gain) => Announce(
        EventNames.Player.JETON_UPDATED,
        new JetonUpdatedEvent(gain.oldMoney, Player.GetPlayerJeton, JetonAnim.Count),
        EventNames.Animation.JETON_ANIMATION_COMPLETED);

    /// <summary>
    /// Shared by both currencies; the balance update is fired first and the completed event last.
    /// </summary>
    private void Announce(string updated, IEvent update, string completed)
    {
        Fire(updated, update);
        Sounds.PlayPrizeSound();
        Fire(completed);
    }
}
