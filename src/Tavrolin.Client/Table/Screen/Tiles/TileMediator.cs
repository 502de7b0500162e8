using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Screen.Tiles;

/// <summary>A tile in a panel, drawn from its model and bound to no entity.</summary>
public sealed class TileMediator : BaseMediator
{
    public required TilePiece bgImage;

    /// <summary>In a finished hand the okey shows its number; elsewhere it lies face down.</summary>
    public bool isEndTile;

    public bool isOkey { get; set; }

    public TileModel? tile { get; set; }

    public bool isFakeOkey => tile is { isFakeOkey: true };

    public void UpdateTileView()
    {
        if (tile is null)
            return;

        if (isOkey && !isEndTile)
            bgImage.ShowBack();
        else if (isFakeOkey)
            bgImage.ShowFalseJoker();
        else
            bgImage.Show(tile.number, tile.color.GetColor());
    }

    protected override void OnActivated() => UpdateTileView();

    protected override void OnFirstFrame() => UpdateTileView();
}
