/*
 * Supplies the codes that classify events and their records.
 */
namespace Tavrolin.Client.Analytics.Client.Events;

public enum EventType
{
    /// <summary>
    /// UNDEFINED must stay first: it is the default value, which CustomEvent's constructor rejects.
    /// </summary>
    UNDEFINED, SESSION, DEVICE_EVENT, GAME_LOG, GAME_ECONOMY, SPECIAL_EVENT, SCREEN, ERROR_EVENT, USER_REQUEST
}

/// <summary>
/// Starts at 1, so 0 in a record means that no session progress was set.
/// </summary>
public enum SessionProgress { START = 1, UPDATE, END }

public enum DeviceProgress { APP_INIT_EVENT = 1, APP_STARTED }

public enum ErrorType { WARNING, CRITICAL }
