namespace Tavrolin.Client.Kit;

public static partial class Ui
{
    /// <summary>From 0 to 1 until it is given a range.</summary>
    public static Slider Slider(float width = 900)
    {
        var bar = new Box(Tone.Gold.Flat).Fill();
        var knob = new Box(Theme.Boxes.Knob) { IsHitTarget = true }.Sized(68);
        return new Slider { Bar = bar, Handle = knob }.Sized(width, 72)
            .With(new Box(Theme.Boxes.Track).Fill(0, 25, 0, 25).With(bar), knob)
            .With(new Feedback(knob));
    }

    /// <summary>A line to type in; a limit of 0 is none.</summary>
    public static TextField Field(string placeholder = "", float width = 640, int limit = 0) =>
        Field(placeholder, new(width, Theme.FieldHeight), limit, multiline: false);

    /// <summary>Several lines to type in.</summary>
    public static TextField TextArea(string placeholder, float width, float height, int limit = 0) =>
        Field(placeholder, new(width, height), limit, multiline: true);

    public static Dropdown Dropdown(string placeholder = "", float width = 640) =>
        new Picker { Placeholder = placeholder }.Sized(width, Theme.FieldHeight);

    /// <summary>
    /// Puts a socket behind a control, whose rim answers the pointer and is golden while the control is in use.
    /// </summary>
    internal static T Socketed<T>(this T control, Func<bool> inUse) where T : Control
    {
        var socket = control.Backed(Theme.Boxes.Socket).Children[0].Get<Box>()!;
        return control.With(new EveryFrame(() =>
        {
            socket.Alpha = control.State == ControlState.Disabled ? Theme.DisabledAlpha : 1;
            socket.Style = inUse() ? Theme.Boxes.FocusedSocket
                : control.State == ControlState.Hovered ? Theme.Boxes.HoveredSocket
                : Theme.Boxes.Socket;
        }));
    }

    private static TextField Field(string placeholder, Vector2 size, int limit, bool multiline)
    {
        var field = new TextField(Body(), Body(placeholder).Tinted(Theme.Faint), Theme.Gold, multiline);
        (field.Size, field.CharacterLimit) = (size, limit);
        field.Viewport.Fill(Theme.Gap, Theme.SmallRadius, Theme.Gap, Theme.SmallRadius);
        return field.Socketed(() => field.IsFocused);
    }
}
