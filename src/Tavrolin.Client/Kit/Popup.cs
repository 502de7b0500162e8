namespace Tavrolin.Client.Kit;

/// <summary>A gold-rimmed frame over the dimmed screen. It springs open whenever it is activated.</summary>
public sealed class Popup : Canvas
{
    private const float OpeningTime = 0.25f;

    private readonly Node _spring = Ui.Group();
    private readonly Row _plate;

    public Popup(string title, Layer layer = Engine.Scenes.Layer.Popups, int order = 0) : base(layer, order)
    {
        Title = Ui.Heading(title).Tinted(Tone.Gold.Ink);
        _plate = new Row { MinSize = new(460, 100) }.Padded(56, 0).Backed(Tone.Gold.Raised).With(Title).CentredOn(Anchor.Top);
        Frame = new Column { Name = "Frame", IsHitTarget = true, MinSize = new(860, 360) }
            .Spaced(Theme.Margin).Padded(64, 94, 64, 52).Backed(Theme.Boxes.Popup)
            .With(_plate, Close.CentredOn(Anchor.TopRight, -16, -16))
            .At(0, -20);
        this.With(Backdrop, _spring.With(Frame));
    }

    public Button Backdrop { get; } = Ui.Backdrop();

    /// <summary>
    /// The column that holds the content. The opening leaves its position and scale free for others to animate.
    /// </summary>
    public Column Frame { get; }

    /// <summary>Its plate shows only while it has a text.</summary>
    public Label Title { get; }

    /// <summary>Deactivate it for a popup that must be answered.</summary>
    public PushButton Close { get; } = Ui.CloseButton();

    public override void LayOut()
    {
        _plate.Active = Title.Text.Length > 0;
        Title.MaxWidth = Math.Max(Frame.Width, Frame.MinSize.X) - 300;
        base.LayOut();
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        if (!IsActiveInTree) return;
        Open(0);
        _spring.KillTweens();
        Tween.Value(0, 1, OpeningTime, Open, _spring).Eased(Ease.Linear);
    }

    private void Open(float share)
    {
        _spring.Scale = new(float.Lerp(0.8f, 1, Ease.OutBack(share)));
        _spring.Alpha = Backdrop.Alpha = Math.Min(0.2f + share * 2, 1);
    }
}
