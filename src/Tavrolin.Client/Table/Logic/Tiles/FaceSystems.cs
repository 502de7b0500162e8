/*
 * Keeps the image, colour and number visibility of tiles in step with their marks. Each concrete
 * system hands its matcher and its change to FaceSystem, which filters the tiles and applies the
 * change to them one by one. The changes write only to the entity; view listeners then draw the
 * result. Several systems write the same image path, so the filters matter: they keep the plain
 * face off okeys and false jokers.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Tiles;

/// <summary>Changes the look of each tile that gained a mark and still has it.</summary>
internal abstract class FaceSystem(GameContext game, Matcher<GameEntity> mark, Action<GameEntity> change)
    : PerEntitySystem<GameEntity>(game, mark)
{
    protected override bool Filter(GameEntity tile) => mark.Matches(tile);

    protected sealed override void Execute(GameEntity tile) => change(tile);

    /// <summary>
    /// Reads the colour without a check, so the tile must have a TileColorType. The pile tile is
    /// created without one.
    /// </summary>
    protected static void ShowFace(GameEntity tile) => tile.ReplaceImagePath(tile.tileColorType.value.GetImegePath());

    protected static void ShowBack(GameEntity tile) => tile.ReplaceImagePath(AppConstants.ImagePath.Tile.close);

    protected static void HideNumber(GameEntity tile) => tile.isHideTileChildren = true;
}

internal sealed class TileNumberImageSystem(GameContext game) : FaceSystem(game, GameMatcher.TileColorType, ShowFace)
{
    /// <summary>
    /// Okeys and false jokers have a colour too, but must show the back or the joker picture, so a
    /// colour change alone may not give them a face.
    /// </summary>
    protected override bool Filter(GameEntity tile) => tile is { hasTileColorType: true, isOkey: false, isFakeOkey: false };
}

internal sealed class TileColorSystem(GameContext game)
    : FaceSystem(game, GameMatcher.TileColorType, tile => tile.ReplaceColor(tile.tileColorType.value.GetColor()));

internal sealed class TileOkeyImageSystem(GameContext game) : FaceSystem(game, GameMatcher.Okey, ShowBack);

internal sealed class TileOkeyHideChildrenSystem(GameContext game) : FaceSystem(game, GameMatcher.Okey, HideNumber);

internal sealed class TileOkeyFlipCloseSideSystem(GameContext game) : FaceSystem(game, GameMatcher.FlipCloseSide, Flip)
{
    protected override bool Filter(GameEntity tile) => tile is { isOkey: true, isFlipCloseSide: true };

    private static void Flip(GameEntity okey)
    {
        // Clearing the opposite mark makes a later turn to that side a fresh change, which wakes
        // the other flip system.
        okey.isFlipNumberSide = false;
        HideNumber(okey);
        ShowBack(okey);
    }
}

internal sealed class TileOkeyFlipNumberSideSystem(GameContext game) : FaceSystem(game, GameMatcher.FlipNumberSide, Flip)
{
    /// <summary>
    /// CreateTileEntitiesSystem also sets isFlipNumberSide on ordinary tiles when it resets them;
    /// the okey test keeps those out.
    /// </summary>
    protected override bool Filter(GameEntity tile) => tile is { isOkey: true, isFlipNumberSide: true };

    private static void Flip(GameEntity okey)
    {
        // Dropping isHideTileChildren is what brings the number and circle back, through
        // HideTileChildrenListenerBehaviour.
        okey.isFlipCloseSide = okey.isHideTileChildren = false;
        ShowFace(okey);
    }
}

internal sealed class TileFakeOkeyImageSystem(GameContext game)
    : FaceSystem(game, GameMatcher.FakeOkey, tile => tile.ReplaceImagePath(AppConstants.ImagePath.Tile.fakeOkey));

internal sealed class TileFakeOkeyHideChildrenSystem(GameContext game) : FaceSystem(game, GameMatcher.FakeOkey, HideNumber);
