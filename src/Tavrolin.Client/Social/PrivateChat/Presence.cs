namespace Tavrolin.Client.Social.PrivateChat;

/// <summary>How the chat says that somebody is online or not.</summary>
internal static class Presence
{
    public static string Word(bool isOnline) => isOnline ? "Çevrimiçi" : "Çevrimdışı";

    public static SKColor Color(bool isOnline) => isOnline ? Theme.Online : Theme.Offline;
}
