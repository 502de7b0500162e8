/*
 * Answers GET_THROWN_CARDS by filling the seats' rows with the tiles each has thrown, then opens
 * the panel through the IGoDouble on the same node. The close button and START_GAME take the
 * reverse path: they hide the panel and empty the rows. Both components sit on a node outside the
 * switched panel, so hiding it does not end the subscriptions.
 */
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Screen.Tiles;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Screen.GoDouble;

/// <summary>Shows a player who is going double what every seat has thrown.</summary>
public sealed class GoDoubleMediator : BaseMediator
{
    /// <summary>By the server's number of the seat.</summary>
    public required IReadOnlyList<(Node Row, Label Title, Node Tiles)> rows;
    public required Button closeBTN;

    private IGoDouble _goDouble => Node.Get<IGoDouble>()!;

    private ITileService _tileService => GetService<ITileService>();

    public void ClosesGoDoublePanel()
    {
        _goDouble.showGoDoublePanel(false);
        EmptyRows();
    }

    protected override void OnCreated()
    {
        SubscribeWhileActive<ThrownCardsResponseModel>(EventNames.Game.GET_THROWN_CARDS, Show);

        // Left open, it would cover the new hand with the last one's discards.
        SubscribeWhileActive(EventNames.Game.START_GAME, ClosesGoDoublePanel);
    }

    protected override void OnFirstFrame() => closeBTN.Clicked += ClosesGoDoublePanel;

    private void Show(ThrownCardsResponseModel answer)
    {
        var table = GetService<IGameTableService>();
        // Without this, a second answer would add its tiles behind those of the first.
        EmptyRows();

        // A duel shows only the rows that the answer names.
        foreach (var row in rows) row.Row.Active = !table.IsDoubleGamers();
        foreach (var thrown in answer.thrownCards)
        {
            // The row and the name are both looked up by this converted side, so the two stay in
            // step.
            var side = table.IsDoubleGamers() ? table.GetPreviousSitSide(thrown.side) : thrown.side;
            // A side with no row yields a default tuple whose Row is null, so the pattern fails
            // and the entry is skipped; with four rows, side 4 would be passed over.
            if (rows.ElementAtOrDefault((int)side) is not ({ } row, var title, var tiles)) continue;

            row.Active = true;
            title.Text = table.Gamers.FirstOrDefault(gamer => gamer.side == side)?.name.GetShortName() ?? "";
            foreach (var id in thrown.cards) tiles.Add(CreateTile(id));
        }

        _goDouble.showGoDoublePanel(true);
    }

    private Node CreateTile(string id)
    {
        var node = Stage.Resources.Instantiate(AppConstants.PrefabPath.doubleTile);
        var view = node.Get<TileMediator>()!;
        (view.tile, view.isOkey) = (_tileService.GetTileModel(id), _tileService.OkeyTileIds.Contains(id));
        return node;
    }

    private void EmptyRows()
    {
        foreach (var row in rows) row.Tiles.Clear();
    }
}
