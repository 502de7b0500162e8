/*
 * Replays the stored table state as events for the game screen, and shows or removes the pot
 * banner when the player's money changes. Both methods only read what the response setters have
 * stored.
 */
using Tavrolin.Client.Economy.DailyBonus;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Session;

public sealed partial class GameTableService
{
    public void UpdateInGameUI()
    {
        if (!IsHasGameInformation)
            return;

        // A deal sets TableInfo to null, so when both are held the description is the later one
        // and takes precedence.
        if (TableInfo is not null)
            Fire(EventNames.Game.TABLE_INFO);
        else
            Fire(EventNames.Game.START_GAME, _startGameResponse);

        // The timers stop before NEXT_PLAYER goes out with the remaining and total time of the
        // turn; in the other order the stop would follow the new times.
        Fire(EventNames.Game.STOP_TIMERS);
        Fire(EventNames.Game.DEALER);
        Fire(EventNames.Game.REMAINED_CARDS_COUNT, new ReminedCardsCountEvent(_remainingCardsCount));
        Fire(EventNames.Game.NEXT_PLAYER, new SendNextUserTurnEvent(NextTurn, _remainingTimeNextTurn, _totalTime));
        Fire(EventNames.Game.LIGHTING_TILE_AREAS, new LightingTileAreasEvent(MySide, NextTurn));
        Fire(EventNames.Game.UPDATE_TABLE_POTS);
        GetService<IDailyBonusService>().FetchDailyBonusState();
    }

    public void ControlMoneyIfEnoughForNextGame(long newMoney)
    {
        if (!GetService<ISingleScreenService>().IsShowing(ScreenName.Game) || GameStatus != GameStatus.PLAYING)
            return;

        // Whoever deals next needs twice the bet. With a BetValue of 400 that makes 800: at 800
        // the banner is still shown, and from 801 it is removed.
        var needed = IsNextDealerMe() ? 2 * BetValue : BetValue;
        if (newMoney <= needed)
            Fire(EventNames.Game.SHOW_POT_BANNER, new PotBannerZtEvent(newMoney));
        else
            Fire(EventNames.Game.REMOVED_POT_BANNER);
    }
}
