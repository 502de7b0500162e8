/*
 * Sets and clears the marks on players' entities. One system wipes the gamers' marks on a restart
 * signal, and the other two answer events by looking up a single player, doing nothing when there
 * is none.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>Takes the last hand's marks off the players. A hand that comes back after a reconnect keeps its own.</summary>
internal sealed class InitialGamerPlayerSystem(GameContext game, IEventLayer events)
    : PlayerSystem(game, events, GameMatcher.RestartGame)
{
    protected override bool Filter(GameEntity signal) => !signal.isReconnectGame;

    protected override void Execute(GameEntity signal)
    {
        foreach (var player in Game.GetGroup(GameMatcher.Gamer))
        {
            player.isDealer = player.isGoingDouble = player.isUserCanPullTile = player.isUserCanThrowTile = false;
            Trace($"Id: {(player.hasStringId ? player.stringId.value : "-1")}");
        }
    }
}

internal sealed class DealerGamerSystem(GameContext game, IEventLayer events) : SubscriberSystem(events, EventNames.Game.DEALER)
{
    private readonly IGameTableService _table = events.GetService<IGameTableService>();

    public override void TearDown()
    {
        base.TearDown();
        // The dealer's side is kept in the table service and not in this system, so it has to be
        // reset separately.
        _table.Dealer = PlayerSide.NONE;
    }

    /// <summary>
    /// The event's content is not read, so the table's Dealer must be set before the event is
    /// fired. This only adds the mark; InitialGamerPlayerSystem takes it off.
    /// </summary>
    protected override void Handle(IEvent? e) => game.GetEntityWithPlayerSide(_table.Dealer)?.isDealer = true;
}

internal sealed class BlockGamerSystem(GameContext game, IEventLayer events)
    : SubscriberSystem<PlayerIdEvent>(events, EventNames.Player.BLOCK_GAMER)
{
    /// <summary>
    /// The block service is asked for the current state, so one event serves both blocking and
    /// unblocking.
    /// </summary>
    protected override void Handle(PlayerIdEvent e) =>
        game.GetEntityWithPlayer(e.PlayerId)?.isBlock = GetService<IBlockService>().IsBlockUser(e.PlayerId);
}
