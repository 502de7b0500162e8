/*
 * Assembles the ordinary table's scene, building the common table first because the pot display
 * needs its seats and end-of-hand panel, then giving the pot's view and animation to the
 * controller before the table is run by it.
 */
using Tavrolin.Client.App.Settings;
using Tavrolin.Client.Economy.Offers;
using Tavrolin.Client.Table.Screen.Pot;

namespace Tavrolin.Client.Table.Screen.Game;

/// <summary>An ordinary table, which is played for a pot.</summary>
internal static class GameScene
{
    [Scene(nameof(SceneNames.Game))]
    public static Node Build()
    {
        var table = new TableScene(SettingSourceType.GAME);
        var pot = new PotDisplay(table.Seats.Places.Children, table.Result.endGameTablePanel);
        table.Overlay.With(pot, PotBanner.Build());

        return table.RunBy(
            new GameMediator(),
            new GeneralGameController(table.Parts)
            {
                tablePotViewMediator = pot.View,
                _startGameAnimationMediator = pot.Animation,
            });
    }
}
