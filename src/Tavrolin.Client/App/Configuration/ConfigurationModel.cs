namespace Tavrolin.Client.App.Configuration;

/// <summary>The server-side settings that come with a login. A reply leaves out what has not changed.</summary>
public sealed class ConfigurationModel
{
    /// <summary>The seconds of a turn.</summary>
    public string? TableWatch1 { get; set; }

    public string? TableWatch2 { get; set; }

    /// <summary>The app's page in the store.</summary>
    public string? UpdateUrl { get; set; }

    public string? GiftImagePath { get; set; }

    public string? PacketImagesUrl { get; set; }

    public BuyInfoModel? BuyInfo { get; set; }

    public List<ComplaintModel>? ComplaintStatus { get; set; }

    public LobbyModel? TestLobby { get; set; }

    public LobbyModel? ProdLobby { get; set; }

    /// <summary>"1" shows the sponsor's promotion.</summary>
    public string? FizzmontCamp { get; set; }

    public List<RoomModel>? RoomList { get; set; }

    public string? GameVersion { get; set; }

    public string? ComplaintVersion { get; set; }

    public string? StoreVersion { get; set; }

    /// <summary>"1" allows reminder notifications.</summary>
    public string? LocalNotification { get; set; }
}

/// <summary>The address of a game server.</summary>
public sealed class LobbyModel
{
    public string ID = "";
    public int PORT;
    public string HOST = "";
}

public sealed class RoomModel
{
    public int ID;
    public long BET;
    public long MIN_BET;
    public int VIP;
    public string NAME = "";
}

/// <summary>A reason for which one player can report another.</summary>
public sealed class ComplaintModel
{
    public int id;
    public string txt = "";
}
