/*
 * Runs LoadPrefabSystem before ViewListenersSystem, so that a view made by the first can have its
 * behaviours registered with the entity by the second. The View component is what passes between
 * them.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Views;

/// <summary>Gives each entity with a <c>PrefabPath</c> its view, in time for that view to hear the frame's changes.</summary>
internal sealed class ViewFeature(GameContext game, IViewService views)
    : Feature(new LoadPrefabSystem(game, views), new ViewListenersSystem(game, views));

internal sealed class LoadPrefabSystem(GameContext game, IViewService views)
    : PerEntitySystem<GameEntity>(game, GameMatcher.PrefabPath.NoneOf(GameMatcher.View))
{
    protected override bool Filter(GameEntity entity) => entity.hasPrefabPath;

    protected override void Execute(GameEntity entity)
    {
        // An empty path or unknown template gives null, and the entity then gets no View.
        if (views.LoadPrefab(entity, entity.prefabPath.value) is { } view)
            entity.ReplaceView(view);

        // Removed whether or not a view was made, so a path without a template is not tried again.
        entity.RemovePrefabPath();
    }
}

internal sealed class ViewListenersSystem(GameContext game, IViewService views)
    : PerEntitySystem<GameEntity>(game, GameMatcher.View)
{
    protected override bool Filter(GameEntity entity) => entity.hasView;

    protected override void Execute(GameEntity entity) => views.UpdateListeners(entity, entity.view.value);
}
