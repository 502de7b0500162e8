/*
 * Builds the chat's node tree and hands its parts to the behaviours that run it. The root holds
 * the balloon and the hidden panel side by side and carries ChatMediator itself, so the open event
 * is heard and watchers' words can show while the panel is closed. Inside the drawer a tab
 * switches between the messages and the people. ChatUserLists finds the lists through the tags set
 * here.
 */
namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>The table's chat: a drawer at the right that leaves three seats in sight, and the watchers' balloon.</summary>
internal static class TableChatScene
{
    private const float Width = 790;

    /// <summary>The button, which the table's screen places and wires, gets the count of new messages.</summary>
    public static Node Build(PushButton chatButton)
    {
        // The same array fills the grid and readyButtonList, which keeps each button at the index
        // of its phrase. Three buttons of 234 take 702 of the drawer's 790, leaving 88 for gaps
        // and padding.
        Button[] phrases = [.. ChatMediator.QuickPhrases.Select(phrase => Ui.SmallButton(phrase, Tone.Teal).Wide(234))];
        var talk = Ui.Column(
            Ui.ListWell(Ui.List().WhenEmpty(Icons.Chat, "Henüz kimse yazmadı.\nİlk selamı sen ver!").As(out var messages)),
            Ui.Grid(3, phrases).Spaced(Theme.SmallGap),
            Ui.Row(
                Ui.Field("Mesajını yaz, Enter'a bas", limit: ChatMediator.LongestMessage).Growing().As(out var field),
                Ui.RoundButton(Icons.Send, Tone.Green).As(out var send)).Stretched());
        var people = Ui.Column(Ui.ListWell(Ui.List(
            Title(Icons.Table, "Oyuncular"),
            People(ChatUserLists.PlayersTag, "Masada yalnızca robotlar var."),
            Title(Icons.Eye, "İzleyiciler"),
            People(ChatUserLists.WatchersTag, "Şu an izleyen yok.")))).Tagged(ChatUserLists.ListsTag).Hidden();

        var drawer = Ui.Panel(
                Ui.Row(
                    Ui.Tabs(Ui.Tab("Mesajlar"), Ui.Tab("Masadakiler").As(out var peopleTab)),
                    Ui.Spacer(),
                    Ui.CloseButton().As(out var close)).Stretched(),
                talk.Growing().Stretched(),
                people.Growing().Stretched())
            .Padded(Theme.Margin).Sized(Width, 1112).At(Anchor.Right, -20);
        // Exactly one page shows at a time; the people start hidden to match the first tab.
        peopleTab.Changed += isOn => (people.Active, talk.Active) = (isOn, !isOn);

        var backdrop = Ui.HitArea().Named("ChatBackdrop").With(new Box(Theme.LightScrim).Fill());
        // The backdrop goes in before the drawer, so the drawer lies over it and a click beside
        // the drawer closes the panel. Order 20 puts both above the balloons, whose canvases have
        // order 1 on the same layer.
        var panel = new Canvas(Layer.Screen, order: 20).Hidden().With(backdrop, drawer.With(new SlideIn(new(Width, 0))));
        var balloon = new Balloon(Ui.Icon(Icons.Eye, 40).Tinted(Tone.Teal.Dark))
            .OpeningFrom(Anchor.Left).CentredOn(Anchor.TopLeft, 36, -180);
        balloon.With(new ChatBalloonAudience { canvas = balloon.Canvas, textMesh = balloon.Words, box = balloon.Picture });

        var unread = chatButton.Badge;
        return Ui.Group(balloon, panel).Named(ChatUserLists.PanelTag).Tagged(ChatUserLists.PanelTag).With(
            new ChatMediator
            {
                chatPanel = panel,
                closeBTN = close,
                backdrop = backdrop,
                sendBTN = send,
                messages = messages,
                _messageInputField = field,
                readyButtonList = phrases,
            },
            new TableChatBubbleAlertMediator { chatBTN = chatButton, bubbleAlert = unread, countText = unread.Label });
    }

    private static Row Title(Sprite icon, string text) =>
        Ui.Row(Ui.Icon(icon, 44).Tinted(Theme.Gold), Ui.Strong(text).Tinted(Theme.Gold))
            .Spaced(Theme.SmallGap).Padded(Theme.SmallGap).Packed(Anchor.Left);

    /// <summary>
    /// The caption stands beside the tagged column, not in it, so that the column's children are
    /// people's rows only. Rows are added from elsewhere without notice, hence the check in every
    /// frame: at 0 rows the caption shows, at 1 it goes.
    /// </summary>
    private static Column People(string tag, string whenEmpty)
    {
        var nobody = Ui.Caption(whenEmpty).Tall(80);
        var rows = Ui.Column().Spaced(Theme.SmallGap).StretchingChildren().Tagged(tag);
        return Ui.Column(rows, nobody).Spaced(0).StretchingChildren()
            .With(new EveryFrame(() => nobody.Active = rows.Children.Count == 0));
    }
}
