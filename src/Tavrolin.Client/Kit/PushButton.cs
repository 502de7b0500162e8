namespace Tavrolin.Client.Kit;

/// <summary>A caption, an icon or both on a coloured face, which lights up, sinks, and turns grey when disabled.</summary>
public sealed class PushButton : Button
{
    private readonly Func<Tone, BoxStyle> _shape;
    private readonly Box _face;
    private readonly LinearLayout _content;
    private (Tone?, ControlState) _shown;

    /// <summary>The shape makes the face from a tone: the button's own, or the one that stands for its state.</summary>
    public PushButton(Tone tone, Func<Tone, BoxStyle> shape, Label caption, Image icon, bool stacked = false)
    {
        _content = stacked ? new Column().Spaced(4).Fill(0, 4, 0, 0) : new Row().Spaced(Theme.SmallGap).Fill();
        (Tone, _shape, Caption, Icon) = (tone, shape, caption, icon);
        Add(_face = new Box(shape(tone)).Fill().With(_content.With(icon, caption)));
        Attach(new Feedback(_face) { Fades = false });
    }

    public Tone Tone { get; set; }

    public Label Caption { get; }

    public Image Icon { get; }

    /// <summary>Whether the icon is white art, to be drawn in the caption's colour.</summary>
    public bool TintsIcon { get; init; } = true;

    /// <summary>The count on the corner, inactive until someone shows it.</summary>
    public Badge Badge => field ??= Ui.CornerBadge(_face);

    public override void LayOut()
    {
        Icon.Active = Icon.Sprite is not null;
        Caption.Active = Caption.Text.Length > 0;
        Caption.MaxWidth = Width - 2 * Theme.Gap - (Icon.Active && _content is Row ? Icon.Width + _content.Spacing : 0);
        if (_shown != (Tone, State)) Restyle();
        base.LayOut();
    }

    private void Restyle()
    {
        _shown = (Tone, State);
        var tone = State switch
        {
            ControlState.Hovered => Tone.Toward(Theme.White, 0.16f),
            ControlState.Pressed => Tone.Toward(Theme.Night, 0.14f),
            ControlState.Disabled => Tone.Grey,
            _ => Tone,
        };
        var style = _shape(tone);
        var sunk = State == ControlState.Pressed ? style.Lip.Width * 0.7f : 0;
        (_face.Style, _face.Y) = (style with { Lip = style.Lip with { Width = style.Lip.Width - sunk } }, -sunk);
        Caption.Color = tone.Ink;
        if (TintsIcon) Icon.Color = tone.Ink;
    }
}
