/*
 * Builds the debug panel out of the options: a section for each category, with a grid of rows that
 * pair a caption with an editor. The option's value type picks the editor, and a mediator on it
 * ties the controls to the option. The popup starts hidden, and the mediator on the group around
 * it shows and hides it.
 */
namespace Tavrolin.Client.App.Debugging;

internal static class DebugPanelScene
{
    private const int Columns = 2;
    private const float RowWidth = 760;
    private const float RowHeight = 84;

    public static Node Build(IEnumerable<DebugOption> options)
    {
        var panel = new Popup("Hata Ayıklama", Layer.Sheets, order: -1).Hidden();
        // GroupBy keeps the order in which categories first appear, so the sorting of the options
        // also orders the sections.
        panel.Frame.With(
            Ui.List(options.GroupBy(option => option.Category).Select(Section)).Named("DebugOptions").Sized(1620, 840));
        return Ui.Group(panel).With(new DebugPanelMediator { panel = panel, closeButton = panel.Close });
    }

    private static Column Section(IGrouping<string, DebugOption> category) =>
        Ui.Column(Ui.Strong(category.Key).Tinted(Theme.Gold), Ui.Grid(Columns, category.Select(Line)).Spaced(Theme.SmallGap))
            .Spaced(Theme.SmallGap).Packed(Anchor.TopLeft).Stretched();

    private static Row Line(DebugOption option) =>
        Ui.Row(Ui.Caption(option.Name).Tinted(Theme.White), Ui.Spacer(), Editor(option))
            .Padded(Theme.Gap, 0).Backed(Theme.Boxes.Row).Sized(RowWidth, RowHeight);

    private static Node Editor(DebugOption option)
    {
        if (option.ValueType == typeof(bool))
            return Ui.Switch().Named(option.Name).As(out var toggle).With(new DebugFlagMediator(option, toggle));

        // Only a property has a value type, so null means a method to run.
        if (option.ValueType is null)
            return Ui.SmallButton("Çalıştır").Named(option.Name).As(out var run).With(new DebugActionMediator(option, run));

        // Anything left is taken for an int, which stepping casts to.
        return Ui.Row(
                Ui.RoundButton(Icons.Minus, size: 60).Named("Less").As(out var less),
                Ui.Strong().As(out var number),
                Ui.RoundButton(Icons.Plus, size: 60).Named("More").As(out var more))
            .With(new DebugNumberMediator(option, less, number, more));
    }
}
