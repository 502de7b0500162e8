/*
 * Sorts commands by four fixed, overlapping lists, each with a test that scans it, so one command
 * can pass several tests: TABLE_INFO passes all but IaExceptGameCommand.
 */
using static Tavrolin.Client.Net.Sockets.CommandType;

namespace Tavrolin.Client.Net.Sockets;

/// <summary>Which commands belong to a table, and which of them describe it anew.</summary>
public static class SocketMessageHelper
{
    public static IReadOnlyList<CommandType> GameCommands { get; } =
    [
        TABLE_INFO, START_GAME, SEND_USER_STATE, SEND_TOURNAMENT_USER_STATE, SEND_USER_ACTION, GET_CARD_FROM_DECK,
        JOIN_AN_OPPONENT, LEFT_A_USER, RESET_TABLE, YOUR_HAND, ENTER_TABLE, SEND_HAND_OVER, SEND_HAND_DRAW,
    ];

    /// <summary>
    /// Every entry is also in GameCommands. The tests do not consult each other, so a command added
    /// here passes IsInGameCommand only if it is added there too.
    /// </summary>
    public static IReadOnlyList<CommandType> RefreshGameCommands { get; } =
        [TABLE_INFO, START_GAME, SEND_USER_STATE, SEND_TOURNAMENT_USER_STATE];

    /// <summary>
    /// Listing a command here does not take it out of GameCommands: ENTER_TABLE passes both tests.
    /// </summary>
    public static IReadOnlyList<CommandType> ExceptGameCommands { get; } = [JOIN_AN_OPPONENT, LEFT_A_USER, ENTER_TABLE];

    public static IReadOnlyList<CommandType> ExceptRefreshCommands { get; } = [TABLE_INFO];

    public static bool IsInGameCommand(CommandType cmd) => GameCommands.Contains(cmd);

    public static bool IsRefreshGameCommand(CommandType cmd) => RefreshGameCommands.Contains(cmd);

    public static bool IaExceptGameCommand(CommandType cmd) => ExceptGameCommands.Contains(cmd);

    public static bool IsExceptRefreshGameCommand(CommandType cmd) => ExceptRefreshCommands.Contains(cmd);
}
