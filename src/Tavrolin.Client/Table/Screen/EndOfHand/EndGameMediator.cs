/*
 * Opens and resets the end-of-hand screen and handles its buttons. OnCreated finds IEndGameScreen
 * on its own node, wires the buttons, resets once and subscribes to the table's events; hand-over
 * and draw events lead to the methods that show a result. START_GAME, RESET_TABLE,
 * END_GAME_PANEL_CLOSE and the continue button lead to ResetEndGameScreen, which restores the
 * state the next result starts from. _gameType and _gameStatus survive a reset and describe the
 * latest hand in analytics.
 */
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.App.Feedback;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Screen.Tiles;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <summary>The screen that lies over the table between two hands. Only events open it; the next deal closes it.</summary>
public sealed partial class EndGameMediator : BaseMediator
{
    private const string ScreenId = "EndGameScreen";

    public required Button buyNowBtn, shopBtn;
    public required Label buyButtonText, coundDownTxt, playerName, endgameAnimationTittleText;
    public required Node drawpanel, tournamentEndScreen, leftGameImage, playersSeatingObject;

    /// <summary>What a tournament hand does not show.</summary>
    public required Node promotion, container;

    /// <summary>Played when the local side has broken the pot.</summary>
    public required Node particleEffects;

    public required EndGameRack rackContainer;
    public required TileMediator endTile;
    public required EndGameInfoPanel endgameInfoPanel;
    public required EndGamePlayer[] players;
    public required EndGamePotAnimation endGamePotAnimation;
    public required EndGameTablePanel endGameTablePanel;

    private GameType _gameType;
    private string _gameStatus = "";
    /// <summary>
    /// Timer of the running pot animation, stopped by a reset and before a new one starts.
    /// </summary>
    private Routine? _potAnimationEnd;

    private IEndGameScreen _endGameScreen = null!;

    private IGameTableService Table => GetService<IGameTableService>();

    private ISoundService Sounds => GetService<ISoundService>();

    /// <summary>
    /// Built anew on every read, so it reflects the latest hand.
    /// </summary>
    private VelnorGameAnalyticModel[] Attributes => [("GameType", _gameType.ToString()), ("GameStatus", _gameStatus)];

    protected override void OnCreated()
    {
        _endGameScreen = Node.Get<IEndGameScreen>()!;
        endGameTablePanel.PlayNowBtn.Clicked += ContinueGame;
        endGameTablePanel.QuitTableBtn.Clicked += QuitTable;
        shopBtn.Clicked += OpenShop;
        buyNowBtn.Clicked += BuyNowAction;
        // Needed before the first hand, because the scene builder does not hide the draw panel,
        // the fireworks or the tournament result.
        ResetEndGameScreen();

        // The delayed events share their handlers with the immediate ones, so both lead to the
        // same result.
        SubscribeWhileActive<HandOverResponseModel>(EventNames.Player.PLAYER_HAND_OVER, HandOver);
        SubscribeWhileActive<HandOverResponseModel>(EventNames.Player.DELAYED_PLAYER_HAND_OVER, HandOver);
        SubscribeWhileActive<HandDrawResponseModel>(EventNames.Player.PLAYER_HAND_DRAW, DrawGameAction);
        SubscribeWhileActive<HandDrawResponseModel>(EventNames.Player.DELAYED_PLAYER_HAND_DRAW, DrawGameAction);
        SubscribeWhileActive(EventNames.Game.START_GAME, StartGame);
        SubscribeWhileActive(EventNames.Game.END_GAME_PANEL_OPEN, SendScreenEvent);
        SubscribeWhileActive(EventNames.Game.END_GAME_PANEL_CLOSE, END_GAME_PANEL_CLOSE_Detection);
        SubscribeWhileActive(EventNames.Shop.READY_IN_APP_PRICES, PreparePriceEndGame);
        SubscribeWhileActive(EventNames.Game.RESET_TABLE, ResetEndGameScreen);
    }

