/*
 * Builds the league screen: a side panel with the description and time, three alternative tables,
 * the rules bubble and the award popup. Each table belongs to one LeagueState, for a running
 * league, a waiting award or a finished league, and all of them start hidden and share the panel's
 * countdown. The parts are handed to LeagueScreenMediator, and the award popup goes to the claim
 * state, which activates it after its delay.
 */
using static Tavrolin.Client.Lobby.League.LeaguePieces;

namespace Tavrolin.Client.Lobby.League;

internal static class LeagueScene
{
    /// <summary>
    /// The panel's width less a large gap on either side, so that the paragraphs fit inside it.
    /// </summary>
    private const float SideWidth = 520, TextWidth = SideWidth - 2 * Theme.LargeGap;

    [Scene(nameof(SceneNames.League))]
    public static Node Build()
    {
        // The title is empty here and is handed to the mediator as titleText, like the empty
        // description and rules below.
        var header = Ui.Header("", Ui.RoundButton(Icons.Info).Named("InfoButton").As(out var infoButton));
        // The timer uses the "TimeUp" drawing in place of the blue clock; it starts hidden beside
        // the visible brown one, and the mediator receives both.
        var side = Ui.Panel(
            new Node("Emblem").Sized(340).With(Ui.Rays(460), Ui.Picture(Drawing("Emblem"), 340)),
            Ui.Paragraph("", TextWidth).As(out var description),
            Timer(Ui.Subheading(), 60, out var countDown, out var timeUp, out var clock, otherDrawing: "TimeUp")
                .Tall(96).Backed(Theme.Boxes.Well).Stretched(),
            Ui.Column(
                Ui.Paragraph("Bu kez ödül kazanamadın. Yeni ligde şansını dene!", TextWidth).Tinted(Theme.Gold),
                Ui.PrimaryButton("Hemen Oyna").As(out var playNow)).Hidden().As(out var noAward));

        var running = Table((list, own) => new LeagueContinueState { countDown = countDown, scrollList = list, ownerItem = own });
        var finished = Table((list, own) =>
            new LeagueCompleteState { countDown = countDown, scrollList = list, ownerItem = own });
        // Created before the claim table, because LeagueClaimState takes it as its awardPopup.
        var award = AwardPopup().Hidden();
        var claim = Table((list, own) =>
            new LeagueClaimState { countDown = countDown, scrollList = list, ownerItem = own, awardPopup = award });

        var screen = Ui.Screen(
            header,
            Ui.Row(side.Wide(SideWidth).Stretched(), running.Node, claim.Node, finished.Node).BelowHeader(),
            Info(
                infoButton, Ui.Paragraph("", 900).Rich().As(out var rules), new(-Theme.Margin, -Theme.HeaderHeight),
                AnalyticsEvent.LEAGUE_SCREEN_INFO_OPEN_CLICK, AnalyticsEvent.LEAGUE_SCREEN_INFO_CLOSE_CLICK));

        // The popup is a sibling of the screen rather than part of the row of tables, and comes
        // after the screen in the group.
        return Ui.Group(screen, award).With(new LeagueScreenMediator
        {
            quitButton = header.Back,
            playNowButton = playNow,
            noAwardPanel = noAward,
            titleText = header.Title,
            descriptionText = description,
            infoText = rules,
            timeUpIcon = timeUp,
            timerDecoration = clock,
            continueState = running,
            claimState = claim,
            completeState = finished,
        });
    }

    /// <summary>
    /// Builds a hidden table with a scrolling list and one pinned row beneath it, then attaches the
    /// state that the callback makes from the two. Get cannot come back empty for the pinned row,
    /// because UserRow attaches a LeagueUserItemMediator to each row it builds.
    /// </summary>
    private static T Table<T>(Func<RecyclingList, LeagueUserItemMediator, T> state) where T : LeagueState =>
        Ui.Well(
            Ui.RecyclingList(UserRow).WhenEmpty(Icons.Trophy, "Bu ligde henüz kimse yok.").Growing().Stretched().As(out var list),
            UserRow().Stretched().Hidden().As(out var pinned))
            .Padded(16, 16, 30, 16).Growing().Stretched().Hidden()
            .Attach(state(list, pinned.Get<LeagueUserItemMediator>()!));

    /// <summary>
    /// Makes both the list's rows and the pinned row, so a change here alters the two alike.
    /// </summary>
    private static Node UserRow()
    {
        // The background box comes first and fills the row, so that the rest lies over it.
        var row = Ui.Row(
            new Box(Theme.Boxes.Row).Fill().As(out var back),
            new Node("Rank").Sized(96).With(
                Ui.Picture(Art.Star, 96).Tinted(Theme.GoldLine).As(out var star),
                new Box(Tone.Slate.Flat).Sized(66).With(Ui.Strong().AtMost(58).As(out var rank)).As(out var rankBack)),
            Ui.Portrait(92).As(out var card),
            Ui.Strong().Aligned(Anchor.Left).Growing().As(out var name),
            Awards(
                (drawing, text) => Ui.Row(Ui.Picture(drawing, 44), text.FontSized(Theme.Text.Size.Small)).Spaced(6),
                out var awards),
            new Box(Tone.Ivory.Flat).Sized(240, 64).With(Ui.Strong().AtMost(210).As(out var score)).As(out var scoreBack))
            .Padded(Theme.SmallGap, 0, Theme.Gap, 0).Fill();

        var button = Ui.HitArea().With(row).With(new Feedback(card));
        // Each entry in backgrounds names a box and two looks for it, the highlighted one first
        // and the ordinary one second.
        return new Node("LeagueUserItem").Tall(Theme.RowHeight).With(button).With(new LeagueUserItemMediator
        {
            rankText = rank,
            nameText = name,
            scoreText = score,
            backgrounds =
            [
                (back, Theme.Boxes.MarkedRow, Theme.Boxes.Row),
                (rankBack, Tone.Green.Flat, Theme.Boxes.Track),
                (scoreBack, Tone.Green.Flat, Tone.Ivory.Flat),
            ],
            awardArea = awards,
            rankIcon = star,
            card = card,
            profileButton = button,
        });
    }

    /// <summary>
    /// Builds the popup for a won award. Its place and rank labels start empty and are filled by
    /// LeagueAwardPopupMediator from the stored league.
    /// </summary>
    private static Popup AwardPopup()
    {
        // Under the other popups, since a profile may have been opened while it was waiting.
        var popup = new Popup("", order: -1);
        // With the close button off, the claim button is the control this popup offers for moving
        // on.
        popup.Close.Active = false;
        popup.Frame.Spaced(Theme.Gap).With(
            new Node("Place").Sized(280).With(Ui.Rays(440), Ui.Picture(Drawing("Finished"), 300), Ui.Display().As(out var rank)),
            Ui.Display().As(out var place),
            Awards(LargePrize, out var awards),
            Ui.PrimaryButton("Ödülü Al").As(out var claim));

        return popup.With(Ui.Confetti()).With(new LeagueAwardPopupMediator
        {
            claimButton = claim,
            titleText = popup.Title,
            rankText = rank,
            placeText = place,
            awardArea = awards,
        });
    }
}
