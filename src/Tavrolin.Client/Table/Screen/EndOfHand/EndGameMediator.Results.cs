/*
 * Turns a hand-over or draw message into the end-of-hand screen. HandOver stores status and type,
 * then takes one of three paths: the tournament result, the ordinary result at once or, when the
 * pot broke, an animation whose timer brings the result later. Both ordinary paths end in
 * UpdateResultUI, which fills verdict, seats, rack and last tile. A draw has its own path, which
 * hides the rack and returns the stakes. The screen is made visible before the seats are filled,
 * because EndGamePlayer clears itself on activation.
 */
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Rating;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using Texts = Tavrolin.Client.App.Constants.ApplicationText.Alert.EndGame;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

public sealed partial class EndGameMediator
{
    private const float PotAnimationSeconds = 2, FadeSeconds = 0.1f;

    private string? MyId => GetService<IWsLoginService>().GetUserId();

    private void HandOver(HandOverResponseModel message)
    {
        Debug.Log("[CONVERT] HandOver");
        GetService<IRateUsService>().CheckFinishHand(message);
        GetService<ILeaderBoardAwardService>().CheckFinishHand(message);
        var hand = new FinishedHand(message);
        var isMine = hand.IsWonBy(MyId);
        // Stored before the screen opens, since SendScreenEvent reads status and type when
        // END_GAME_PANEL_OPEN fires.
        _gameStatus = isMine ? "WON" : "LOST";
        _gameType = message.userTournamentModel is null ? GameType.NORMAL : GameType.TOURNAMENT;
        ShowTournamentVariant(_gameType == GameType.TOURNAMENT);

        if (_gameType == GameType.TOURNAMENT)
        {
            ChangedEndGameVisibility(true, campaign: true);
            ShowTournamentResult(hand);
        }
        else
        {
            if (message.potBreak) PotAnimationSetup(hand, isMine);
            else ShowResultAtOnce(hand);

            // Does not wait for the pot animation, so the player's money is set while the pot is
            // still on screen.
            UpdatePlayerMoneyAndExperience(hand);
        }

        Fire(EventNames.Shop.SHOW_FIT_PACK);
    }

    private void DrawGameAction(HandDrawResponseModel message)
    {
        // Nobody finished the hand, so both services get null instead of a message.
        GetService<IRateUsService>().CheckFinishHand(null);
        GetService<ILeaderBoardAwardService>().CheckFinishHand(null);
        (_gameType, _gameStatus) = (Table.GameType, "DRAW");
        rackContainer.Node.Active = endTile.Node.Active = false;
        drawpanel.Active = true;
        Sounds.PlayDrawGameClip();
        ChangedEndGameVisibility(true, campaign: true);
        SetupTablePlayersDataDrawGame(message);
        // Reads the amounts that the call above has just put on the seats, so it must come second.
        PlayMoneyAnimation3(message);
        endgameInfoPanel.SetupDraw();
        Fire(EventNames.Shop.SHOW_FIT_PACK);
    }

    private void UpdatePlayerMoneyAndExperience(FinishedHand hand)
    {
        // Without a win, or without an entry for the local player, the stored money stays
        // untouched.
        if (hand.IsWonBy(MyId) && hand.EntryOf(MyId) is { } me)
            GetService<IPlayerService>().SetPlayerMoney(me.money, show: false, MoneyAnim.None);
    }

    private void ShowTournamentResult(FinishedHand hand)
    {
        playerName.Text = hand.FindWinnerName(hand.Message.winnerId);
        GetService<ITournamentService>().ActiveTournamentUser = hand.Message.userTournamentModel;
        if (hand.Message.gameEndStatus == GameEndStatus.PLAYER_LEFT)
        {
            (leftGameImage.Active, rackContainer.Node.Active) = (true, false);
            Table.SetGameStatus(GameStatus.STOPPED);
        }

        // Filled even when the rack was hidden because a player left.
        rackContainer.UpdateRackView(hand.Tiles);
    }

    private void ShowResultAtOnce(FinishedHand hand)
    {
        ChangedEndGameVisibility(true, campaign: true);
        Sounds.PlayHandOverNormalClip();
        UpdateResultUI(hand);
    }

    private void PotAnimationSetup(FinishedHand hand, bool isMine)
    {
        // Fades the result out while the screen itself opens; UpdateResultUI fills it only when
        // the timer ends.
        _endGameScreen.FadeOut(FadeSeconds);
        ChangedEndGameVisibility(true, campaign: false);
        endgameAnimationTittleText.Text = (isMine, hand.IsPaired) switch
        {
            (true, true) => Texts.potBreakTwo,
            (true, false) => Texts.potBreakOne,
            (false, true) => Texts.potBreakEnemyTwo,
            (false, false) => Texts.potBreakEnemyOne,
        };
        endGamePotAnimation.SetUpWinnerLayer(isMine);
        (endGamePotAnimation.Node.Active, particleEffects.Active) = (true, isMine);
        Sounds.PlayHandOverConfettiClip();

        // A second hand-over during the animation would otherwise run PotAnimationDone twice.
        _potAnimationEnd?.Stop();
        _potAnimationEnd = After(PotAnimationSeconds, () => PotAnimationDone(hand));
    }

    private void PotAnimationDone(FinishedHand hand)
    {
        // The fireworks in particleEffects are not stopped here; they stay active until
        // ResetEndGameScreen.
        endGamePotAnimation.Node.Active = false;
        _endGameScreen.FadeIn(FadeSeconds);
        UpdateResultUI(hand);
        Sounds.PlayHandOverBrokePotClip();
    }

    private void UpdateResultUI(FinishedHand hand)
    {
        UpdatePotUI(hand);
        UpdateWinnerPlayerUI(hand);
        rackContainer.UpdateRackView(hand.Tiles);
        UpdateEndTile(hand.Message.lastCardId);
    }

    private void UpdatePotUI(FinishedHand hand)
    {
        // An audience reads the winners' names instead of a win or loss; the second name is looked
        // up with a default id when there is one winner.
        if (Table.Audience)
            endgameInfoPanel.SetupAudienceSprite(
                hand.FindWinnerName(hand.Message.winnerId), hand.FindWinnerName(hand.WinnerIds.ElementAtOrDefault(1)));
        else
            endgameInfoPanel.SetupWinLooseSprite(hand.IsWonBy(MyId));

        endgameInfoPanel.SetupPotInfo(hand.Message.potBreak);
        if (!hand.Message.potBreak) return;

        var rooms = GetService<IRoomService>();
        // Without a room list or a matching room the bet counts as 0, and so does the pot. The
        // value is set before the event fires, so its handlers read the new one.
        Table.PotValue = AppConstants.TableMaxBetMultiply
            * (rooms.Rooms?.FirstOrDefault(room => room.ID == rooms.CurrentRoomId)?.BET ?? 0);
        Fire(EventNames.Game.UPDATE_TABLE_POTS);
    }

    private void UpdateEndTile(string? lastCardId)
    {
        // A null or empty id hides the tile and skips the lookup.
        endTile.Node.Active = !string.IsNullOrEmpty(lastCardId);
        if (!endTile.Node.Active) return;

        endTile.tile = GetService<ITileService>().GetFinishedTileModel(lastCardId!);
        endTile.UpdateTileView();
    }
}
