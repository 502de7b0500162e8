/*
 * Empties both rows of the rack whenever a toast gets its data, then fills them from the deck in
 * the error data. DataAssigned walks the cards, TryPlace turns a card's x and y into a row and a
 * column, and Draw picks the face to show. A toast without error data hides the whole rack.
 */
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Notify.Toasts;

/// <summary>Lays a toast's refused hand out on a small rack, with the okeys turned over.</summary>
public sealed class RefusedHandView : ItemDisplayDataBase
{
    public const int Columns = 12;

    public required Node RackContainer;
    public required TilePiece[] tileXRow1;
    public required TilePiece[] tileXRow2;

    private ITileService Tiles => GetService<ITileService>();

    protected override void DataAssigned(NotificationData data)
    {
        RackContainer.Active = data.errorData is not null;
        foreach (var tile in tileXRow1.Concat(tileXRow2)) tile.Active = false;
        // The first card that TryPlace refuses ends the walk; the tiles drawn before it stay.
        foreach (var card in data.errorData?.deck ?? [])
            if (!TryPlace(card)) break;
    }

    private bool TryPlace(HandOverCardModel? card)
    {
        if (card is null || Tiles.GetTileModels.FirstOrDefault(tile => tile.id == card.id) is not { } model) return false;
        // Both coordinates count from 1: x = 12, y = 2 gives (12 + 11) % 12 = 11, the last tile of
        // the lower row. With y = 1, x = 13 wraps to column 0, and x = 0 gives -1, which is
        // refused.
        var column = (Columns * (card.y - 1) + card.x - 1) % Columns;
        if (column < 0) return false;
        // A card in another row is not drawn, yet still counts as placed, so the cards after it
        // get their turn.
        if (card.y is 1 or 2) Draw((card.y == 1 ? tileXRow1 : tileXRow2)[column], model);
        return true;
    }

    private void Draw(TilePiece tile, TileModel model)
    {
        tile.Active = true;
        if (Tiles.OkeyTileIds.Contains(model.id)) tile.ShowBack();
        else if (model.isFakeOkey) tile.ShowFalseJoker();
        else tile.Show(model.number, model.color.GetColor());
    }
}
