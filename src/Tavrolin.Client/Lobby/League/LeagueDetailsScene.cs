/*
 * Builds the details popup and hands its parts to LeagueDetailsMediator. The texts and the banner
 * start out as for a running league, and the mediator replaces them where the status differs. The
 * info bubble is separate and is run by the LeagueInfoMediator that Info attaches.
 */
using static Tavrolin.Client.Lobby.League.LeaguePieces;

namespace Tavrolin.Client.Lobby.League;

internal static class LeagueDetailsScene
{
    private const float Width = 1040;
    private const string HowItWorks =
        "Lig sürerken kazandığın her ZT puanına eklenir. "
            + "Süre dolduğunda ilk sıralardaki oyuncular ZT, VIP üyelik ve bilet kazanır.";

    [Scene(nameof(SceneNames.LeagueDetails))]
    public static Node Build()
    {
        // The banner is also the mediator's stateBackground, so its drawing changes with the
        // status while the timer and info button on it stay.
        var banner = new Image(Drawing("BannerOpen")) { Radius = Theme.Radius }.Sized(Width, 280).With(
            Timer(Ui.Heading(), 64, out var countDown, out var blue, out var brown)
                .Padded(Theme.Margin, Theme.SmallGap).Backed(Theme.Boxes.Glass).At(190, 0),
            Ui.RoundButton(Icons.Info, size: 72).Named("InfoButton").CentredOn(Anchor.TopRight, -50, -50).As(out var infoButton));
        // The title must allow rich text, because the mediator writes a color tag into it. The
        // paragraph is the text for a started league and is overwritten only before the start.
        var popup = Ui.Popup(
            "Lig",
            Ui.Heading().Tinted(Theme.Gold).Rich().AtMost(Width).As(out var title),
            banner,
            Ui.Paragraph("Lige katılmak için bir el kazan, ödüller seni bekliyor!", Width - 80).As(out var info),
            Awards(LargePrize, out var awards),
            Ui.PrimaryButton("Hemen Oyna").Named("LeagueQuickPlay").As(out var quickPlay));
        // Added after the popup's other content, and only here, because it needs the info button
        // created with the banner.
        popup.Frame.Spaced(Theme.Gap).Add(Info(
            infoButton, Ui.Paragraph(HowItWorks, 760), new(-160, -200),
            AnalyticsEvent.LEAGUE_DETAILS_INFO_OPEN_CLICK, AnalyticsEvent.LEAGUE_DETAILS_INFO_CLOSE_CLICK));

        return popup.With(new LeagueDetailsMediator
        {
            darkBackgroundButton = popup.Backdrop,
            closeButton = popup.Close,
            quickPlayButton = quickPlay,
            stateBackground = banner,
            notStartedSprite = Drawing("BannerWaiting"),
            noUserLeagueSprite = Drawing("BannerOpen"),
            titleText = title,
            infoText = info,
            awardArea = awards,
            countDown = countDown,
            blueTimer = blue,
            brownTimer = brown,
        });
    }
}
