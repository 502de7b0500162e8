/*
 * Builds the node tree of the private chat popup and hands its parts to the mediators that run it.
 * Build puts the lists and the conversation side by side in a clipping node, with the conversation
 * out of view at the right. The lists are built first, because the conversation's mediator needs
 * the FriendsPanelMediator attached to them. The whole panel starts beyond the left edge, and
 * ChatPanelPopupMediator receives it with the two nodes that close it.
 */
using Tavrolin.Client.Social.PrivateChat.Conversation;
using Tavrolin.Client.Social.PrivateChat.Lists;

namespace Tavrolin.Client.Social.PrivateChat;

/// <summary>A drawer at the left with the lists of friends and chats; a conversation slides over them.</summary>
internal static class PrivateChatScene
{
    private const float PageWidth = 1000;
    private const float PageHeight = 1104;
    /// <summary>
    /// Extra width of the panel beside the page, where the close button sits.
    /// </summary>
    private const float HandleRoom = 140;

    [Scene(nameof(SceneNames.PrivateChat))]
    public static Node Build()
    {
        // The backdrop has two users: a click on it closes the popup, and the lists' mediator can
        // hide it through HideBackground.
        var lists = Lists(Ui.Backdrop().As(out var backdrop));
        var pages = new Node("Pages") { Clips = true }.Fill(4).With(lists, Conversation(lists).At(PageWidth, 0));
        // The panel is 1000 + 140 = 1140 wide and starts at -1140, just out of sight. The box is 8
        // larger than a page each way, and the pages inside keep 4 free on every side, which
        // leaves exactly 1000 by 1104.
        var panel = new Node("ChatPanel").Sized(PageWidth + HandleRoom, PageHeight).At(Anchor.Left, -PageWidth - HandleRoom).With(
            new Box(Theme.Boxes.Popup) { IsHitTarget = true }.Sized(PageWidth + 8, PageHeight + 8).At(Anchor.Left, Theme.Gap)
                .With(pages),
            Ui.RoundButton(Icons.Back, Tone.Gold).Named("Close").At(Anchor.Right).As(out var close));

        return new Canvas(Layer.Popups).With(backdrop, panel)
            .With(new ChatPanelPopupMediator { bgCloseButton = backdrop, closeArrowButton = close, panel = panel });
    }

    private static Node Lists(Node background)
    {
        // The order counts: the first two sections belong to the friends and the last two to the
        // chats, online before offline in each pair. The slices and indexes below rely on it.
        RowSection[] sections = [new(isOnline: true), new(isOnline: false), new(isOnline: true), new(isOnline: false)];
        // The Facebook button lies inside the notice, so it can be seen only while the player has
        // no friends, whatever its own Active says.
        var noFriends = Ui.Column(
            Ui.EmptyState(
                Icons.Friends, "Henüz arkadaşın yok.\nBir oyuncunun profilinden arkadaşlık isteği gönderebilirsin.", 720),
            Ui.Button("Facebook ile Bağlan", icon: Icons.Friends).Wide(520).As(out var socialLogin)).Fill().Hidden();
        var friends = Ui.Column(
            Ui.Row(Ui.Icon(Icons.Search, 56).Tinted(Theme.Muted), Ui.Field("Arkadaş ara", limit: 30).Growing().As(out var search))
                .Padded(Theme.SmallGap, 0, 0, 0).Stretched(),
            Ui.ListWell(Ui.List(sections[..2])).With(noFriends));
        var chats = Ui.Column(Ui.ListWell(Ui.List(sections[2..])).With(
            Ui.EmptyState(Icons.Chat, "Henüz sohbetin yok.\nBir arkadaşına selam vererek başla!", 720)
                .Fill().Hidden().As(out var noChats)));

        return Page(
            Ui.Tabs(Ui.Tab("ARKADAŞLAR", 460).As(out var friendsTab), Ui.Tab("SOHBET", 460).As(out var chatsTab)),
            new Node("Areas").Growing().Stretched().With(friends.Fill(), chats.Fill().Hidden())).With(
            new FriendsPanelMediator
            {
                background = background,
                friendsToggle = friendsTab,
                chatsToggle = chatsTab,
                friendsArea = friends,
                chatsArea = chats,
                friendsOnline = sections[0].Rows,
                friendsOffline = sections[1].Rows,
                chatsOnline = sections[2].Rows,
                chatsOffline = sections[3].Rows,
                noFriendsNotice = noFriends,
                noChatsNotice = noChats,
                searchField = search,
                facebookButton = socialLogin,
            },
            new PrivateChatPanelBubbleAlertMediator(chatsTab.Badge));
    }

    /// <summary>
    /// The page has a backing of its own because it slides over the lists, which would otherwise
    /// show through. The lists node must already carry its FriendsPanelMediator, which is looked up
    /// here for listSide.
    /// </summary>
    private static Node Conversation(Node lists) => Page(
            Ui.Row(
                Ui.RoundButton(Icons.Back).Named("EndChat").As(out var end),
                Ui.Tappable(Ui.Portrait(104).As(out var card)).Named("PeerProfile").As(out var profile),
                Ui.Column(
                    Ui.Subheading().Aligned(Anchor.Left).Stretched().As(out var name),
                    Ui.Caption().Aligned(Anchor.Left).Stretched().As(out var status)).Spaced(0).Growing(),
                Ui.SmallButton("Şikayet", Tone.Slate, Icons.Flag).As(out var complain)).Stretched(),
            Ui.ListWell(Ui.List().WhenEmpty(Icons.Chat, "İlk mesajı sen yaz!").As(out var bubbles)),
            Ui.Row(
                Ui.Field(limit: PrivateChatMediator.LongestMessage).Named("MessageField").Growing().As(out var field),
                Ui.RoundButton(Icons.Send, Tone.Green).Hidden().As(out var send)).Stretched())
        .Backed(Theme.Boxes.Panel with { Border = default, Shadow = default })
        .With(new PrivateChatMediator
        {
            closeButton = end,
            sendButton = send,
            complainButton = complain,
            profileButton = profile,
            bubbles = bubbles,
            nameText = name,
            onlineStatusText = status,
            card = card,
            messageInput = field,
            listSide = lists.Get<FriendsPanelMediator>()!,
        });

    /// <summary>
    /// The page takes hits itself, so that a click between its controls doesn't reach the backdrop
    /// and close the popup.
    /// </summary>
    private static Column Page(params IEnumerable<Node> content) =>
        Ui.Column(content).Padded(Theme.Margin).Sized(PageWidth, PageHeight).Configure(page => page.IsHitTarget = true);
}
