namespace Tavrolin.Client.Notify.InfoMessages;

public enum InfoMessageCode
{
    NONE = -1,
    DEFAULT = 1,
    WEBVIEW,
    FORCE_UPDATE,
    SYSTEM_MESSAGE,
    POPUP,
    NOT_ENOUGH_MONEY_FOR_NEXT_ROUND,
}

/// <summary>A notice that the game server may push at any time.</summary>
public sealed class InfoMessageResponseModel
{
    public InfoMessageCode code;
    public string? message;
    public string? url;

    /// <summary>Holds a forced update back for good.</summary>
    public bool onTable;
}
