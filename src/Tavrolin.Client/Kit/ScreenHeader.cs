namespace Tavrolin.Client.Kit;

/// <summary>The strip along a screen's top. Children that are added stand at its right end.</summary>
public sealed class ScreenHeader : Row
{
    public ScreenHeader(string title)
    {
        Title = Ui.Heading(title);
        this.AlongTop(Theme.HeaderHeight).Spaced(Theme.Gap).Padded(Theme.Margin, 0).Backed(Theme.Boxes.Bar)
            .With(Back, Title, Ui.Spacer());
    }

    public PushButton Back { get; } = Ui.RoundButton(Icons.Back).Named("BackButton");

    public Label Title { get; }
}
