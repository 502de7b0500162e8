/*
 * Builds the header that lies over the tournament screens, on a canvas of its own. The title
 * starts blank because the mediator uses it as the back button's caption, and the tabs start
 * hidden until a screen's state asks for them.
 */
using Tavrolin.Client.Lobby.Headers;

namespace Tavrolin.Client.Lobby.Tournaments.Header;

internal static class TournamentHeaderScene
{
    [Scene(nameof(SceneNames.TournamentHeader))]
    public static Node Build()
    {
        var tabs = Ui.Tabs(
            Tab("Ödüller", out var awardsLine).As(out var awards), Tab("Kurallar", out var rulesLine).As(out var rules)).Hidden();
        var header = Ui.Header(
            "",
            Ui.RoundButton(Icons.Ranking).Named("StatisticsButton").As(out var statistics),
            Ui.RoundButton(Icons.Cart).Named("TicketShopButton").As(out var shop),
            PlayerHeader.WithTickets()).Spaced(18).With(tabs);
        // Moves the tabs from the end of the header, where With put them, to just after the title.
        tabs.SiblingIndex = header.Title.SiblingIndex + 1;

        return new Canvas(Layer.Screen, order: 1).With(header).With(new TournamentHeaderMediator
        {
            backButton = header.Back,
            backBtnInfoTxt = header.Title,
            shopButton = shop,
            statisticsButton = statistics,
            headerButtons = tabs,
            AwardToggle = awards,
            RulesToggle = rules,
            showAwardImage = awardsLine,
            showRulesImage = rulesLine,
        });
    }

    /// <summary>
    /// Hands out the line under the caption as well as the tab, so that the mediator can tint it in
    /// the active tournament's colour.
    /// </summary>
    private static Tab Tab(string caption, out Box underline) =>
        Ui.Tab(caption, 220)
            .With(new Box(Theme.White, BoxStyle.Round).Sized(120, 6).CentredOn(Anchor.Bottom, 0, -7).As(out underline));
}
