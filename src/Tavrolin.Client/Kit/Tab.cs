namespace Tavrolin.Client.Kit;

/// <summary>One of a strip of captions; the chosen one lies on gold.</summary>
public sealed class Tab : Toggle
{
    private readonly Box _hover = new Box(Theme.Hairline, BoxStyle.Round).Fill();
    private readonly Node _face;

    public Tab(string caption)
    {
        Caption = new Label(caption, Theme.Text.Strong with { Size = 34 }).Fill(Theme.Gap, 0, Theme.Gap, 0);
        Mark = new Box(Tone.Gold.Flat).Fill();
        _face = Ui.Group(_hover, Mark, Caption);
        this.With(_face).With(new Feedback(_face) { Fades = false });
    }

    public Label Caption { get; }

    /// <summary>The count on the corner, inactive until someone shows it.</summary>
    public Badge Badge => field ??= Ui.CornerBadge(this);

    public override void LayOut()
    {
        _hover.Active = State is ControlState.Hovered or ControlState.Pressed;
        Caption.Color = IsOn ? Tone.Gold.Ink : _hover.Active ? Theme.White : Theme.Muted;
        // A paged view disables the tab of the page on show, which must still look chosen.
        _face.Alpha = State == ControlState.Disabled && !IsOn ? Theme.DisabledAlpha : 1;
        base.LayOut();
    }
}
