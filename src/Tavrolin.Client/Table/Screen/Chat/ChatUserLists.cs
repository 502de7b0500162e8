namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>Finds the chat panel's lists of players and of watchers, whether it is open or not.</summary>
internal static class ChatUserLists
{
    public const string PanelTag = "GameChatPanel";
    public const string ListsTag = "GameChatPlayerList";
    public const string PlayersTag = "GameChatPlayerContainer";
    public const string WatchersTag = "GameChatAudianceContainer";

    public static void Place(Node row, bool isAudience)
    {
        var lists = Within(Stage.Current.Scenes.FindByTag(PanelTag), ListsTag);
        if (Within(lists, isAudience ? WatchersTag : PlayersTag) is { } list && row.Parent != list)
            list.Add(row);
    }

    private static Node? Within(Node? root, string tag) => root?.Subtree(includeInactive: true).Find(node => node.Tag == tag);
}
