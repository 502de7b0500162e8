/*
 * Builds the row that both the friends and the chats tab use, and hands its parts to
 * FriendsListItem. The upper line holds the picture, name, last message and main buttons; the
 * lower one holds the options and starts hidden. Parts that depend on the user or the tab are
 * built here in one form, and Fill, SetOnline and ShowLastMessage switch them on or off later.
 */
namespace Tavrolin.Client.Social.PrivateChat.Lists;

/// <summary>A row of either list. Its options unfold under it.</summary>
internal static class FriendRowTemplate
{
    private const float ButtonSize = 84;

    [Template(AppConstants.PrefabPath.friendListItem)]
    public static Node Build()
    {
        var card = Ui.Portrait();
        // Hidden, like the table button below, until SetOnline shows both together.
        card.Portrait.Add(Ui.Dot(Theme.Online, 26).CentredOn(Anchor.TopRight, -12, -12).Hidden().As(out var light));
        var who = Ui.Row(
            card,
            Ui.Column(
                Ui.Strong().FontSized(Theme.Text.Size.Name).Aligned(Anchor.Left).Stretched().As(out var name),
                Ui.Caption().Aligned(Anchor.Left).Stretched().Tall(38).Hidden().As(out var lastMessage)).Spaced(0).Growing());
        var line = Ui.Row(
                Ui.Tappable(who).Growing().As(out var body),
                Ui.RoundButton(Icons.Table, Tone.Teal, ButtonSize).Named("GoToTable").Hidden().As(out var goToTable),
                Ui.RoundButton(Icons.Chat, Tone.Green, ButtonSize).Named("OpenChat").As(out var chat),
                Ui.RoundButton(Icons.More, size: ButtonSize).Named("Options").As(out var more))
            .Spaced(Theme.SmallGap).Padded(Theme.Gap, 0).Tall(Theme.RowHeight);
        // The block button gets no caption here because it depends on the user's state;
        // ToggleOptions writes it whenever the options are toggled.
        var options = Ui.Row(
                Ui.SmallButton("Profil", icon: Icons.Person).As(out var profile),
                Ui.SmallButton("Listeden Çıkar", Tone.Orange, Icons.RemoveFriend).Wide(320).As(out var remove),
                Ui.SmallButton("Sohbeti Sil", Tone.Orange, Icons.Trash).Wide(320).As(out var clear),
                Ui.SmallButton("", Tone.Red, Icons.Block).Wide(280).As(out var block))
            .Spaced(Theme.SmallGap).Padded(0, 0, 0, Theme.Gap).Hidden();

        // The body and the More button both go into optionButtons, so a tap on either folds or
        // unfolds the options. The unread badge is the chat button's own.
        return Ui.Column(line, options).Spaced(0).StretchingChildren().Backed(Theme.Boxes.Row).With(new FriendsListItem
        {
            card = card,
            nameText = name,
            lastMessageText = lastMessage,
            onlineIndicator = light,
            unreadBadge = chat.Badge,
            optionButtons = [body, more],
            options = options,
            goToTableButton = goToTable,
            chatButton = chat,
            profileButton = profile,
            removeFriendButton = remove,
            clearChatButton = clear,
            blockButton = block,
        });
    }
}
