namespace Tavrolin.Client.Social.PrivateChat.Lists;

/// <summary>The online or the offline rows of a list, under a heading that counts them, hidden ones too.</summary>
internal sealed class RowSection : Column
{
    private readonly Label _heading = Ui.Strong().Rich();
    private readonly bool _isOnline;
    private int _counted = -1;

    public RowSection(bool isOnline)
    {
        _isOnline = isOnline;
        this.StretchingChildren().With(
            Ui.Row(Ui.Dot(Presence.Color(isOnline)), _heading).Spaced(Theme.SmallGap).Padded(Theme.SmallGap).Packed(Anchor.Left),
            Rows);
    }

    public Column Rows { get; } = Ui.Column().Spaced(Theme.SmallGap).StretchingChildren();

    public override void LayOut()
    {
        if (_counted != Rows.Children.Count)
            _heading.Text = $"{Presence.Word(_isOnline)}<font=\"OpenSans-SemiBold SDF\"> - {_counted = Rows.Children.Count}";
        base.LayOut();
    }
}
