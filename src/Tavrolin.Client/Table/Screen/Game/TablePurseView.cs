using Tavrolin.Client.Account.Player;

namespace Tavrolin.Client.Table.Screen.Game;

/// <summary>
/// The money in the table's header. Stakes and winnings are stored without an event, so it watches the balance itself.
/// </summary>
public sealed class TablePurseView(Purse purse) : BaseMediator
{
    private const float CountSeconds = 0.8f;

    private long _shown;

    private IPlayerService Player => field ??= GetService<IPlayerService>();

    protected override void OnFirstFrame() => purse.Amount.Text = (_shown = Player.GetPlayerMoney).FormatWithDot();

    protected override void OnUpdate()
    {
        var money = Player.GetPlayerMoney;
        if (money == _shown) return;

        purse.Amount.KillTweens();
        purse.Amount.CountTo(_shown, money, CountSeconds, ExtensionNumberFormatMethod.FormatWithDot);
        _shown = money;
    }
}
