namespace Tavrolin.Client.Lobby.Tournaments.Statistics;

internal static class TournamentProfileScene
{
    [Scene(nameof(SceneNames.ProfileTournament))]
    public static Node Build()
    {
        var popup = Ui.Popup("Turnuva İstatistikleri", Ui.List().WhenEmpty(Icons.Ranking, "Henüz istatistik yok.").Sized(860, 640).As(out var rows));
        return popup.With(new TournamentProfilePopupMediator { viewPort = rows.Content, closeButton = popup.Close, bgCloseButton = popup.Backdrop });
    }

    [Template(AppConstants.PrefabPath.statisticItem)]
    public static Node Statistic() => Ui.ListRow(Ui.Body().Aligned(Anchor.Left).Growing(), Ui.Amount()).Padded(Theme.Margin, 0).Tall(96);
}
