/*
 * Lays a tile on the indicator area when its entity gains the indicator mark, which
 * CreateIndicatorTileSystem sets at the start of a hand.
 */
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles.Listeners;

internal sealed class IndicatorListenerBehaviour : BaseEntityListenerBehaviour, IIndicatorListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddIndicatorListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveIndicatorListener();

    public void OnIndicator(GameEntity entity)
    {
        // With no such area the tile keeps its place, and the mark alone brings no second try.
        if (Node.FindArea(TableTags.Indicator) is { } area)
            entity.LayOn(area);
    }
}
