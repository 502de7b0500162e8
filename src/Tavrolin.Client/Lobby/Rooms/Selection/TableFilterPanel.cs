/*
 * Lays out the filter button, its summary and the panel with three rows of choices, and gives them
 * all to TableToggleMediator, which does the rest. Each row gets its tabs from the values of its
 * enum. The opener is also given out, so that the calling scene can pass it to its own mediator.
 */
namespace Tavrolin.Client.Lobby.Rooms.Selection;

/// <summary>
/// The filter button with the filters in force, at the right end of a bottom bar, and the panel that rises from it.
/// </summary>
internal static class TableFilterPanel
{
    private const float TabsWidth = 840;

    public static Node Build(float barHeight, out Button opener)
    {
        // The three captions start empty; the filter groups of the mediator write the names of the
        // chosen values into them.
        var summary = Ui.Tappable(Ui.Pill(
            Ui.Caption().As(out var paired), Ui.Dot(Theme.Faint, 8),
            Ui.Caption().As(out var robot), Ui.Dot(Theme.Faint, 8),
            Ui.Caption().As(out var fullness)).Padded(Theme.Gap, Theme.SmallGap)).Named("FilterSummary");
        opener = Ui.Button("Filtre", icon: Icons.Filter).Wide(240);
        var backdrop = Ui.Backdrop().Hidden();
        // Stands a small gap above the bar and starts hidden, like the backdrop; the mediator
        // shows and hides the two together.
        var panel = Ui.Panel(
            Ui.Heading("Masaları Filtrele"),
            Choice("Oyun", out var pairing, Enum.GetValues<TablePairedFilter>().Select(filter => filter.GetName())),
            Choice("Robotlar", out var robots, Enum.GetValues<TableRobotFilter>().Select(filter => filter.GetFilterName())),
            Choice("Doluluk", out var seats, Enum.GetValues<TableFullnessFilter>().Select(filter => filter.GetFilterName())),
            Ui.PrimaryButton("Masaları Göster").Wide(520).As(out var apply))
            .At(Anchor.BottomRight, -Theme.Margin, barHeight + Theme.SmallGap).With(new SlideIn(new(0, -60))).Hidden();

        // Tabs are picked by position, in the order of Enum.GetValues, so a new or renumbered enum
        // value can put a tab under the wrong toggle. The first two rows need at least three
        // values and the last one four, or the indexing throws. The backdrop is passed twice, as
        // the button that closes the panel and as the node shown behind it.
        return Ui.Group(Ui.Row(summary, opener).Tall(barHeight).At(Anchor.BottomRight, -Theme.Margin), backdrop, panel)
            .With(new TableToggleMediator
            {
                pairedToggle = pairing[0],
                notPairedToggle = pairing[1],
                allPairedToggle = pairing[2],
                robotToggle = robots[0],
                notRobotToggle = robots[1],
                allRobotToggle = robots[2],
                fullToggle = seats[0],
                halfFullToggle = seats[1],
                emptyToggle = seats[2],
                aLLToggle = seats[3],
                pairedText = paired,
                robotText = robot,
                halfFullTxt = fullness,
                tableToggleBtn = opener,
                tableToggleBgBtn = summary,
                closeBGBtn = backdrop,
                showTableButton = apply,
                tableTogglePanel = panel,
                backgorund = backdrop,
                animation = opener,
            });
    }

    private static Column Choice(string title, out Tab[] tabs, IEnumerable<string> captions)
    {
        // The row is shared out evenly: three captions get 280 each and four get 210. The captions
        // are enumerated twice, here and for the tabs, so the sequence must yield the same items
        // each time.
        var width = TabsWidth / captions.Count();
        tabs = [.. captions.Select(caption => Ui.Tab(caption, width))];
        return Ui.Column(Ui.Caption(title).FontSized(Theme.Text.Size.Row), Ui.Tabs(tabs)).Spaced(4);
    }
}
