using Tavrolin.Client.Social.Friends;
using Tavrolin.Client.Social.PrivateChat.Lists;
using Tavrolin.Server.Friends;

namespace Tavrolin.Driver;

public partial class Journey
{
    /// <summary>Makes two accounts friends behind their backs; only this client fetches its list again.</summary>
    public void Befriend(string userId)
    {
        var ownId = UserId;
        Server.Run(server => server.Get<Friendships>().Join(server.Accounts.Find(ownId)!, server.Accounts.Find(userId)!));
        Fire(EventNames.Friend.GET_FRIENDS);
        WaitUntil(() => Get<IFriendService>().GetFriends(userId) is not null);
    }

    /// <summary>Opens the chat popup by the screen's button and waits until it has slid in.</summary>
    public void OpenChatPopup()
    {
        Click("ChatButton");
        WaitToSee("ARKADAŞLAR");
        Wait(1);
    }

    /// <summary>The user's row on the tab that is on show.</summary>
    public FriendsListItem RowOf(string userId) => Visible<FriendsListItem>().Single(row => row.userID == userId);

    /// <summary>From the popup's lists into a conversation, ready to type.</summary>
    public void ChatWith(string userId)
    {
        Click(RowOf(userId).chatButton);
        Wait(1);
    }

    public void Say(string text)
    {
        Type(text);
        Press(Key.Enter);
        Wait(0.2);
    }
}
