/*
 * Builds the two bubble nodes that the conversation instantiates by prefab path. Both templates
 * get the name, time and text from Balloon and the outer row from Line; they differ in colours, in
 * the side they are packed to and in the component they attach. The labels come back through out
 * parameters, so that each template can hand them to its component, which fills them later through
 * ChatBubble's setters.
 */
namespace Tavrolin.Client.Social.PrivateChat.Conversation;

/// <summary>The peer speaks from the left on ivory, the player from the right on blue.</summary>
internal static class BubbleTemplates
{
    private const float PictureSize = 76;
    private const float TextWidth = 640;

    [Template(AppConstants.PrefabPath.privateWhiteChatBubble)]
    public static Node Peer()
    {
        var balloon = Balloon(Tone.Ivory, Tone.Teal.Dark, Tone.Grey.Dark, out var name, out var text, out var time);
        return Line(Anchor.TopLeft, Ui.Portrait(PictureSize).As(out var card), balloon)
            .With(new PrivateWhiteChatBubleMessage { text = text, nameText = name, timeText = time, card = card });
    }

    [Template(AppConstants.PrefabPath.privatebBlueChatBubble)]
    public static Node Own()
    {
        var balloon = Balloon(
            Tone.Blue.Toward(Tone.Blue.Edge, 0.45f), Theme.Gold, Theme.Muted, out var name, out var text, out var time);
        // Balloon puts the time label in the row with the name, so the parent is that row and the
        // mark lands right after the time. The check stays as it is unless AwaitDelivery replaces
        // it.
        time.Parent!.Add(Ui.Icon(Icons.Check, 32).As(out var mark));
        return Line(Anchor.TopRight, balloon, Ui.Portrait(PictureSize).As(out var card)).With(new PrivateBlueChatBubbleMessage
        {
            text = text,
            nameText = name,
            timeText = time,
            card = card,
            statusImage = mark,
            receivedSprite = Icons.Check,
            notReceivedSprite = Icons.Warning,
            waitingSprite = Icons.Clock,
        });
    }

    /// <summary>
    /// The order of the parts decides where the picture stands: first for the peer, last for the
    /// player.
    /// </summary>
    private static Row Line(Vector2 side, params IEnumerable<Node> parts) =>
        Ui.Row(parts).Spaced(Theme.SmallGap).Padded(4).Packed(side);

    private static Column Balloon(
        Tone tone, SKColor nameColor, SKColor timeColor, out Label name, out Label text, out Label time) => Ui.Column(
            Ui.Row(
                Ui.Strong().FontSized(Theme.Text.Size.Tight).Tinted(nameColor).AtMost(TextWidth / 2).As(out name),
                Ui.Caption().FontSized(Theme.Text.Size.Fine).Tinted(timeColor).As(out time)).Spaced(Theme.SmallGap),
            Ui.Body().Tinted(tone.Ink).Aligned(Anchor.Left).Wrapping().AtMost(TextWidth).As(out text))
        .Spaced(0).Padded(Theme.Gap, Theme.SmallGap).Packed(Anchor.Left).Backed(tone.Flat with { Radius = Theme.Radius });
}
