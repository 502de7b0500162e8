/*
 * Launches a number of coins from one node to another, straight or by way of a gathering place.
 * The public calls and the daily bonus event all run through Repeat, which pauses before each
 * coin, and Launch, which makes the coin under this mediator's node.
 */
namespace Tavrolin.Client.Lobby.Coins;

public sealed record DailyBonusAnimationModel(Node startObj, Node endObj, CoinAmount amount) : IEvent;

/// <summary>Flies coins from one node to another for show; no balance changes.</summary>
public sealed class CoinSpawner : BaseMediator
{
    /// <summary>
    /// These counts also apply to the flights of a balance gain, through GetNumOfCoins.
    /// </summary>
    public const int SMALL_AMOUNT_OF_COINS = 10, MEDIUM_AMOUNT_OF_COINS = 20, BIG_AMOUNT_OF_COINS = 30;

    public void SpawnCoins(Node startObj, Node endObj, CoinAmount amount) => SpawnCoins(startObj, endObj, amount.GetNumOfCoins());

    public void SpawnCoins(Node startObj, Node endObj, int numOfCoins) =>
        StartRoutine(Repeat(numOfCoins, Wait.Seconds(CoinLayer.SecondsBetweenCoins), () => Launch(startObj, endObj)));

    /// <summary>The coins gather at one place before they fly on.</summary>
    public void SpawnPileOfCoins(Node spawnPoint, Node gatheringPoint, Node finalDestination, CoinAmount amount) =>
        StartRoutine(Repeat(amount.GetNumOfCoins(), Wait.NextFrame, () =>
        {
            // The type and gathering place may still be set after the launch, because Seq reads
            // them only in its first frame.
            var flight = Launch(spawnPoint, finalDestination);
            (flight.type, flight.firstDestination) = (Seq.AnimType.PILE, gatheringPoint.WorldPosition);
        }));

    protected override void OnCreated() => SubscribeWhileActive<DailyBonusAnimationModel>(
        EventNames.DailyBonus.DAILY_BONUS_ANIMATION, bonus => SpawnCoins(bonus.startObj, bonus.endObj, bonus.amount));

    private static IEnumerator<Wait> Repeat(int times, Wait pause, Action action)
    {
        for (var i = 0; i < times; i++)
        {
            // The pause comes first, so 10 coins at 0.025 seconds are out after about 0.25
            // seconds.
            yield return pause;
            action();
        }
    }

    private Seq Launch(Node from, Node to) =>
        CoinLayer.Launch(AppConstants.PrefabPath.coinPrefab, Node, from.WorldPosition, to.WorldPosition);
}
