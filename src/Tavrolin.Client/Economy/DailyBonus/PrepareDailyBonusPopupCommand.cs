/*
 * Has the daily bonus service queue its popup, if one is due.
 */
namespace Tavrolin.Client.Economy.DailyBonus;

internal sealed class PrepareDailyBonusPopupCommand : InstantCommand
{
    protected override void Run() => GetService<IDailyBonusService>().AddAutoPopup();
}
