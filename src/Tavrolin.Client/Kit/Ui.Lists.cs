namespace Tavrolin.Client.Kit;

// A scroll view has no size of its own: size it, fill with it, or let it grow and stretch. Its bar lies just outside
// its right edge, in the padding of whatever holds it.
public static partial class Ui
{
    /// <summary>Rows of its full width, which are added to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView List(params IEnumerable<Node> rows) =>
        Scroll(Column(rows).Named("Rows").Spaced(Theme.SmallGap).StretchingChildren());

    /// <summary>Scrolls any content that knows its own length, such as a grid, a row or a paragraph.</summary>
    public static ScrollView Scroll(Node content, Axis axis = Axis.Vertical) =>
        axis == Axis.Vertical ? new ScrollView(content).WithBar() : new ScrollView(content, axis);

    public static RecyclingList RecyclingList(Func<Node> createCell) =>
        new RecyclingList(createCell) { Spacing = Theme.SmallGap }.WithBar();

    /// <summary>A well that takes the spare room of its layout, with the list and its bar inside.</summary>
    public static Box ListWell(ScrollView list) =>
        new Box(Theme.Boxes.Well).Growing().Stretched()
            .With(list.Fill(Theme.SmallGap, Theme.SmallGap, Theme.Margin, Theme.SmallGap));

    /// <summary>Shows an icon and a message for as long as the content has no active child.</summary>
    public static T WhenEmpty<T>(this T view, Sprite icon, string message) where T : ScrollView
    {
        var notice = EmptyState(icon, message).Fill().Hidden();
        notice.GetInChildren<Label>()!.Stretched();
        return view.With(notice).With(new EveryFrame(() => notice.Active = !HasActiveChild(view.Content)));
    }

    private static bool HasActiveChild(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active) return true;
        return false;
    }

    private static T WithBar<T>(this T view) where T : ScrollView
    {
        var thumb = new Box(Theme.Faint, BoxStyle.Round).Wide(10);
        var bar = new ScrollBar(view, thumb) { AnchorMin = Anchor.BottomRight, AnchorMax = Anchor.TopRight, Width = 28, X = 15 };
        bar.With(new Box(Theme.Boxes.Track).Fill(9, 0, 9, 0));
        thumb.BringToFront();
        return view.With(bar)
            .With(new EveryFrame(() => thumb.Color = bar.State == ControlState.Normal ? Theme.Faint : Theme.Gold));
    }
}
