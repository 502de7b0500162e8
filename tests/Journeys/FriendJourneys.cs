/*
 * Runs two or three clients and the server's bots on one server to check friendships, private
 * chats and blocking from both ends. Friends are made through Ask and a click by the other side,
 * or directly with Befriend; the chat popup must then be open before Choose or ChatWith can use a
 * friend's row. What one client does is checked in the other's services, and chat history is
 * checked again after a restart. All tests start from _me at the menu.
 */
using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Social.Friends;
using Tavrolin.Client.Social.PrivateChat;
using Tavrolin.Client.Social.PrivateChat.Lists;
using Tavrolin.Client.Social.Profiles;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

/// <summary>Making friends, and what the rows of the chat popup do.</summary>
public sealed class FriendJourneys : IDisposable
{
    private readonly Journey _me = Journey.AtMenu();

    /// <summary>
    /// Evaluated anew at each use, so it gives the rows as they stand at that moment, in the order
    /// of the list.
    /// </summary>
    private IEnumerable<string> Names => _me.Visible<FriendsListItem>().Select(row => row.userName);

    public void Dispose() => _me.Dispose();

    [Fact]
    public void ARequestIsDeclinedThenAcceptedAndRemovalEndsTheFriendshipForBoth()
    {
        var other = _me.AddClient().LogInAsGuest();
        Ask(_me, other);
        other.Click("Reddet");
        _me.WaitToSee("sizi arkadaş olarak kabul etmedi.");
        Assert.Equal(0, Friends(_me).CountFriends);

        // A declined request must not stand in the way of a second one.
        Ask(_me, other);
        other.Click("Kabul Et");
        _me.WaitToSee("sizi arkadaş olarak kabul etti.", 30);
        Assert.True(Friends(_me).IsFriendAvailable(other.UserId));
        Assert.True(Friends(other).IsFriendAvailable(_me.UserId));

        other.OpenChatPopup();
        Choose(other, _me.UserId, "Listeden Çıkar");
        other.WaitToSee("Arkadaş listenizden çıkarılmıştır.");
        other.WaitToSee("Henüz arkadaşın yok.");
        // The other side did the removing, so this client learns of it through the server and has
        // to be waited for.
        _me.WaitUntil(() => Friends(_me).CountFriends == 0);
    }

    [Fact]
    public void TheListIsSplitByPresenceAndSearchedTheTurkishWay()
    {
        var away = _me.AddClient().LogInAsGuest();
        _me.Befriend(away.UserId);
        // Quitting puts this friend among those offline, which gives the three bots online and one
        // offline counted below.
        away.Quit();
        string[] wanted = ["Işıl", "İsmail", "Aylin"];
        // The list is completed inside Run, so no part of the lazy query is left to read the
        // server's data from outside.
        var bots = _me.Server.Run(server => wanted
            .Select(name => server.Get<Regulars>().All.First(bot => bot.Name.StartsWith(name, StringComparison.Ordinal)).Id)
            .ToList());
        bots.ForEach(_me.Befriend);
        _me.OpenChatPopup();
        _me.Click(_me.RowOf(bots[1]).optionButtons[0]);
        _me.Wait(0.3);
        _me.Picture("Friends");

        _me.Click(_me.Find<FriendsPanelMediator>().searchField);
        _me.Type("i");
        Assert.Equal(["İsmail", "Aylin"], Names.Take(2).Select(name => name.Split(' ')[0]));
        _me.Type("s");
        Assert.DoesNotContain(Names, name => name.StartsWith("Aylin", StringComparison.Ordinal));
        // The headings count all friends, not just the rows that the search leaves.
        Assert.True(_me.Sees("Çevrimiçi - 3") && _me.Sees("Çevrimdışı - 1"));

        // The options of the second bot's row were opened before the search, so this must lead to
        // that bot's profile.
        _me.Click("Profil");
        _me.WaitToSee("Toplam Oyun");
        Assert.Equal(bots[1], _me.Find<ProfileMediator>().card.profileImage.UserId);
    }

