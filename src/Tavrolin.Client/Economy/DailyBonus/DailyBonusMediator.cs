namespace Tavrolin.Client.Economy.DailyBonus;

/// <summary>Listens for the popup, which is inactive and so deaf while it is closed.</summary>
public sealed class DailyBonusMediator(DailyBonusPopupMediator popup) : BaseMediator
{
    protected override void OnCreated()
    {
        SubscribeWhileActive<DailyBonusStatusResponseModel>(
            EventNames.DailyBonus.OPEN_DAILY_BONUS_POPUP, popup.DailyBonusFetched);
        SubscribeWhileActive(EventNames.DailyBonus.CLOSE_DAILY_BONUS_POPUP, popup.CloseSinglePanel);
    }
}
