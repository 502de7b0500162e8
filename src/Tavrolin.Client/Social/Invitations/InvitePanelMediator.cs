/*
 * Fills the invitation panel with lobby users or with friends, according to the tab that is
 * switched on. Switching a tab on empties its list and fires a request; the answer arrives as an
 * event, whose handler builds the rows. Those handlers are subscribed while the panel shows. The
 * set of invited ids is shared with the rows, which add to it through TryToAddInvitedList, and it
 * is emptied when the panel disappears.
 */
using Tavrolin.Client.Social.Friends;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Social.Invitations;

/// <summary>Lists whom a seated player can invite: some of those in the lobby, and the friends who are online.</summary>
public sealed class InvitePanelMediator : SingleSceneMediator
{
    private const int MostLobbyUsers = 10;

    public required Button closeButton;
    public required Button bgCloseButton;
    public required Toggle lobbyToggle;
    public required Toggle friendsToggle;
    public required ScrollView lobbyList;
    public required ScrollView friendsList;
    public required Node noFriends;
    public required Node noOnlineFriends;

    /// <summary>
    /// Lobby users in this set are left out when their list is loaded again. The friends' list is
    /// built without it, so a second click on an invited friend is stopped by Add returning false.
    /// </summary>
    private readonly HashSet<string> invatedUserDictionary = [];

    /// <summary>False for a user who has been invited since the panel was opened.</summary>
    public bool TryToAddInvitedList(string userId) => invatedUserDictionary.Add(userId);

    public void InviteDataClear() => invatedUserDictionary.Clear();

    public override void Initialize()
    {
        closeButton.Clicked += ClosePanel;
        bgCloseButton.Clicked += ClosePanel;
        lobbyToggle.Changed += LobyUserToggleValueChanged;
        friendsToggle.Changed += FriendsToggleValueChanged;
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        // Asks for the lobby list without waiting for a click, if its tab is on already when the
        // panel appears.
        LobyUserToggleValueChanged(lobbyToggle.IsOn);
        Subscribe<GetUsersInLobbyResponseModel>(EventNames.Player.GET_USERS_IN_LOBBY, GetUsersInLobbyResponse);
        Subscribe<OnlineFriendsResponseModel>(EventNames.Friend.FRIEND_ONLINE, LoadFriends);
        if (param is InviteFriendParam origin) Track.Screen(nameof(PopupName.InvitePanel), origin.FromOpen);
        base.WillAppear(data, param);
    }

    public override void WillDisappear(bool willDestroy)
    {
        Unsubscribe(EventNames.Player.GET_USERS_IN_LOBBY, GetUsersInLobbyResponse);
        Unsubscribe(EventNames.Friend.FRIEND_ONLINE, LoadFriends);
        InviteDataClear();
        base.WillDisappear(willDestroy);
    }

    private void LobyUserToggleValueChanged(bool isOn)
    {
        // Changed also reports a tab that goes off. Acting on that too would bring the list just
        // left back into view and request it again.
        if (!isOn) return;

        (lobbyList.Active, friendsList.Active) = (true, false);
        lobbyList.Content.Clear();
        Fire(CommandType.GET_USERS_IN_LOBBY.GetRequestEventName());
    }

    private void FriendsToggleValueChanged(bool isOn)
    {
        if (!isOn) return;

        (lobbyList.Active, friendsList.Active) = (false, true);
        friendsList.Content.Clear();
        Fire(EventNames.Loading.SHOW_LOADING);
        Fire(EventNames.Friend.GET_FRIENDS);
    }

    private void GetUsersInLobbyResponse(GetUsersInLobbyResponseModel lobby)
    {
        // Cleared again, though the request did so: if two requests are under way, the second
        // answer would otherwise add its rows to those of the first.
        lobbyList.Content.Clear();
        // An answer without a list counts as an empty one and leads to the error below. The users
        // are copied into a new array, so the shuffle leaves the answer's own list in its order.
        TableUserShortModel[] users = [.. lobby.users?.Where(user => !invatedUserDictionary.Contains(user.id)) ?? []];
        if (users.Length == 0) Fire(EventNames.Game.GAME_ERROR, new ErrorResponseModel { code = SocketErrorCode.NOT_USER });
        // Makes the ten rows a random choice: of 25 users, any ten may show up. Ten or fewer all
        // fit and keep the answer's order.
        if (users.Length > MostLobbyUsers) Random.Shared.Shuffle(users);

        foreach (var user in users.Take(MostLobbyUsers)) AddRow(lobbyList).UpdateUserUI(user);
        After(0.1f, lobbyList.ScrollToStart);
    }

    private void LoadFriends(OnlineFriendsResponseModel online)
    {
        // Ends the loading display that FriendsToggleValueChanged began before it asked for the
        // friends.
        Fire(EventNames.Loading.HIDE_LOADING);
        friendsList.Content.Clear();
        var table = GetService<IGameTableService>();
        // A friend stays in the list if isGamerOnTable gives an empty result for them. An answer
        // without friends counts as nobody.
        var away = online.friends?.FindAll(friend => table.isGamerOnTable(friend.id).Length == 0) ?? [];
        foreach (var friend in away) AddRow(friendsList).UpdateFriendUI(friend);

        // At most one of the two notices shows. With no friends at all it is the first; with five
        // friends of whom none is left in the list, it is the second.
        noFriends.Active = GetService<IFriendService>().Friends.Count == 0;
        noOnlineFriends.Active = !noFriends.Active && away.Count == 0;
        After(0.1f, friendsList.ScrollToStart);
    }

    private LobbyUserMediator AddRow(ScrollView list) =>
        Stage.Resources.Instantiate(AppConstants.PrefabPath.lobbyUser, list.Content).Get<LobbyUserMediator>()!;

    private void ClosePanel() => ScreenService.ClosePopup();
}
