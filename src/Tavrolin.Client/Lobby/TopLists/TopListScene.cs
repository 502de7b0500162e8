/*
 * Opens and builds the screen of the top lists. The event runs the command, which opens the screen
 * by name, and the scene's builder lays out a header with tabs and a countdown over the shared
 * columns, with a hidden popup for the rules beside them. All the controls go to one mediator,
 * which gets them ready made and keeps no layout of its own to build but the rows of rules.
 */
namespace Tavrolin.Client.Lobby.TopLists;

[BindEvent(EventNames.Screen.OPEN_TOP_LIST_SCREEN)]
internal sealed class OpenTopListScreenCommand() : OpenAndAwaitScreenCommand(ScreenName.TopList);

public sealed class TopListScreenMediator : SingleSceneMediator;

internal static class TopListScene
{
    private const float TabWidth = 236, RuleWidth = 1100;

    [Scene(nameof(SceneNames.TopList))]
    public static Node Build()
    {
        // The third tab is 236 + 40 = 276 wide, for its longer caption.
        var tabs = Ui.Tabs(
            Ui.Tab("Bu Hafta", TabWidth).As(out var thisWeek),
            Ui.Tab("Geçen Hafta", TabWidth).As(out var lastWeek),
            Ui.Tab("Tüm Zamanlar", TabWidth + 40).As(out var allTime),
            Ui.Tab("Arkadaşlar", TabWidth).As(out var friends));
        var header = Ui.Header(
            "En İyiler",
            tabs.CentredOn(Anchor.Centre, -40).Floating(),
            Ui.Pill(Ui.Icon(Icons.Clock, 48).Tinted(Theme.Gold), Ui.Heading().Rich().AtMost(270).As(out var timer))
                .Padded(Theme.Gap, 0).Tall(88).As(out var countdown),
            Ui.RoundButton(Icons.Help).Named("RulesButton").As(out var openRules));
        // At 1100 + 300 the popup is wider than a rule's text, which leaves room for the star and
        // the padding.
        var rules = Ui.Popup(
            "Kurallar", RuleWidth + 300, 760,
            Ui.List().WhenEmpty(Icons.Document, "Kurallar yüklenemedi.").Growing().Stretched().As(out var ruleList)).Hidden();

        return Ui.Group(Ui.Screen(header, TopListColumns.Build(out var columns).BelowHeader()), rules).With(
            new TopListScreenMediator(),
            new TopListMediator
            {
                columns = columns,
                closeButton = header.Back,
                toggles = new()
                {
                    [TopListType.WeeklyZt] = thisWeek,
                    [TopListType.WeeklyLastZt] = lastWeek,
                    [TopListType.AllTimeZt] = allTime,
                    [TopListType.FriendsZt] = friends,
                },
                timerText = timer,
                timerContainer = countdown,
                rulesPanel = rules,
                openRulesButton = openRules,
                closeRulesButtons = [rules.Close, rules.Backdrop],
                ruleItem = Rule,
                rulesContainer = ruleList.Content,
            });
    }

    /// <summary>
    /// Handed over as a method, so each call makes a new row. Its paragraph starts empty and waits
    /// for the caller's text.
    /// </summary>
    private static Row Rule() =>
        Ui.Row(Ui.Picture(Art.Star, 44).Tinted(Theme.Gold), Ui.Paragraph("", RuleWidth).Aligned(Anchor.Left).Rich())
            .Padded(Theme.Gap).Backed(Theme.Boxes.Well);
}
