namespace Tavrolin.Client.Kit;

/// <summary>A groove that fills from the left.</summary>
public sealed class ProgressBar : Box
{
    private readonly Box _fill;

    public ProgressBar(Tone tone) : base(Theme.Boxes.Track) => Add(_fill = new Box(tone.Flat).At(Anchor.Left));

    /// <summary>The share that is filled, from 0 to 1.</summary>
    public float Value { get; set => field = value > 0 ? Math.Min(value, 1) : 0; }

    public override void LayOut()
    {
        _fill.Size = new(Value > 0 ? Math.Max(Height, Width * Value) : 0, Height);
        base.LayOut();
    }
}
