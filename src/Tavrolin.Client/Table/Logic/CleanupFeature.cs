/*
 * Each pass, empties two groups, the game and the input entities flagged Cleanup, through the one
 * loop in DestroySystem. InputService flags the entities it creates, so what a finger did stays
 * readable to the systems that run before this one.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic;

/// <summary>Destroys the entities marked for it, after their listeners have been called.</summary>
internal sealed class CleanupFeature(Contexts contexts)
    : Feature(new CleanupGameSystem(contexts.game), new CleanupInputSystem(contexts.input));

internal sealed class CleanupGameSystem(GameContext game) : DestroySystem<GameEntity>(game.GetGroup(GameMatcher.Cleanup));

internal sealed class CleanupInputSystem(InputContext input) : DestroySystem<InputEntity>(input.GetGroup(InputMatcher.Cleanup));

internal abstract class DestroySystem<TEntity>(Group<TEntity> doomed) : IExecuteSystem where TEntity : Entity
{
    public void Execute()
    {
        if (doomed.Count == 0)
            return;

        foreach (var entity in doomed)
            entity.Destroy();
    }
}
