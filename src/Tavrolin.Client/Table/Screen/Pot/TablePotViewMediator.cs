using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Screen.EndOfHand;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Screen.Pot;

/// <summary>The pot and the four players' stake, and whether the table plays in pairs.</summary>
public sealed class TablePotViewMediator : BaseMediator
{
    /// <summary>The server names one player's bet; the table shows everyone's together.</summary>
    public const int StakesPerHand = 4;

    public required Label potTXT;
    public required Label betTXT;
    public required Image pairedImage;
    public required Sprite pairedSprite;
    public required Sprite singleSprite;
    public EndGameTablePanel? endGameTablePanel;

    private bool _waitsForAnimation;

    private IGameTableService _gameTableService => field ??= GetService<IGameTableService>();

    public void UpdatePotandBetValue(long potValue, long betValue) =>
        (potTXT.Text, betTXT.Text) = (potValue.FormatWithDot(), (betValue * StakesPerHand).FormatWithDot());

    public void UpdatePotandBetValue(TableInfoResponseModel tableInfo) => UpdatePotandBetValue(tableInfo.potValue, tableInfo.bet);

    protected override void OnCreated()
    {
        SubscribeWhileActive(EventNames.Game.UPDATE_TABLE_POTS_DELAYED, UpdateTablePots);
        SubscribeWhileActive(EventNames.Game.UPDATE_TABLE_POTS, () =>
        {
            if (!_waitsForAnimation) UpdateTablePots();
        });
    }

    protected override void OnActivated() => _waitsForAnimation = false;

    protected override void OnFirstFrame()
    {
        pairedImage.Sprite = _gameTableService.IsPartner ? pairedSprite : singleSprite;
        (potTXT.Text, betTXT.Text) = (_gameTableService.PotValue.FormatWithDot(), _gameTableService.BetValue.FormatWithDot());
    }

    private void UpdateTablePots()
    {
        // Only the first pot shows at once; later ones show when their money has flown in.
        _waitsForAnimation = true;
        potTXT.Text = _gameTableService.PotValue.FormatWithDot();
        endGameTablePanel?.UpdateKuvraValue(potTXT.Text);
    }
}
