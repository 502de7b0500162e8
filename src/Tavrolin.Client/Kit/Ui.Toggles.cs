namespace Tavrolin.Client.Kit;

public static partial class Ui
{
    /// <summary>Given a width, it has its caption at the left end and its switch at the right.</summary>
    public static Toggle Switch(string caption = "", bool on = false)
    {
        var lit = new Box(Tone.Green.Flat).Fill();
        var knob = new Box(Theme.White, BoxStyle.Round).Sized(52);
        var track = new Box(Theme.Boxes.Socket with { Radius = BoxStyle.Round }).Sized(120, 64).With(lit, knob);
        var look = caption.Length > 0 ? Row(Body(caption), Spacer(), track).Spaced(Theme.SmallGap) : Row(track);
        var toggle = new Toggle { Name = "Switch", Look = look, IsOn = on };

        Slide(on ? 1 : 0);
        return toggle.With(new Feedback(track), new EveryFrame(() => Slide(Feedback.Approach(lit.Alpha, toggle.IsOn ? 1 : 0))));

        void Slide(float share) => (lit.Alpha, knob.X) = (share, float.Lerp(-28, 28, share));
    }

    public static Toggle CheckBox(string caption = "", bool on = false)
    {
        var tick = new Box(Tone.Green.Flat with { Radius = Theme.SmallRadius }).Fill().With(Icon(Icons.Check, 48));
        return Captioned(caption, on, Theme.SmallRadius, tick);
    }

    /// <summary>One of several that exclude each other: see <see cref="OneOf"/>.</summary>
    public static Toggle Radio(string caption = "", bool on = false) =>
        Captioned(caption, on, BoxStyle.Round, new Box(Tone.Gold.Flat).Fill(13));

    /// <summary>Makes a toggle of anything, such as an avatar or a gift. A golden halo marks it while it is on.</summary>
    public static Toggle Choice(Node look, float radius = Theme.Radius)
    {
        var halo = new Box(Theme.Boxes.Halo with { Radius = radius + 6 }).Fill(-6);
        var toggle = new Toggle { Look = look, Mark = halo }.With(halo).With(new Feedback(look));
        look.BringToFront();
        return toggle;
    }

    /// <summary>One of the dots under a carousel.</summary>
    public static Toggle PageDot() =>
        new Toggle { Mark = Dot(Theme.Gold, 24).As(out var lit) }.Sized(40).With(Dot(Theme.Faint, 16), lit);

    public static Tab Tab(string caption, float width = 280) => new Tab(caption).Sized(width, 72);

    /// <summary>A strip of tabs of which one is on.</summary>
    public static Row Tabs(params IEnumerable<Tab> tabs) => Pill(tabs).Named("Tabs").Spaced(0).Padded(8).OneOf();

    /// <summary>Joins the toggles under a node in one group. Unless one of them is on, the first is switched on.</summary>
    public static T OneOf<T>(this T node) where T : Node
    {
        Toggle[] toggles = [.. node.All<Toggle>(includeInactive: true)];
        if (new ToggleGroup(toggles).Selected is null) toggles.FirstOrDefault()?.SetWithoutNotify(true);
        return node;
    }

    private static Toggle Captioned(string caption, bool on, float radius, Node mark)
    {
        var socket = new Box(Theme.Boxes.Socket with { Radius = radius }).Sized(60).With(mark);
        var look = caption.Length > 0 ? Row(socket, Body(caption)) : Row(socket);
        return new Toggle { Look = look.Spaced(18).Packed(Anchor.Left), Mark = mark, IsOn = on }.With(new Feedback(socket));
    }
}
