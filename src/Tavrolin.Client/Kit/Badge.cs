namespace Tavrolin.Client.Kit;

/// <summary>A short text on a pill that grows with it.</summary>
public sealed class Badge : Row
{
    public Badge(string text, BoxStyle style, SKColor ink, Vector2 minSize, float padding)
    {
        (MinSize, Padding) = (minSize, new(padding, 0));
        Add(Back = new Box(style).Fill());
        Add(Label = new Label(text, Theme.Text.Tag).Tinted(ink));
    }

    public Box Back { get; }

    public Label Label { get; }
}
