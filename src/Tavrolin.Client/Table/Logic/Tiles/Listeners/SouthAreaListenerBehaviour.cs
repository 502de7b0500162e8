/*
 * Puts the tile that the local player threw on his discard area when the entity gains the
 * SouthTileArea mark. LayOn updates the entity, and the node is then set to the area's origin by
 * hand.
 */
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles.Listeners;

/// <summary>Lays the player's thrown tile on his discard.</summary>
internal sealed class SouthAreaListenerBehaviour : BaseEntityListenerBehaviour, ISouthTileAreaListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddSouthTileAreaListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveSouthTileAreaListener();

    public void OnSouthTileArea(GameEntity entity)
    {
        // Written before the move, so it names the old parent, and it is logged even when no area
        // is found.
        LogTrace($"SouthAreaListenerBehaviour firstParent: {Node.Parent} isHasParent: {entity.isHasParent}");
        if (Node.FindArea(TableTags.SouthTileArea) is not { } area)
            return;

        entity.LayOn(area);

        // This pass has delivered its positions already.
        Node.LocalPosition = Vector2.Zero;
    }
}
