namespace Tavrolin.Ecs;

/// <summary>A member of a <see cref="Feature"/>. It takes part in each pass whose interface it implements.</summary>
public interface ISystem;

public interface IInitializeSystem : ISystem
{
    void Initialize();
}

public interface IExecuteSystem : ISystem
{
    void Execute();
}

public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

public interface ITearDownSystem : ISystem
{
    void TearDown();
}

public interface IReactiveSystem : IExecuteSystem
{
    /// <summary>Stops collecting changes and drops those already collected.</summary>
    void Deactivate();
}
