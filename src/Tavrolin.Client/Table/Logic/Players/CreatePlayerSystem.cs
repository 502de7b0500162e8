/*
 * Requests entities for the people at the table and for its free seats; other systems complete
 * them. Initialize asks for players, then empty seats, then watchers. A later
 * CREATE_DEFAULT_PLAYER event repeats just the search for empty seats, which passes over sides
 * that already have an entity.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>Asks for everyone who is at the table when it opens, and for an empty seat wherever nobody sits.</summary>
internal sealed class CreatePlayerSystem(GameContext game, IEventLayer events)
    : SubscriberSystem(events, EventNames.Game.CREATE_DEFAULT_PLAYER)
{
    public override void Initialize()
    {
        base.Initialize();
        var table = GetService<IGameTableService>();
        // One request per side is enough, even if the list names two users for it:
        // CreateGamerPlayersSystem picks the user when it completes the entity.
        foreach (var gamer in table.Gamers.DistinctBy(gamer => gamer.side))
        {
            game.RequestGamer(gamer.side);
            Trace($"Gamer with Id: {gamer.id} Side: {gamer.side}");
        }

        // Has to follow the players' requests, since a side counts as free when no entity has it.
        FillFreeSeats();
        foreach (var watcher in table.Audiences)
        {
            game.RequestWatcher(watcher.id);
            Trace($"Audience with Id: {watcher.id}");
        }
    }

    protected override void Handle(IEvent? e) => FillFreeSeats();

    private void FillFreeSeats()
    {
        // Without a players' seat node there are no places, and the loop does not run.
        var places = game.hasPlayersSeat ? game.playersSeat.value.Children : [];
        for (var i = 0; i < places.Count; i++)
        {
            // The places' order is the sides' order: child 2 stands for (PlayerSide)2, so
            // reordering the nodes would move the seats.
            var side = (PlayerSide)i;
            Trace($"Default with ChildIndex: {i} isActive: {places[i].Active}");
            if (!places[i].Active)
                continue;

            var isFree = game.GetEntityWithPlayerSide(side) is null;
            Trace($"Default with gamer is null: {isFree}");
            if (!isFree)
                continue;

            game.RequestEmptySeat(side);
            Trace($"Default with Side: {side}");
        }
    }

    private void Trace(string what) => GetService<ILog>().LogTrace($"CreatePlayerSystem Will Create {what}");
}