    [Fact]
    public void ConversationsAreListedNewestFirstAndOneIsClearedOnTheServerToo()
    {
        var bots = _me.Server.Run(server => server.Get<Regulars>().All.Take(3).Select(bot => bot.Id).ToList());
        bots.ForEach(_me.Befriend);
        _me.OpenChatPopup();
        // The chats are held in the order 0, 2, 1, which differs from the order of the friends, so
        // newest first must give 1, 2, 0.
        foreach (var bot in new[] { bots[0], bots[2], bots[1] })
        {
            _me.ChatWith(bot);
            _me.Say("Nasılsın?");
            _me.WaitToSee("İyiyim");
            _me.Click("EndChat");
            _me.Click("ARKADAŞLAR");
            _me.Wait(0.3);
        }

        _me.Click("SOHBET");
        _me.Wait(0.3);
        Assert.Equal([bots[1], bots[2], bots[0]], _me.Visible<FriendsListItem>().Select(row => row.userID));
        // The sender is not a friend, yet the message opens a conversation at the top, with a
        // shortened name and one unread message. The 200 letters put the row's layout to the test
        // in the picture.
        _me.Server.Push(
            Command.PrivateChat, new { senderId = "7", senderName = "Ali Veli Kaya", message = new string('w', 200) });
        _me.Wait(0.3);
        Assert.Equal(("Ali K.", 1), (Names.First(), _me.RowOf("7").UnreadCount));
        _me.Picture("Chats");

        Choose(_me, bots[2], "Sohbeti Sil");
        _me.Wait(0.3);
        // Three bots and the pushed sender make four rows, and one has been deleted.
        Assert.Equal(3, Names.Count());
        _me.Quit();
        _me.World.Clock.Advance(TimeSpan.FromHours(2));
        _me.Restart();
        _me.WaitForMenu();
        // Neither the deleted conversation nor the pushed one comes back. The keys are sorted as
        // text, so this also relies on the first bot's id sorting before the second's.
        Assert.Equal([bots[0], bots[1]], _me.Get<IPrivateChatService>().GetLocalHistory.Keys.Order());
    }

    [Fact]
    public void NothingOfABlockedUserArrivesUntilTheBlockIsLifted()
    {
        var other = _me.AddClient().LogInAsGuest();
        _me.Befriend(other.UserId);
        _me.OpenChatPopup();
        Choose(_me, other.UserId, "Engelle");
        Assert.True(_me.RowOf(other.UserId).card.BlockMark.Active);
        _me.ChatWith(other.UserId);
        _me.WaitToSee("Bu kullanıcı engelli");

        // Recording starts after the notice about the block, so an entry can come only from what
        // the blocked user sends.
        var alerts = _me.Record(EventNames.Alert.SHOW_ALERT);
        // Pushed straight from the server, so the client itself has to hold the request back.
        _me.Server.Push(Command.FriendRequest, new { id = other.UserId, name = "x" }, _me.UserId);
        other.OpenChatPopup();
        other.ChatWith(_me.UserId);
        other.Say("duyuyor musun");
        Assert.Empty(alerts);
        Assert.Empty(_me.Get<IPrivateChatService>().GetLocalHistory);

        Choose(_me, other.UserId, "Engeli kaldır");
        other.Say("ya şimdi");
        // One bubble means that the new message arrived and the one sent during the block was not
        // delivered late.
        Assert.Equal(1, _me.Get<IPrivateChatService>().BubbleCount);
    }

    [Fact]
    public void TheServersHistoryBringsBackNothingThatABlockedUserSent()
    {
        // One friend gets a message before the block and the other does not. The first
        // conversation must stay with the own words alone, and the second must not appear at all.
        var (answered, unanswered) = (_me.AddClient().LogInAsGuest(), _me.AddClient().LogInAsGuest());
        _me.Befriend(answered.UserId);
        _me.Befriend(unanswered.UserId);
        _me.OpenChatPopup();
        _me.ChatWith(answered.UserId);
        _me.Say("Selam");
        _me.Get<IBlockService>().AddUser(answered.UserId);
        _me.Get<IBlockService>().AddUser(unanswered.UserId);
        foreach (var other in (Journey[])[answered, unanswered])
        {
            other.OpenChatPopup();
            other.ChatWith(_me.UserId);
            other.Say("duyuyor musun");
        }

        void OnlyOwnWordsAreKept()
        {
            var history = _me.Get<IPrivateChatService>().GetLocalHistory;
            Assert.Equal([answered.UserId], history.Keys);
            Assert.Equal(["Selam"], history[answered.UserId].messages.Select(line => line.message));
        }

        OnlyOwnWordsAreKept();
        _me.Quit();
        // With the saved chats gone, the restarted client has to rebuild the history from the
        // server, which is where blocked words could slip back in.
        File.Delete(Path.Combine(_me.Device.DataFolder, "Saves", "ChatData.txt"));
        _me.Restart();
        _me.WaitForMenu();
        _me.Wait(1);
        OnlyOwnWordsAreKept();
        // The file written anew must be free of them too, not just the history in memory.
        Assert.DoesNotContain("duyuyor", _me.Get<IChatFileService>().Load(), StringComparison.Ordinal);
    }