    private void StartGame()
    {
        ResetEndGameScreen();
        Debug.Log("EndGameMediator----StartGame");
    }

    private void END_GAME_PANEL_CLOSE_Detection()
    {
        Debug.Log("Reset End GameScreen");
        ResetEndGameScreen();
    }

    private void ResetEndGameScreen()
    {
        Debug.Log("[CONVERT] InitEndGameScreen");
        // If hiding deactivates EndGamePanelController, its close event calls this method again;
        // the steps set fixed values, so a repeat ends in the same state.
        ChangedEndGameVisibility(false, campaign: true);
        // Left running, the timer would fill in the old result and play its sound after the reset.
        _potAnimationEnd?.Stop();
        // Undoes the fade-out of a pot animation whose timer was stopped before it could fade back
        // in.
        _endGameScreen.FadeIn(0);

        endGamePotAnimation.Node.Active = particleEffects.Active = drawpanel.Active = leftGameImage.Active = false;
        // A draw, a player who left or a missing last tile may have hidden the rack or the end
        // tile.
        rackContainer.Node.Active = endTile.Node.Active = endGameTablePanel.Node.Active = true;
        ShowTournamentVariant(false);
        coundDownTxt.Text = "";
        rackContainer.InitRackView();
        endGameTablePanel.ResetEndGameTableUI();
        endgameInfoPanel.ResetUI();
        foreach (var player in players) player.ResetEndGamePlayerUI();
    }

    private void ShowTournamentVariant(bool isTournament)
    {
        tournamentEndScreen.Active = isTournament;
        promotion.Active = container.Active = !isTournament;
    }

    private void ChangedEndGameVisibility(bool isActive, bool campaign)
    {
        // Prices may have arrived since the last change, so the button is refreshed whenever the
        // screen opens or closes.
        PreparePriceEndGame();
        _endGameScreen.ShowEndGameScreen(isActive, campaign);
    }

    private void PreparePriceEndGame()
    {
        // A missing link in this chain gives null, which hides the button and sets the loading
        // text.
        var price = GetService<IConfigurationService>().FirstZtPurchaseItem?.product?.Metadata?.LocalizedPriceString;
        buyNowBtn.Active = !string.IsNullOrEmpty(price);
        buyButtonText.Text = buyNowBtn.Active ? price! : ApplicationText.Common.Loading;
    }

    private void ContinueGame()
    {
        EndGameButtonClickEvent("Continue Game Button");
        Debug.Log("ContinueGameCLICK");
        ResetEndGameScreen();
        Fire(EventNames.Game.CREATE_DEFAULT_PLAYER);
    }

    /// <summary>
    /// Leaves the screen as it is; what follows is up to the handlers of QUIT_GAME.
    /// </summary>
    private void QuitTable()
    {
        Debug.Log("QuitGameCLick");
        EndGameButtonClickEvent("Quit Table Button");
        Fire(EventNames.Game.QUIT_GAME);
    }

    private void OpenShop()
    {
        EndGameButtonClickEvent("Open Shop Button");
        Fire(EventNames.Popup.OPEN_SHOP_POPUP,
            new ShopParam
            {
                Type = ShopOpenType.ZT,
                SourceScreenOpen = ScreenId,
                FromOpen = "ShopButton",
                FromScreen = ScreenId,
            });
        // Opening the shop also closes the result and plays on, so one click tracks a shop event
        // and a continue event.
        ContinueGame();
    }

    private void BuyNowAction()
    {
        EndGameButtonClickEvent("Buy Now Button");
        Debug.Log("Buy now Button");
    }

    private void SendScreenEvent() =>
        Track.Screen(ScreenId, GetService<IGameScreenService>().GetActiveScreenString(), Attributes);

    private void EndGameButtonClickEvent(string buttonName) =>
        Track.Event(AnalyticsEvent.END_GAME_SCREEN_BUTTON_CLICK, buttonName, attributes: Attributes);
}
