/*
 * Carries the reasons for leaving a table and turns them into the text shown to the player. Each
 * reason enum has a GetMessage extension that words some values specially and gives the rest one
 * general sentence. The numbers come from the server's messages, so reordering or inserting
 * members would change what a received reason means.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Messages;

/// <summary>
/// Unnumbered members count on from the one before: GO_TO_LOBBY is 2 and CLOSED_TABLE is 5. No
/// member has the value 0 or 6.
/// </summary>
public enum KickUserTableType { NONE = -1, BACKGROUND = 1, GO_TO_LOBBY, NOT_ENOUGH_MONEY, ADMIN, CLOSED_TABLE, AUTO_PLAY = 7 }

/// <summary>
/// Counts on from 1, so MATCH_DRAW is 2, CANT_START 3 and DEFAULT 4.
/// </summary>
public enum LeftTableType { NONE = -1, CLOSED_TABLE = 1, MATCH_DRAW, CANT_START, DEFAULT }

[CustomEventModel((int)CommandType.KICK_USER_FROM_TABLE)]
public sealed class KickUserTableResponseModel : ICustomEventData
{
    /// <summary>
    /// Left unset, this is 0, which no member names; GetMessage then gives its general text.
    /// </summary>
    public KickUserTableType type;
}

[CustomEventModel((int)CommandType.LEFT_TABLE)]
public sealed class LeftTableResponseModel : ICustomEventData
{
    public LeftTableType message;
}

/// <summary>Another player or watcher has left.</summary>
[CustomEventModel((int)CommandType.LEFT_A_USER)]
public sealed class LeftUserResponseModel : ICustomEventData
{
    public string id = "";
    public string name = "";
    public long tId;
    public PlayerSide side;
    public bool audience;
    public bool bot;
}

public static class KickUserTypeExtensions
{
    /// <summary>
    /// The last arm takes NONE, BACKGROUND, CLOSED_TABLE and undefined numbers, so an unknown
    /// reason still yields a message instead of an exception.
    /// </summary>
    public static string GetMessage(this KickUserTableType type) => type switch
    {
        KickUserTableType.GO_TO_LOBBY or KickUserTableType.AUTO_PLAY => "3 kez üst üste oynamadığınız için masadan çıkarıldınız.",
        KickUserTableType.NOT_ENOUGH_MONEY => "Paranız bittiği için masadan çıkarıldınız.",
        KickUserTableType.ADMIN => "Yönetici tarafından masadan çıkarıldınız.",
        _ => "Masadan çıkarıldınız.",
    };
}

public static class LeftTableTypeExtensions
{
    /// <summary>
    /// NONE, CLOSED_TABLE, DEFAULT and undefined numbers share the last arm.
    /// </summary>
    public static string GetMessage(this LeftTableType type) => type switch
    {
        LeftTableType.CANT_START => "Eşleşmede bir sorun oldu. Lütfen tekrar deneyin.",
        LeftTableType.MATCH_DRAW => "Oyun berabere bitti, kaldığın yerden devam edebilirsin.",
        _ => "Masadan çıkarıldınız.",
    };
}
