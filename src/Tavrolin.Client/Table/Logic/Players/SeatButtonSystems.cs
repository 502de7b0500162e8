/*
 * Turns changes on a seat's entity into the button type that a tap on it uses. Each subclass names
 * the component that triggers it, filters the seats that qualify and picks a type in Decide, while
 * the base class loops over the seats and Choose stores and logs the result. The type lives on the
 * entity, so systems override each other simply by writing later. PlayerGameTypeSystem also sets
 * the flag that triggers PlayerSitOnTableSystem.
 */
using Tavrolin.Client.Social.Profiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>Decides what a tap on a new seat does. Of two such systems, the later one in the pass wins.</summary>
internal abstract class SeatButtonSystem(GameContext game, IEventLayer events, Trigger<GameEntity> trigger)
    : TableSystem(game, events, trigger)
{
    /// <summary>What the decisions of a run rest on, for the log.</summary>
    protected virtual string? Situation => null;

    /// <summary>
    /// An implementation may return without calling Choose, which keeps the type that the seat
    /// already has.
    /// </summary>
    protected abstract void Decide(GameEntity seat);

    protected sealed override void Execute(IReadOnlyList<GameEntity> seats)
    {
        // Logged once per run, ahead of the lines for each seat; null leaves it out.
        if (Situation is { } situation)
            Trace(situation);

        foreach (var seat in seats)
            Decide(seat);
    }

    protected void Choose(GameEntity seat, PlayerButtonType type, string remark = "")
    {
        seat.ReplacePlayerButtonType(type);
        Trace($"Side: {seat.SideOrNone} ButtonType: {type}{remark}");
    }
}

/// <summary>Between hands, a seat without a person is a watcher's to take, or a player's to invite to.</summary>
internal sealed class PlayerGameTypeSystem(GameContext game, IEventLayer events)
    : SeatButtonSystem(game, events, GameMatcher.Player)
{
    /// <summary>
    /// A seat that shows a profile is passed over, so a change of its player does not replace
    /// SHOW_PROFILE with SIT or INVITE.
    /// </summary>
    protected override bool Filter(GameEntity seat) => seat is { hasPlayer: true, isShowPlayerProfile: false };

    protected override string Situation =>
        $"GameStatus: {(Game.hasGameStatus ? Game.gameStatus.value : GameStatus.NOTSTARTED)} isAudience: {Game.IsWatching}";

    protected override void Decide(GameEntity seat)
    {
        // During a hand both the flags and the button stay as they are. A missing game status does
        // not count as a hand in play, so seats made before the first status still get a button.
        if (Game.IsHandInPlay)
            return;

        (seat.isPlayerSitOnTable, seat.isInvitePlayer) = (Game.IsWatching, !Game.IsWatching);
        Choose(seat, Game.IsWatching ? PlayerButtonType.SIT : PlayerButtonType.INVITE);
    }
}

internal sealed class PlayerBotSystem(GameContext game, IEventLayer events) : SeatButtonSystem(game, events, GameMatcher.Bot)
{
    protected override bool Filter(GameEntity seat) => seat.isBot;

    protected override string Situation => $"isAudience: {Game.IsWatching}";

    protected override void Decide(GameEntity seat)
    {
        // For a local user who is not watching, the choice of an earlier system stands.
        if (Game.IsWatching)
            Choose(seat, PlayerButtonType.SIT_ON_BOT);
    }
}

/// <summary>
/// Comes after PlayerGameTypeSystem and PlayerBotSystem in the feature, so SIT replaces what they
/// chose for the same seat in the same pass.
/// </summary>
internal sealed class PlayerSitOnTableSystem(GameContext game, IEventLayer events)
    : SeatButtonSystem(game, events, GameMatcher.PlayerSitOnTable)
{
    protected override bool Filter(GameEntity seat) => seat.isPlayerSitOnTable;

    protected override void Decide(GameEntity seat) => Choose(seat, PlayerButtonType.SIT, $" isAudience: {Game.IsWatching}");
}

internal sealed class ShowPlayerProfileSystem(GameContext game, IEventLayer events)
    : SeatButtonSystem(game, events, GameMatcher.ShowPlayerProfile)
{
    protected override bool Filter(GameEntity seat) => seat.isShowPlayerProfile;

    protected override void Decide(GameEntity seat) => Choose(seat, PlayerButtonType.SHOW_PROFILE);
}

/// <summary>
/// Stands last among the button systems in the feature, so for a tournament profile NONE replaces a
/// choice made earlier in the pass.
/// </summary>
internal sealed class ChangedGamePlayerTypeSystem(GameContext game, IEventLayer events)
    : SeatButtonSystem(game, events, GameMatcher.GamePlayerType)
{
    protected override bool Filter(GameEntity seat) =>
        seat is { hasGamePlayerType: true, gamePlayerType.value: ProfileType.TOURNAMENT };

    protected override void Decide(GameEntity seat) => Choose(seat, PlayerButtonType.NONE);
}
