using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic;

/// <summary>Runs the table's systems for as long as its scene lives, and leaves both contexts empty.</summary>
public sealed class EcsController : BaseMediator
{
    private readonly Contexts _contexts = Contexts.sharedInstance;
    private IGameTableService _tableService = null!;
    private GameFeatures? _systems;

    protected override void OnCreated()
    {
        _tableService = GetService<IGameTableService>();
        _systems = new GameFeatures(_contexts, this, Node.Scene!);
    }

    protected override void OnFirstFrame()
    {
        _systems?.Initialize();
        _tableService.SetEcsStatus(true);
    }

    protected override void OnUpdate() => _systems?.Execute();

    protected override void OnLateUpdate() => _systems?.Cleanup();

    protected override void OnDestroyed()
    {
        Debug.Log("HANDOVER at EcsController OnDestroy");
        if (_systems is null)
            return;

        _tableService.SetEcsStatus(false);

        // First, so that no collector holds an entity when the contexts are emptied.
        _systems.DeactivateReactiveSystems();
        _systems.TearDown();
        _systems.Cleanup();
        _contexts.game.Reset();
        _contexts.input.Reset();
        _systems = null;
    }
}
