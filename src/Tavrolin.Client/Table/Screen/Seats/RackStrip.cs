namespace Tavrolin.Client.Table.Screen.Seats;

/// <summary>The message strip over the rack.</summary>
internal sealed class RackStrip : Node
{
    public RackStrip()
    {
        Panel = Ui.Row(Ui.Icon(Icons.Clock, 56).Tinted(Theme.Gold), Ui.Subheading().AtMost(1100).As(out var text))
            .Padded(Theme.LargeGap, Theme.Gap).Backed(Theme.Boxes.Popup with { Radius = BoxStyle.Round }).Hidden();
        this.CentredOn(Anchor.Bottom, 0, 180)
            .With(Panel)
            .With(new PlayerNotificationController { noficationPanel = Panel, notificationText = text });
    }

    /// <summary>What is shown and hidden; the strip itself stays active, to hear its messages.</summary>
    public Node Panel { get; }
}
