/*
 * Lays out the table's buttons in an upper and a lower place on each side. Three of the four
 * places hold two buttons each, and Chat has the upper right to itself. The starting look is that
 * between hands, with Quit, Chat and Invite visible. Showing one button doesn't hide its
 * neighbour, so a caller must set both.
 */
namespace Tavrolin.Client.Table.Screen.Game;

/// <summary>The buttons on both sides of the rack. Those that share a place are never shown together.</summary>
internal sealed class TableButtons : Node
{
    private const float Left = -872, Right = 872;

    private static readonly ButtonSize Low = new(232, 102, 36);

    /// <summary>
    /// Property initializers run before the constructor's body, so the buttons exist by the time
    /// they are added.
    /// </summary>
    public TableButtons() => this.Fill().With(GoDouble, Discards, SortPairs, Quit, Chat, SortSeries, Invite);

    public PushButton GoDouble { get; } = Upper("Çifte Git", Tone.Red, Left).Hidden();
    public PushButton Discards { get; } = Upper("Atılanlar", Tone.Plum, Left).Hidden();
    public PushButton SortPairs { get; } = Lower("Çift Diz", Tone.Blue, Art.At("Sprites/Table/SortPairs"), Left).Hidden();
    public PushButton Quit { get; } = Lower("Kalk", Tone.Red, Icons.Exit, Left);
    public PushButton Chat { get; } = Upper("Sohbet", Tone.Teal, Right);
    public PushButton SortSeries { get; } = Lower("Seri Diz", Tone.Blue, Art.At("Sprites/Table/SortSeries"), Right).Hidden();
    public PushButton Invite { get; } = Lower("Davet Et", Tone.Green, Icons.AddFriend, Right);

    private static PushButton Upper(string caption, Tone tone, float x) =>
        Ui.Button(caption, tone, Low).CentredOn(Anchor.Bottom, x, 269);

    private static PushButton Lower(string caption, Tone tone, Sprite picture, float x) =>
        Ui.PictureButton(caption, picture, tone).CentredOn(Anchor.Bottom, x, 114);
}
