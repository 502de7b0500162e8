/*
 * Builds the node trees for the chat panel's two kinds of bubble and for a person's row, each
 * under the prefab path in its Template attribute. ChatMediator instantiates the bubbles by path,
 * then fills them through the attached behaviour, which holds the labels, card and background made
 * here. Line, Bubble and Words keep the layout that both bubbles share.
 */
using Tavrolin.Client.Table.Logic.Players.Listeners;

namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>The rows of the chat panel.</summary>
internal static class ChatTemplates
{
    private const float PictureSize = 76;
    private const float TextWidth = 500;

    [Template(AppConstants.PrefabPath.blueChatBubble)]
    public static Node OwnBubble()
    {
        // The box and defaultBubbleSprite share this style, so SetVipView gives a player who is
        // not elite the look that the bubble started with.
        var style = new BoxStyle(Tone.Blue.Dark, Theme.Radius);
        var (card, back) = (Ui.Portrait(PictureSize), new Box(style).Fill());
        // The bubble comes before the portrait and the line is packed to the right; OthersBubble
        // turns both round. No name label is set, so SetName has no effect here.
        return Line(Anchor.TopRight, Bubble(back, Words(Theme.White).As(out var words)), card).With(new BlueChatBubbleMessage
        {
            text = words,
            userProfileViewController = card,
            bubbleBackground = back,
            defaultBubbleSprite = style,
            elitBubbleSprite = CardLook.ElitePlate with { Radius = Theme.Radius },
        });
    }

    [Template(AppConstants.PrefabPath.whiteChatBubble)]
    public static Node OthersBubble()
    {
        var style = new BoxStyle(Theme.Ivory, Theme.Radius);
        var (card, back) = (Ui.Portrait(PictureSize), new Box(style).Fill());
        var name = Ui.Strong().FontSized(Theme.Text.Size.Fine).Tinted(Tone.Blue.Dark).AtMost(TextWidth);
        return Line(Anchor.TopLeft, card, Bubble(back, name, Words(Theme.Ink).As(out var words))).With(new WhiteChatBubbleMessage
        {
            text = words,
            nameTextField = name,
            userProfileViewController = card,
            bubbleBackground = back,
            defaultBubbleSprite = style,
            elitBubbleSprite = new(new Gradient(Theme.Cream, Theme.Gold), Theme.Radius) { Border = new(Tone.Plum.Light, 3) },
        });
    }

    [Template(AppConstants.PrefabPath.chatUser)]
    public static Node User()
    {
        var row = Ui.ListRow(
            Ui.Portrait(PictureSize).As(out var card),
            Ui.Strong().Aligned(Anchor.Left).Growing().As(out var name),
            Ui.Icon(Icons.Forward, 44).Tinted(Theme.Muted));
        var button = new Button().Tall(104).With(row.Fill()).With(new Feedback(row));
        var view = new ChatUserPlayerViewController { nameText = name, card = card, profileButton = button };
        // The VIP listener is handed the view directly, so both must be given the same instance.
        return button.With(
            view,
            new ChatUserPlayerListenerBehaviour(),
            new ChatUserUpdatePlayerListenerBehaviour(),
            new ChatUserVipListenerBehaviour(view));
    }

    private static Row Line(Vector2 side, params IEnumerable<Node> parts) =>
        Ui.Row(parts).Spaced(Theme.SmallGap).Padded(8, 2).Packed(side);

    /// <summary>
    /// The background goes first so that it lies behind the lines, and it is filled to the column's
    /// size, which follows the text.
    /// </summary>
    private static Column Bubble(Box back, params IEnumerable<Node> lines) =>
        Ui.Column([back, .. lines]).Spaced(0).Padded(Theme.Gap, 14).Packed(Anchor.Left);

    private static Label Words(SKColor color) =>
        Ui.Body().FontSized(Theme.Text.Size.Row).Tinted(color).Aligned(Anchor.Left).Wrapping().AtMost(TextWidth);
}
