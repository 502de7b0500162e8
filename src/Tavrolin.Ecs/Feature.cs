/*
 * Runs a fixed list of systems, handing each pass to the members that implement its interface. A
 * Feature implements all four passes itself, so features can be nested and a pass goes down the
 * tree in order.
 */
namespace Tavrolin.Ecs;

/// <summary>An ordered list of systems that is itself a system: every pass visits the members in the order given.</summary>
public class Feature(params ISystem[] systems) : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
{
    /// <summary>
    /// Filtered once here, so Execute and Cleanup need no type tests on each run.
    /// </summary>
    private readonly IExecuteSystem[] _execute = [.. systems.OfType<IExecuteSystem>()];
    private readonly ICleanupSystem[] _cleanup = [.. systems.OfType<ICleanupSystem>()];

    public IReadOnlyList<ISystem> Systems { get; } = systems;

    public void Initialize()
    {
        foreach (var system in Systems.OfType<IInitializeSystem>())
            system.Initialize();
    }

    public void Execute()
    {
        foreach (var system in _execute)
            system.Execute();
    }

    public void Cleanup()
    {
        foreach (var system in _cleanup)
            system.Cleanup();
    }

    public void TearDown()
    {
        foreach (var system in Systems.OfType<ITearDownSystem>())
            system.TearDown();
    }

    /// <summary>
    /// A nested Feature is not an IReactiveSystem, so it is reached by recursion.
    /// </summary>
    public void DeactivateReactiveSystems()
    {
        foreach (var system in Systems)
        {
            (system as IReactiveSystem)?.Deactivate();
            (system as Feature)?.DeactivateReactiveSystems();
        }
    }
}
