/*
 * Builds the statistics popup and the cell for one figure. The grid starts empty, with a text for
 * that case, and TournamentProfilePopupMediator adds the cells when the answer comes.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Statistics;

internal static class TournamentProfileScene
{
    private const int Columns = 3;
    private static readonly Vector2 CellSize = new(400, 172);

    [Scene(nameof(SceneNames.ProfileTournament))]
    public static Node Build()
    {
        var cells = Ui.Grid(Columns).Named("Rows");
        // Sized for two lines of three cells: 3 * 400 plus two gaps wide and 2 * 172 plus one gap
        // high. A seventh figure would start a third line, beyond the visible part.
        var grid = Ui.Scroll(cells).WhenEmpty(Icons.Ranking, "Henüz istatistik yok.")
            .Sized(Columns * CellSize.X + (Columns - 1) * Theme.Gap, 2 * CellSize.Y + Theme.Gap);
        var popup = Ui.Popup(
            "Turnuva İstatistikleri",
            new Node("Cup").Sized(300, 170).With(Ui.Glow(300), Ui.Picture(Art.Cup, 150)),
            grid);
        return popup.With(
            new TournamentProfilePopupMediator { viewPort = cells, closeButton = popup.Close, bgCloseButton = popup.Backdrop });
    }

    // The mediator writes the caption first and the figure second; the figure stands above.
    [Template(AppConstants.PrefabPath.statisticItem)]
    public static Node Statistic() => new Box(Theme.Boxes.Well).Sized(CellSize.X, CellSize.Y).With(
        Ui.Caption().AtMost(CellSize.X - 2 * Theme.Gap).At(0, -44),
        Ui.Amount().FontSized(56).AtMost(CellSize.X - 2 * Theme.Gap).At(0, 26));
}
