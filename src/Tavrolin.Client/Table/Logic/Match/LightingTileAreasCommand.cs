using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Match;

/// <summary>
/// Copies the match entity's permissions to the seat on turn, whose view lights the areas. They describe the local player, so
/// no other seat ever lights up.
/// </summary>
[BindEvent(EventNames.Game.LIGHTING_TILE_AREAS)]
internal sealed class LightingTileAreasCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        if (e is not LightingTileAreasEvent sides || GetService<IGameTableService>().Audience)
            return;

        var players = GetService<IPlayerService>();
        if (players.GetGamerPlayerEntityWithSide(sides.currentPlayerSide) is not { } current
            || players.GetGamerPlayerEntityWithSide(sides.nextPlayerSide) is not { } next)
            return;

        if (current != next)
            current.isUserCanPullTile = current.isUserCanThrowTile = false;

        var match = Contexts.sharedInstance.game.gameEntity;
        next.isUserCanPullTile = match is { isUserCanPullTile: true };
        next.isUserCanThrowTile = match is { isUserCanThrowTile: true };
    }
}
