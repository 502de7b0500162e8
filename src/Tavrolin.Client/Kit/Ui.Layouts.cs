namespace Tavrolin.Client.Kit;

public static partial class Ui
{
    public static Row Row(params IEnumerable<Node> children) => new Row().Spaced(Theme.Gap).With(children);

    public static Column Column(params IEnumerable<Node> children) => new Column().Spaced(Theme.Gap).With(children);

    public static Grid Grid(int columns, params IEnumerable<Node> cells) => new Grid(columns).Spaced(Theme.Gap).With(cells);

    /// <summary>Takes the spare room of a row or column that has a size.</summary>
    public static Node Spacer() => new Node("Spacer").Growing();

    /// <summary>Covers its parent and draws nothing: a page or a face whose parts are shown and hidden together.</summary>
    public static Node Group(params IEnumerable<Node> children) => new Node("Group").Fill().With(children);

    /// <summary>A lobby screen: the night blue background with children that place themselves.</summary>
    public static Canvas Screen(params IEnumerable<Node> children) =>
        new Canvas(Layer.Screen).With(LobbyBackground()).With(children);

    /// <summary>The strip along a screen's top: a way back, the title and, at the right, whatever else is given.</summary>
    public static ScreenHeader Header(string title, params IEnumerable<Node> extras) => new ScreenHeader(title).With(extras);

    /// <summary>The part of a screen under its header, within the margins.</summary>
    public static T BelowHeader<T>(this T node) where T : Node =>
        node.Fill(Theme.Margin, Theme.HeaderHeight + Theme.Gap, Theme.Margin, Theme.Margin);

    /// <summary>A framed column over the dimmed screen, as large as its content.</summary>
    public static Popup Popup(string title, params IEnumerable<Node> content) =>
        new Popup(title).Configure(popup => popup.Frame.With(content));

    /// <summary>A popup of a fixed size, for content that grows or stretches.</summary>
    public static Popup Popup(string title, float width, float height, params IEnumerable<Node> content) =>
        Popup(title, content).Configure(popup => popup.Frame.Sized(width, height));

    /// <summary>Dims the screen and takes the clicks that miss whatever lies on it.</summary>
    public static Button Backdrop() => HitArea().Named("Backdrop").With(new Box(Theme.Scrim).Fill());
}
