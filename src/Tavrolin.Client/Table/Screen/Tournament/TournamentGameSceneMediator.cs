/*
 * Writes the player's money, formatted with FormatWithDot, to the label it was given, before the
 * base class handles the scene's appearance.
 */
using Tavrolin.Client.Account.Player;

namespace Tavrolin.Client.Table.Screen.Tournament;

public sealed class TournamentGameSceneMediator(Label moneyTextComponent) : SingleSceneMediator
{
    public override void WillAppear(SceneData data, IParam? param)
    {
        var money = GetService<IPlayerService>().GetPlayerMoney;
        Debug.Log($"_playerService.GetPlayerMoney{money}");
        moneyTextComponent.Text = money.FormatWithDot();
        base.WillAppear(data, param);
    }
}
