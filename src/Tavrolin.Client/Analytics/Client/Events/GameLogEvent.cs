/*
 * Carries a game's id, type and result into the record.
 */
namespace Tavrolin.Client.Analytics.Client.Events;

/// <summary>A game and its result.</summary>
public sealed class GameLogEvent() : CustomEvent(EventType.GAME_LOG)
{
    public string? GameId { get; init; }
    public string? GameType { get; init; }
    public bool LogType { get; init; }
    public int GameResult { get; init; }

    /// <summary>
    /// Runs after the shared members are filled; the values are copied unchecked, so an unset
    /// GameResult is recorded as 0.
    /// </summary>
    private protected override void Fill(ModelEvent record, Session session)
    {
        record.GameId = GameId;
        record.GameType = GameType;
        record.LogType = LogType;
        record.GameResult = GameResult;
    }
}
