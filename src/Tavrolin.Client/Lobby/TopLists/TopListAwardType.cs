namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>The medal that a place on a top list puts on a player's frame.</summary>
public enum TopListAwardType
{
    Default = 0,
    Gold = 1,
    Silver = 2,
    Bronze = 3,
}
