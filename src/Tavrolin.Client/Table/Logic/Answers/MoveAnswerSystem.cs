using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Answers;

/// <summary>Applies a move that the server reports. It checks no rule: the server has decided.</summary>
internal abstract class MoveAnswerSystem<TModel>(GameContext game, IEventLayer events, CommandType code)
    : SocketSubscriberSystem<TModel>(events, code) where TModel : class
{
    protected GameContext Game => game;

    protected IGameTableService Table => GetService<IGameTableService>();

    /// <summary>NONE for a watcher.</summary>
    protected PlayerSide LocalSide => game.myPlayerEntity is { hasPlayerSide: true } me ? me.playerSide.value : PlayerSide.NONE;

    protected void PassTurn(PlayerSide side, bool mayDraw, bool mayThrow)
    {
        var match = game.gameEntity!;
        match.ReplaceTurnSide(side);
        match.isUserCanPullTile = mayDraw;
        match.isUserCanThrowTile = mayThrow;
    }

    /// <summary>The server has moved for the player while his finger held the pile tile or the left discard.</summary>
    protected void CancelDrawingDrag()
    {
        foreach (var tile in game.GetGroup(GameMatcher.Dragging))
        {
            if (tile.isMiddleTileArea)
            {
                tile.ReturnToPile();
            }
            else if (tile.isWestTileArea)
            {
                tile.EndDrag();
                tile.isResetPosition = true;
            }
        }
    }
}
