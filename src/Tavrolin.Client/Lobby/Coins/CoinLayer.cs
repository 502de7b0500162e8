namespace Tavrolin.Client.Lobby.Coins;

/// <summary>The layer over every screen in which coins fly, and the coins themselves.</summary>
internal static class CoinLayer
{
    public const string Name = "Coin";
    public const string Tag = "AnimationMediator";
    public const string MoneyPanelTag = "MoneyPanel";
    public const string JetonPanelTag = "JetonPanel";
    public const float SecondsBetweenCoins = 0.025f;

    private const float CoinSize = 76;

    public static Node Build() =>
        new Canvas(Layer.Coins).Named(Name).Tagged(Tag)
            .With(new CoinAnimationInit(), new CoinAnimationMediator(), new CoinSpawner());

    [Template(AppConstants.PrefabPath.coinPrefab)]
    public static Node Coin() => Flying(Ui.Coin(CoinSize));

    [Template(AppConstants.PrefabPath.jetonPrefab)]
    public static Node Jeton() => Flying(Ui.Chip(CoinSize));

    public static int GetNumOfCoins(this CoinAmount amount) => amount switch
    {
        CoinAmount.SMALL => CoinSpawner.SMALL_AMOUNT_OF_COINS,
        CoinAmount.MEDIUM => CoinSpawner.MEDIUM_AMOUNT_OF_COINS,
        CoinAmount.BIG => CoinSpawner.BIG_AMOUNT_OF_COINS,
        _ => 0,
    };

    /// <summary>Makes a coin that sets off in its first frame.</summary>
    public static Seq Launch(string template, Node parent, Vector2 from, Vector2 to)
    {
        var coin = Stage.Current.Resources.Instantiate(template, parent);
        coin.WorldPosition = from;
        var flight = coin.GetInChildren<Seq>()!;
        flight.finalDestination = to;
        return flight;
    }

    private static Node Flying(Image face) => new Node("FlyingCoin").With(face.With(new Seq()));
}

/// <summary>Keeps the coin layer across screens, and keeps it the only one.</summary>
public sealed class CoinAnimationInit : GenericSingletonClass<CoinAnimationInit>;
