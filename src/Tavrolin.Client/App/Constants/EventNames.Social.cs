/*
 * Names the events for chat, friends and invitations, profiles and name changes. Chat alone covers
 * several scopes whose events run in parallel, told apart by the start of the text: "chat",
 * "tableChat", "privateChat" and "privateChatPanel". The text styles differ by group, with camel
 * case in Chat, snake case in Friend and Pascal case in Name, so copy a constant and not a
 * pattern.
 */
namespace Tavrolin.Client.App.Constants;

public static partial class EventNames
{
    public static class Chat
    {
        public const string CHAT_OPEN = "chatOpen";
        public const string TABLE_CHAT_CLOSE = "tableChatClose";
        public const string TABLE_CHAT_OPEN = "tableChatOpen";
        /// <summary>
        /// The identifier ends in RESPONSE but the text ends in "Responce", as does
        /// PRIVATE_CHAT_RESPONSE. Code that listens by literal has to use the spelling of the text.
        /// </summary>
        public const string TABLE_CHAT_RESPONSE = "tableChatResponce";
        public const string TABLE_CHAT_AUDIENCE_RESPONCE = "tableChatAudienceResponce";
        public const string TABLE_CHAT_BUBBLE_ALERT_OPEN = "tableChatBubbleAlertOpen";
        public const string TABLE_CHAT_BUBBLE_ALERT_CLOSE = "tableChatBubbleAlertClose";
        public const string CHAT_BUBBLE_ALERT_OPEN = "chatBubbleAlertOpen";
        public const string CHAT_BUBBLE_ALERT_CLOSE = "chatBubbleAlertClose";
        public const string PRIVATE_CHAT_RESPONSE = "privateChatResponce";
        public const string PRIVATE_CHAT_BUBBLE_ALERT_OPEN = "privateChatBubbleAlertOpen";
        public const string PRIVATE_CHAT_BUBBLE_ALERT_CLOSE = "privateChatBubbleAlertClose";
        /// <summary>
        /// The panel has its own alert pair besides the private chat pair above. Firing one does
        /// not reach listeners of the other, so choose by scope.
        /// </summary>
        public const string PRIVATE_CHAT_PANEL_BUBBLE_ALERT_OPEN = "privateChatPanelBubbleAlertOpen";
        public const string PRIVATE_CHAT_PANEL_BUBBLE_ALERT_CLOSE = "privateChatPanelBubbleAlertClose";
        public const string PRIVATE_CHAT_START = "privateChatStart";
        public const string PRIVATE_CHAT_STOP = "privateChatStop";
        public const string PRIVATE_CHAT_ACTIVATE = "privateChatActivate";
        public const string PRIVATE_CHAT_STATUS_RESPONCE = "privateChatStatusResponce";
        public const string PRIVATE_CHAT_STATUS_ERROR = "privateChatStatusError";
        public const string PRIVATE_CHAT_RECEIVED_MESSAGE = "privateChatReceivedMessage";
        public const string PRIVATE_CHAT_CLEAR = "privateChatClear";
        public const string PRIVATE_CHAT_PANEL_OPEN = "privateChatPanelOpen";
        public const string PRIVATE_CHAT_PANEL_CLOSE = "privateChatPanelClose";
        public const string PRIVATE_CHAT_CONTENT_ID_SET = "privateChatContentIdSet";
        /// <summary>
        /// A different event from PRIVATE_CHAT_START: the text adds Command, and since names match
        /// whole, a listener on "privateChatStart" is not called for it.
        /// </summary>
        public const string PRIVATE_CHAT_START_COMMAND = "privateChatStartCommand";
        public const string PRIVATE_CHAT_FETCHED = "privateChatFetched";
        public const string PRIVATE_CHAT_END = "privateChatEnd";
        public const string PRIVATE_CHAT_OPEN = "privateChatOpen";
    }

    public static class Friend
    {
        public const string INVITE_REQUEST = "invite_request";
        public const string INVITE_PANEL_OPEN = "invite_panel_open";
        public const string INVITE_PANEL_CLOSE = "invite_panel_close";
        public const string INVITE_FRIEND_CLOSE = "invite_friend_close";
        public const string INVITE_FRIEND_OPEN = "invite_friend_open";
        public const string FRIEND_ONLINE = "friend_online";
        /// <summary>
        /// The identifier is plural but the text is the singular "friend_open"; it is also distinct
        /// from INVITE_FRIEND_OPEN, "invite_friend_open".
        /// </summary>
        public const string FRIENDS_OPEN = "friend_open";
        public const string FRIENDS_CLOSE = "friend_close";
        public const string LOAD_FRIENDS = "friend_load_friends";
        public const string INVITE_DATA_ADD = "invite_data_add";
        /// <summary>
        /// Has no "friend_" prefix, unlike LOAD_FRIENDS, which is "friend_load_friends"; they are
        /// separate events.
        /// </summary>
        public const string GET_FRIENDS = "get_friends";
    }

    public static class Profile
    {
        public const string UPDATE_TOURNAMENT_BADGE = "ProfileUpdateTournamentBadge";
    }

    public static class ProfileView
    {
        public const string PROFILE_VIEW_COMPLETE = "profileViewComplete";
    }

    public static class Name
    {
        public const string NAME_CHANGE_COMPLETE = "NameChangeComplete";
        public const string NAME_CHANGE_UPDATE = "NameChangeUpdate";
    }
}
