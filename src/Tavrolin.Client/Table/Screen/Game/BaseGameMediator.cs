/*
 * Drives a table's scene from game events. OnCreated subscribes the handlers, and OnFirstFrame
 * sets up the idle look and replays a result kept from before. A deal arrives in StartGameEvent, a
 * hand already in progress in TableInfo, and the end of a hand or a reset in ResetTable. The
 * handlers share Parts, Table and _countOfGame, which decides the question that QuitTable asks.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Analytics.Attribution;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Screen.EndOfHand;
using Tavrolin.Client.Table.Screen.Pot;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Screen.Game;

/// <summary>The controller of a table's scene: it follows the course of play and shows what the player can do about it.</summary>
public abstract partial class BaseGameMediator(TableParts parts) : BaseMediator
{
    private const int SeatCount = 4;

    /// <summary>
    /// Set from outside, as GameScene does in its initializer. While these are null, the deal
    /// animation and the pot's figures are simply left out.
    /// </summary>
    public StartGameAnimationMediator? _startGameAnimationMediator;
    public TablePotViewMediator? tablePotViewMediator;

    /// <summary>Hands dealt since the scene opened; a hand resumed after a reconnect is not among them.</summary>
    protected int _countOfGame;

    protected TableParts Parts => parts;

    protected IGameTableService Table => field ??= GetService<IGameTableService>();

    private IPlayerService Player => field ??= GetService<IPlayerService>();

    private string? ActiveScreenName => GetService<ISingleScreenService>().GetActiveScreen()?.Name;

    protected override void OnCreated()
    {
        SubscribeWhileActive<IEvent?>(EventNames.Game.START_GAME, StartGameEvent);
        SubscribeWhileActive<IEvent?>(EventNames.Game.TABLE_INFO, TableInfo);
        SubscribeWhileActive<IEvent?>(EventNames.Game.GET_READY, GetReady);
        SubscribeWhileActive<IEvent?>(EventNames.Game.NEXT_PLAYER, NextPlayer);
        SubscribeWhileActive(EventNames.Game.RESET_TABLE, ResetTable);
        SubscribeWhileActive(EventNames.Player.SEND_GO_DOUBLE, () => ShowGoingDouble(true));
        // A win and a draw clear the table alike; ResetTable makes no use of the result.
        SubscribeWhileActive(EventNames.Player.PLAYER_HAND_OVER, ResetTable);
        SubscribeWhileActive(EventNames.Player.PLAYER_HAND_DRAW, ResetTable);
        SubscribeWhileActive(EventNames.Game.QUIT_GAME, () => QuitTable("End_Game_Left_Table"));
        SubscribeWhileActive(EventNames.ScreenBack.GAME_BACK, OnBackKey);
        SubscribeWhileActive<IEvent?>(EventNames.App.SUSPEND_APP, OnSuspend);
    }

    protected override void OnFirstFrame()
    {
        Table.GameCount++;
        PrepareGameType();
        WireButtons();
        foreach (var button in ButtonsBetweenHands) button.Attach(new Pulse());
        ManageUIEmptySeat(isOpen: false);
        Track.Screen(ActiveScreenName, GetService<IGameScreenService>().GetActiveScreenString());
        FitTablet();
        ReplayEndOfHand();
    }

    /// <summary>Whatever took the player away, no question about this table may outlive it.</summary>
    protected override void OnDestroyed() => GetService<IAlertService>().WithdrawTableAlerts();

    protected virtual void PrepareGameType() => Table.GameType = GameType.NORMAL;

    protected virtual void StartGameEvent(IEvent? e)
    {
        ManageUIEmptySeat(isOpen: true);
        // The count rises on any START_GAME, even one without a StartGameResponseModel; only the
        // money, the animation and the pot need that payload.
        _countOfGame++;
        if (e is StartGameResponseModel deal)
        {
            UpdatePlayersMoney(deal.usersMoneyAndExperience);
            // True only when extraPotUsers lists exactly four; null or a shorter list gives false.
            _startGameAnimationMediator?.SetUpAnimation(deal, firstTime: deal.extraPotUsers is { Count: SeatCount });
            if (Table.Audience) tablePotViewMediator?.UpdatePotandBetValue(deal.potValue, deal.tableBet);
        }

        GetService<IAdjustService>().OnGameStart();
        // A new deal makes the kept result stale; left in place, it could be replayed when the
        // next table scene opens.
        GetService<IEndGameService>().Reset();
        ShowMessageStrip(false);
    }

    protected virtual void TableInfo(IEvent? e)
    {
        ManageUIEmptySeat(isOpen: true);
        // Has to follow ManageUIEmptySeat, which shows ccBTN and hides ccViewBTN: a player already
        // going double would otherwise be left with the wrong one.
        if (!Table.Audience) ShowGoingDouble(Table.TableInfo is { doubleStatus: true });
        ShowMessageStrip(false);
        if (Table.UserStateResponseModel is not { } state) return;

        RestorePlayersMoney(state.gamers);
        if (state.tableInfo is not { } info) return;

        Player.GetGamerPlayerEntityWithSide(info.dealer)?.isDealer = true;
        tablePotViewMediator?.UpdatePotandBetValue(info);
    }

    private void ResetTable()
    {
        ManageUIEmptySeat(isOpen: false);
        Table.ClearTable();
        GetService<IAdjustService>().OnGameEnd();
        ForgetRack();
    }

    /// <summary>
    /// The data goes out with the event before Reset drops the service's reference to it. Reset
    /// also runs when the state has no matching data and nothing was fired, so a result is replayed
    /// at most once.
    /// </summary>
    private void ReplayEndOfHand()
    {
        var end = GetService<IEndGameService>();
        if (!end.ShowEndGame || end.GameEndState == GameEndState.NONE) return;

        if (end is { GameEndState: GameEndState.WIN, HandOverData: { } win })
            Fire(EventNames.Player.DELAYED_PLAYER_HAND_OVER, win);
        else if (end is { GameEndState: GameEndState.DRAW, HandDrawData: { } draw })
            Fire(EventNames.Player.DELAYED_PLAYER_HAND_DRAW, draw);
        end.Reset();
    }

    private void UpdatePlayersMoney(List<TableUserShortModel>? users)
    {
        foreach (var user in users ?? []) Player.GetGamerPlayerEntityWithId(user.id)?.ReplacePlayerMoney(user.money);
        // Without a list, or without this player in it, the player's own balance stays as it is.
        if (users?.Find(user => user.id == Table.GetMyPlayerId()) is not { } me) return;

        Player.SetPlayerMoney(me.money);
        Table.ControlMoneyIfEnoughForNextGame(me.money);
    }

    private void RestorePlayersMoney(List<TableUserModel>? gamers)
    {
        foreach (var gamer in gamers ?? [])
        {
            // A zero for this player gives way to the balance the player service holds: 0 in the
            // message and 5000 there puts 5000 on the seat, while another player's 0 stays 0.
            var isMe = gamer.id == Table.GetMyPlayerId();
            Player.GetGamerPlayerEntityWithId(gamer.id)?.ReplacePlayerMoney(
                isMe && gamer.money == 0 ? Player.GetPlayerMoney : gamer.money);
            if (isMe) Table.ControlMoneyIfEnoughForNextGame(Player.GetPlayerMoney);
        }
    }
}
