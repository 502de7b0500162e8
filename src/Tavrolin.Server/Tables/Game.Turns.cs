using Tavrolin.Server.Okey;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Tables;

public sealed partial class Game
{
    private const int MissedTurnsToKick = 3;

    private DateTimeOffset _turnEndsAt;

    public double SecondsLeftOfTurn => Round is null ? 0 : Math.Round(Math.Max(0, (_turnEndsAt - server.Now).TotalSeconds), 1);

    internal Foul? Draw(Member player, bool fromPile, bool autoplay = false)
    {
        if (Round is not { } round) return Foul.DrawOutOfTurn;
        if (round.Draw(player.Side, fromPile) is { } foul) return foul;

        // The client ignores a draw without a known tile, so the others are told the one tile that is in nobody's hand.
        var (drawn, decoy) = (round.HandOf(player.Side)[^1], round.Indicator.Tile);
        table.Broadcast(Command.GetCardFromDeck, person => new TileDrawn(
            table.Id, player.Side, (fromPile && person != player ? decoy : drawn).Id, fromPile, round.Pile.Count, autoplay));
        return null;
    }

    internal Foul? Throw(Member player, Tile? tile, bool autoplay = false)
    {
        if (Round is not { } round) return Foul.ThrowOutOfTurn;
        if (round.Throw(player.Side, tile) is { } foul) return foul;

        table.Broadcast(Command.SendUserAction, new TileThrown(
            player.Side, round.Turn, player.Side, tile!.Value.Id, round.IsOver ? 0 : Pace.TurnSeconds, autoplay));
        BeginTurn(round);

        player.MissedTurns = autoplay ? player.MissedTurns + 1 : 0;
        if (player.MissedTurns == MissedTurnsToKick) table.Kick(player.Account, KickReason.AutoPlay);
        return null;
    }

    internal Foul? Finish(Member player, Claim claim)
    {
        var verdict = Round?.Finish(player.Side, claim) ?? Foul.FinishOutOfTurn;
        if (verdict.Foul is not null) return verdict.Foul;

        player.MissedTurns = 0;
        EndInFinish(player, verdict.Kind, claim);
        return null;
    }

    internal void GoDouble(Member player)
    {
        if (Round is null || player.IsWatcher) return;

        Round.GoDouble(player.Side);
        table.Broadcast(Command.SendGoDouble, new { player.Side, player.Account.Id });
    }

    /// <summary>A bot has taken over a person's tiles, and does not wait for that person's time to run out.</summary>
    internal void HandToBot(int side)
    {
        if (Round?.Turn == side) AwaitMove(Round);
    }

    private void BeginTurn(Round round)
    {
        _turnEndsAt = server.Now + TimeSpan.FromSeconds(Pace.TurnSeconds);
        AwaitMove(round);
    }

    private void AwaitMove(Round round)
    {
        var player = table.Seats[round.Turn]!;
        if (round.IsOver) Schedule(Pace.Move, EndInDraw);
        else if (player.IsBot) Schedule(Pace.Move + Pace.Thought * server.Random.NextDouble(), () => PlayBot(player, round));
        else Schedule(_turnEndsAt - server.Now, () => PlayForAbsent(player, round));
    }

    private void PlayBot(Member bot, Round round)
    {
        if (directory.Rigging.BotsStandStill)
        {
            AwaitMove(round);
        }
        else if (!round.HasDrawn)
        {
            Draw(bot, fromPile: !directory.Rigging.BotsTakeDiscards || !Strategy.WantsDiscard(round));
            AwaitMove(round);
        }
        else if (directory.Rigging.MayFinish(round, bot.Side)
            && Strategy.FindFinish(round.HandOf(bot.Side), round.Indicator, round.IsGoingDouble(bot.Side)) is { } claim)
        {
            Finish(bot, claim);
        }
        else
        {
            Throw(bot, Strategy.ChooseThrow(round));
        }
    }

    /// <summary>Throws what it draws, short of an okey, so that a player who comes back finds the rack as it was.</summary>
    private void PlayForAbsent(Member player, Round round)
    {
        if (round.HasDrawn)
        {
            // The player may have drawn at the last moment, and that tile is still in the air.
            Schedule(Pace.Move, () => Throw(player, Strategy.ChooseThrow(round), autoplay: true));
            return;
        }

        Draw(player, fromPile: true, autoplay: true);
        var drawn = round.HandOf(player.Side)[^1];
        var tile = round.Indicator.IsOkey(drawn) ? Strategy.ChooseThrow(round) : drawn;
        Schedule(Pace.Move, () => Throw(player, tile, autoplay: true));
    }
}
