namespace Tavrolin.Client.Table.Model;

/// <summary>A table's state as the server reports it.</summary>
public enum GameStatus
{
    PLAYING = 0,
    STOPPED = 1,
    NOTSTARTED = 2,
    WAITING_FOR_USER = 3,
    CANT_START = 4,
    GET_READY = 5,
}
