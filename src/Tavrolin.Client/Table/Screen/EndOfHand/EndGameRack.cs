/*
 * Shows a finished hand in two rows of slots. UpdateRackView clears the slots first, so nothing of
 * an earlier hand stays, and then places cards by their own coordinates, which keeps the gaps.
 * Both arrays need Columns entries.
 */
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Screen.Tiles;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <summary>The finished hand, laid out as its owner had it.</summary>
public sealed class EndGameRack : BaseMediator
{
    public const int Columns = 12;

    public required TileMediator[] tileXRow1, tileXRow2;

    public void InitRackView()
    {
        foreach (var slot in tileXRow1.Concat(tileXRow2)) (slot.Node.Active, slot.tile) = (false, null);
    }

    public void UpdateRackView(IReadOnlyList<HandOverCardModel> finishedHand)
    {
        InitRackView();
        Debug.Log($"finishedHand.Count {finishedHand.Count}");
        var tiles = GetService<ITileService>();
        // Cards outside rows 1 and 2 or columns 1 to 12 are left out.
        foreach (var card in finishedHand.Where(card => card is { y: 1 or 2, x: >= 1 and <= Columns }))
        {
            // Coordinates count from 1: x 3 and y 2 give tileXRow2[2].
            var slot = (card.y == 1 ? tileXRow1 : tileXRow2)[card.x - 1];
            (slot.isOkey, slot.tile) = (tiles.OkeyTileIds.Contains(card.id), tiles.GetTileModel(card.id));
            slot.Node.Active = true;
        }
    }
}
