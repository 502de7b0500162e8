namespace Tavrolin.Client.Framework.Payloads;

/// <summary>A member of a relay room.</summary>
public class BasePlayer
{
    public string? PlayerId;
    public string? NickName;
    public bool IsLocal;
    public bool IsMaster;
    public string? ClientId;
    public Dictionary<string, object?>? CustomProps;
}

/// <summary>Who may join a relay room.</summary>
public class RoomRules
{
    public bool IsPublic;
    public bool IsOpen;
    public int MaxPlayers;
}
