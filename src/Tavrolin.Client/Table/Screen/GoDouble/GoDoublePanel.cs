/*
 * Builds the discards popup, hidden, with its controller and mediator on the group around it. The
 * controller switches the popup and leaves the group alone, so the mediator can still hear the
 * answer that opens the panel. Build hands the mediator its rows in seat order, and Tile is the
 * template the mediator instantiates for each discard.
 */
using Tavrolin.Client.Table.Screen.Tiles;

namespace Tavrolin.Client.Table.Screen.GoDouble;

internal static class GoDoublePanel
{
    private const int SeatCount = 4;

    public static Node Build()
    {
        var panel = new Popup("Atılan Taşlar", Layer.Screen, order: 1).Hidden();
        panel.Frame.Spacing = Theme.SmallGap;
        return Ui.Group(panel).Named(nameof(GoDoublePanel)).With(
            new GoDoubleController(panel),
            new GoDoubleMediator
            {
                rows = [.. Enumerable.Range(0, SeatCount).Select(_ => AddRow(panel.Frame))],
                closeBTN = panel.Close,
            });
    }

    [Template(AppConstants.PrefabPath.doubleTile)]
    public static Node Tile() => Ui.Tile(81).As(out var piece).With(new TileMediator { bgImage = piece });

    private static (Node Row, Label Title, Node Tiles) AddRow(Node frame)
    {
        var tiles = Ui.Row().Spaced(6).Packed(Anchor.Left);
        var none = Ui.Caption("Henüz taş atmadı").Tinted(Theme.WoodLine).At(Anchor.Left, Theme.Gap, 0);
        // The caption follows the number of tiles on each frame, so the mediator can clear and
        // fill a row without telling it.
        var shelf = Ui.Scroll(tiles, Axis.Horizontal).Sized(1180, 120).With(none)
            .With(new EveryFrame(() => none.Active = tiles.Children.Count == 0));
        frame.Add(Ui.ListRow(
            Ui.Row(Ui.Icon(Icons.Person, 44).Tinted(Theme.Muted), Ui.Strong().Wide(230).Aligned(Anchor.Left).As(out var title))
                .Spaced(Theme.SmallGap),
            Ui.Row(shelf).Padded(Theme.SmallGap, 8).Backed(Theme.Boxes.Groove))
            .Sized(1600, 160).As(out var row));
        return (row, title, tiles);
    }
}