    [Fact]
    public void ARowLeadsToTheFriendsTableWhereThePopupOpensToo()
    {
        var other = _me.AddClient().LogInAsGuest();
        _me.Befriend(other.UserId);
        other.SitDown();
        _me.OpenChatPopup();
        _me.Click("GoToTable");
        _me.WaitForScreen(ScreenName.Game);
        // Following a friend to a table makes the player a watcher there, not one of the four at
        // play.
        Assert.True(_me.Get<IGameTableService>().Audience);

        _me.OpenChatPopup();
        _me.ChatWith(other.UserId);
        _me.Say("Kolay gelsin");
        // The friend has no chat open, so the message has to show as a badge on the table's chat
        // button.
        Assert.True(other.Visible<PushButton>().Single(button => button.Name == "ChatButton").Badge.Active);
    }

    [Fact]
    public void ARefusedChatOffersVip()
    {
        var bot = _me.Server.Run(server => server.Get<Regulars>().All[0].Id);
        _me.Befriend(bot);
        _me.Server.Disturb(Command.StartPrivateChat, Fault.Answer(new { id = bot, start = false }));
        var shops = _me.Record(EventNames.Popup.OPEN_SHOP_POPUP);
        _me.OpenChatPopup();
        _me.ChatWith(bot);
        _me.Click("SATIN AL");
        // The pattern demands exactly one opening of the shop, on the VIP page and with the chat
        // named as its source.
        Assert.True(shops is [ShopParam { Type: ShopOpenType.VIP, SourceScreenOpen: "FriendsList_PrivateChat" }]);
    }

    [Fact]
    public void WithoutFriendsThePopupOffersTheSocialLogin()
    {
        // Kept because the social login moves the player to another account, with another id.
        var guestId = _me.UserId;
        _me.OpenChatPopup();
        _me.Picture("FriendsEmpty");
        _me.Click("Facebook ile Bağlan");
        _me.Click("SignInName");
        _me.Type("Deniz");
        _me.Press(Key.Enter);
        _me.WaitForMenu();
        Assert.NotEqual(guestId, _me.UserId);

        _me.OpenChatPopup();
        Assert.False(_me.Sees("Facebook ile Bağlan"));
    }

    [Fact]
    public void FriendsDoNotOutliveTheirAccount()
    {
        _me.Befriend(_me.Server.Run(server => server.Get<Regulars>().All[0].Id));
        // Changing the user id is enough to change accounts here; both the friend count and the
        // online list must be emptied with it.
        _me.Get<IWsLoginService>().SetUserId("8");
        Assert.Equal((0, 0), (Friends(_me).CountFriends, Friends(_me).OnlineFriends.Count));
    }

    private static IFriendService Friends(Journey game) => game.Get<IFriendService>();

    /// <summary>
    /// Fires the request event directly, without the buttons that would normally lead to it; the
    /// asked client then shows the question to answer.
    /// </summary>
    private static void Ask(Journey asker, Journey asked) =>
        asker.Fire(CommandType.FRIEND_REQUEST.GetRequestEventName(), new FriendRequestModel { id = asked.UserId });

    /// <summary>
    /// The row's second button brings up the options, so the popup has to be open and the row
    /// visible before the option can be clicked by its caption.
    /// </summary>
    private static void Choose(Journey game, string userId, string option)
    {
        game.Click(game.RowOf(userId).optionButtons[1]);
        game.Click(option);
    }
}
