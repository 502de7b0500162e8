using Tavrolin.Client.Account.Player;
using Tavrolin.Client.App.Feedback;

namespace Tavrolin.Client.Lobby.Coins;

/// <summary>Shows a gain: coins or chips fly to the header, which counts up when the last one has landed.</summary>
public sealed class CoinAnimationMediator : BaseMediator
{
    private IPlayerService Player => field ??= GetService<IPlayerService>();

    private ISoundService Sounds => field ??= GetService<ISoundService>();

    public void CoinAnimationStart(CoinEvent gain) =>
        StartRoutine(Fly(gain, AppConstants.PrefabPath.coinPrefab, () => AnnounceMoney(gain)));

    public void JetonAnimationStart(JetonEvent gain) =>
        StartRoutine(Fly(gain, AppConstants.PrefabPath.jetonPrefab, () => AnnounceJeton(gain)));

    protected override void OnCreated()
    {
        SubscribeWhileActive<IEvent?>(EventNames.Animation.COIN_ANIMATION_INIT, OnMoneyGained);
        SubscribeWhileActive<IEvent?>(EventNames.Animation.JETON_ANIMATION_INIT, OnJetonGained);
    }

    private void OnMoneyGained(IEvent? e)
    {
        var gain = e is CoinEvent { currentMoney: > 0 } given ? given : new(Player.GetPlayerMoney, Player.GetOldMoney());
        Player.SetPlayerMoney(gain.currentMoney);
        var panel = Stage.Scenes.FindByTag(CoinLayer.MoneyPanelTag);
        CoinAnimationStart(gain with { StartPoint = Node.WorldPosition, EndPoint = panel?.WorldPosition ?? default });
        GetService<ISingleScreenService>().ClosePopup();
    }

    private void OnJetonGained(IEvent? e)
    {
        var gain = e is JetonEvent { currentMoney: > 0 } given ? given : new(Player.GetPlayerJeton, Player.GetOldJeton());
        Player.SetPlayerJeton(gain.currentMoney);
        if (Stage.Scenes.FindByTag(CoinLayer.JetonPanelTag) is { } panel)
            JetonAnimationStart(gain with { StartPoint = Node.WorldPosition, EndPoint = panel.WorldPosition });
        else
            AnnounceJeton(gain);
        GetService<ISingleScreenService>().ClosePopup();
    }

    private IEnumerator<Wait> Fly(CoinFlightEvent flight, string template, Action landed)
    {
        var count = flight.CoinAmount.GetNumOfCoins();
        var underWay = count;
        for (var i = 0; i < count; i++)
        {
            Sounds.PlayCoinSound();
            yield return Wait.Seconds(CoinLayer.SecondsBetweenCoins);
            var coin = CoinLayer.Launch(template, flight.ChildPanel ?? Node, flight.StartPoint, flight.EndPoint);
            coin.coinAnimationComplated += () =>
            {
                if (--underWay == 0) landed();
            };
        }
    }

    // The balance may have changed again during the flight, so the count ends on what the player has now.
    private void AnnounceMoney(CoinEvent gain) => Announce(
        EventNames.Player.MONEY_UPDATED,
        new MoneyUpdatedEvent(gain.oldMoney, Player.GetPlayerMoney, MoneyAnim.Count),
        EventNames.Animation.COIN_ANIMATION_COMPLETED);

    private void AnnounceJeton(JetonEvent gain) => Announce(
        EventNames.Player.JETON_UPDATED,
        new JetonUpdatedEvent(gain.oldMoney, Player.GetPlayerJeton, JetonAnim.Count),
        EventNames.Animation.JETON_ANIMATION_COMPLETED);

    private void Announce(string updated, IEvent update, string completed)
    {
        Fire(updated, update);
        Sounds.PlayPrizeSound();
        Fire(completed);
    }
}
