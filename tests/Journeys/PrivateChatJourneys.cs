/*
 * Plays private chats between clients, or with messages pushed straight from the server, and
 * checks what is shown, counted, saved and restored. The client under test is _me, which begins
 * each test at the menu; AddFriend adds a second one. Bubbles and Marks read the open conversation
 * and Stored the local history, so a test can tell a message that is shown from one that is kept.
 * Some tests refuse or replace the server's history to see what the device itself holds.
 */
using System.Text.Json;
using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Social.PrivateChat;
using Tavrolin.Client.Social.PrivateChat.Conversation;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

/// <summary>Writing to a friend, and finding the conversation again.</summary>
public sealed class PrivateChatJourneys : IDisposable
{
    private readonly Journey _me = Journey.AtMenu();

    public void Dispose() => _me.Dispose();

    [Fact]
    public void TwoFriendsChatBothWaysAndFindItAllAfterARestart()
    {
        var friend = AddFriend();
        _me.OpenChatPopup();
        _me.ChatWith(friend.UserId);
        _me.Say("Selam! Akşam okeye var mısın?");
        _me.Say("Dördüncü aranıyor");
        Assert.Equal([Icons.Check, Icons.Check], Marks(_me));
        Assert.Equal("2", BadgeOf(friend, "ChatButton"));

        friend.OpenChatPopup();
        Assert.Equal(2, friend.RowOf(_me.UserId).UnreadCount);
        Assert.Equal("2", friend.Visible<Tab>().Last().Badge.Label.Text);
        friend.ChatWith(_me.UserId);
        friend.Say("Varım tabii. Çaylar benden, ama bu sefer okeyi yanlışlıkla atmak yok; geçen haftayı unutmadım!");
        string[] talk = [.. Bubbles(_me)];
        Assert.Equal(3, talk.Length);
        Assert.Equal(talk, Bubbles(friend));
        _me.Picture("PrivateChat");

        friend.Click("EndChat");
        friend.Wait(1);
        Assert.Equal(talk[^1], friend.RowOf(_me.UserId).lastMessageText.Text);
        friend.Click("Close");
        friend.WaitForMenu();
        Assert.Null(BadgeOf(friend, "ChatButton"));

        // With the server's history refused, what appears after the restart must come from the
        // device.
        _me.Server.Disturb("getChatHistory.php", Fault.Refuse());
        _me.Restart();
        _me.WaitForMenu();
        _me.OpenChatPopup();
        _me.Click("SOHBET");
        _me.Wait(0.5);
        _me.ChatWith(friend.UserId);
        Assert.Equal(talk, Bubbles(_me));

        _me.Click("Şikayet");
        _me.Click("ComplaintInput");
        _me.Type("Çayları ısmarlamadı.");
        _me.Click("Gönder");
        _me.WaitToSee("Şikayetiniz iletilmiştir");
        var sent = JsonElement.Parse(
            _me.Server.WebCalls.Single(call => call.Path.EndsWith("complaint.php", StringComparison.Ordinal)).Body.Span);
        Assert.Equal((friend.UserId, 10), (sent.GetProperty("comFuid").GetString(), sent.GetProperty("subject_id").GetInt32()));
        // The value of chatMessage is a string that itself holds JSON, so the check looks for a
        // piece of its text.
        Assert.Contains("\"message\": \"Dördüncü aranıyor\"", sent.GetProperty("chatMessage").GetString());
    }

    [Fact]
    public void AMessageThatIsNotConfirmedIsMarkedAndNotKept()
    {
        var friend = AddFriend();
        _me.Fire(
            EventNames.Popup.OPEN_PRIVATE_CHAT_POPUP,
            new PrivateChatParam { ChatID = friend.UserId, UserName = "Ali Veli Kaya" });
        _me.Wait(1.5);
        _me.Say("bir");
        // This message gets no reply: it shows a clock at first and a warning once five seconds
        // have passed.
        _me.Server.Disturb(Command.PrivateChat, Fault.Silence, times: 1);
        _me.Say("iki");
        Assert.Equal([Icons.Check, Icons.Clock], Marks(_me));
        _me.Wait(5);
        friend.Quit();
        _me.Say("üç");

        Assert.Equal([Icons.Check, Icons.Warning, Icons.Warning], Marks(_me));
        Assert.Equal(["bir"], Stored());
    }

