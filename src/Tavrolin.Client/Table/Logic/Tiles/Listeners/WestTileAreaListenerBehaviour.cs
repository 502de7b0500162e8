using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Logic.Tiles.Listeners;

/// <summary>Lays a tile on the left discard, in screen coordinates, since a finger may come for it.</summary>
internal sealed class WestTileAreaListenerBehaviour : BaseEntityListenerBehaviour, IWestTileAreaListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddWestTileAreaListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveWestTileAreaListener();

    public void OnWestTileArea(GameEntity entity)
    {
        if (Node.FindArea(TableTags.WestTileArea) is not { } area)
            return;

        if (Node.Parent != area)
        {
            entity.MoveUnder(area);
            entity.isChangeParent = false;
        }

        entity.isUseLocalPosition = false;
        entity.RestAt(area.WorldPosition);
        entity.ReplaceScale(Vector2.One);
        if (!entity.hasRect && Contexts.sharedInstance.game.SlotAt(SlotIndexType.WESTPLAYER) is { } slot)
            entity.AddRect(slot.rect.value);

        // This pass has delivered its positions already.
        Node.LocalPosition = Vector2.Zero;
    }
}
