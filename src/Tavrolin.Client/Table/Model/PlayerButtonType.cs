namespace Tavrolin.Client.Table.Model;

/// <summary>What a tap on a seat does.</summary>
public enum PlayerButtonType
{
    NONE = 0,
    SHOW_PROFILE = 1,
    SIT_ON_BOT = 2,
    SIT = 3,
    INVITE = 4,
}