    [Fact]
    public void AChatShowsTheLatestHundredOfItsOwnPeerWhateverTheyHold()
    {
        var bots = _me.Server.Run(server => server.Get<Regulars>().All.Take(2).Select(bot => bot.Id).ToArray());
        foreach (var bot in bots) _me.Befriend(bot);
        _me.OpenChatPopup();
        string[] odd = ["<b>kalın</b><sprite name=ZT>", "🎁😀", new('W', 2000)];
        foreach (var text in Enumerable.Range(0, 100).Select(number => $"{number}").Concat(odd)) Push(bots[0], text);
        Push(bots[1], "başkası");
        _me.Wait(2);

        _me.ChatWith(bots[0]);
        // Arrives while the other conversation is open and must not get into it.
        Push(bots[1], "yine başkası");
        _me.Step(2);
        // 100 numbers and three odd texts make 103 messages; the latest hundred are the 97 numbers
        // from 3 to 99 plus the three texts.
        Assert.Equal([.. Enumerable.Range(3, 97).Select(number => $"{number}"), .. odd], Bubbles(_me));

        _me.Say("Selam");
        _me.WaitToSee("Hoş geldin");
        Assert.Equal(100, Bubbles(_me).Count());
        _me.Picture("PrivateChatLongMessage");
    }

    [Theory]
    [InlineData(74, "cihazda")]
    [InlineData(76, "sunucuda")]
    public void TheServersHistoryWinsAfterSeventyFiveMinutes(int minutes, string kept)
    {
        Push("7", "cihazda");
        _me.Step(2);
        _me.Quit();
        _me.World.Clock.Advance(TimeSpan.FromMinutes(minutes));
        // The cases of 74 and 76 minutes lie on either side of the limit. This answer stands for
        // repeated requests while the refusal counts once, so at 76 minutes a refused client has
        // to ask again to get it.
        _me.Server.Disturb("getChatHistory.php", Fault.Answer("""{"history":{"7":{"messages":[{"message":"sunucuda"}]}}}"""));
        _me.Server.Disturb("getChatHistory.php", Fault.Refuse(), times: 1);
        _me.Restart();
        _me.WaitForMenu();
        Assert.Equal([kept], Stored());
    }

    [Fact]
    public void AMergeKeepsWhatCameSinceTheLastSaveAndSigningOutKeepsNothing()
    {
        Push("7", "yeni");
        _me.Step(2);
        // An empty reply from the server must not wipe a message that has just come in.
        _me.Get<IPrivateChatService>().SetPrivateChatHistoryResponse(new());
        Assert.Equal(["yeni"], Stored());

        _me.SignOut();
        Assert.Equal("{\n  \"history\": {}\n}\n", _me.Get<IChatFileService>().Load());
    }

    /// <summary>
    /// The first text is cut off in the middle; the second is valid JSON with null as a chat, as a
    /// message list and as a message.
    /// </summary>
    [Theory]
    [InlineData("{\"history\": {\"7\": {\"messa")]
    [InlineData("""{"history":{"7":null,"8":{"messages":null},"9":{"messages":[null]}}}""")]
    public void ADamagedFileIsAnEmptyHistory(string text)
    {
        var file = Path.Combine(_me.Device.DataFolder, "Saves", "ChatData.txt");
        // Quits before replacing the file, so that nothing the running game saves can land on top
        // of it.
        _me.Quit();
        File.WriteAllText(file, text);
        _me.Restart();
        _me.WaitForMenu();
        _me.OpenChatPopup();
        _me.Click("SOHBET");
        _me.WaitToSee("Henüz sohbetin yok.");
    }

    private static IEnumerable<string> Bubbles(Journey game) =>
        game.Find<PrivateChatMediator>().Node.All<ChatBubble>().Select(bubble => bubble.text.PlainText);

    private static IEnumerable<Sprite?> Marks(Journey game) =>
        game.Visible<PrivateBlueChatBubbleMessage>().Select(bubble => bubble.statusImage.Sprite);

    /// <summary>
    /// Gives null when the button has no badge or an inactive one, and throws unless exactly one
    /// visible button has the name.
    /// </summary>
    private static string? BadgeOf(Journey game, string buttonName) =>
        game.Visible<PushButton>().Single(button => button.Name == buttonName).Badge is { Active: true } badge
            ? badge.Label.Text
            : null;

    private IEnumerable<string?> Stored() =>
        _me.Get<IPrivateChatService>().GetLocalHistory.Values.SelectMany(chat => chat.messages).Select(line => line.message);

    private Journey AddFriend()
    {
        var friend = _me.AddClient().LogInAsGuest();
        _me.Befriend(friend.UserId);
        return friend;
    }

    /// <summary>
    /// Pushed messages bear the same extreme date, so their order in a chat cannot come from it.
    /// The sender need not be a friend: some tests use 7 without adding one.
    /// </summary>
    private void Push(string senderId, string message) =>
        _me.Server.Push(
            Command.PrivateChat, new { senderId, senderName = "Ali Veli Kaya", message, date = long.MaxValue }, _me.UserId);
}
