using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Views;

/// <summary>A behaviour that hears an entity's component events. It is registered only if it sits on the view's root.</summary>
public interface IBaseRegisterEntityListener
{
    void RegisterEntityWithEventLayer(GameEntity entity);

    /// <summary>Adds this behaviour to the entity's listeners of each kind that it handles.</summary>
    void RegisterEntity(GameEntity entity);

    /// <summary>Drops the whole list of each kind, so a list that two behaviours share may be gone already.</summary>
    void UnRegisterEntity(GameEntity entity);

    void UnRegisterIfEntityExist();
}

/// <inheritdoc cref="IBaseRegisterEntityListener"/>
public abstract class BaseEntityListenerBehaviour : BaseMediator, IBaseRegisterEntityListener
{
    /// <summary>The entity that this behaviour is registered with.</summary>
    private GameEntity? _entity;

    public virtual void RegisterEntityWithEventLayer(GameEntity entity)
    {
        _entity = entity;
        RegisterEntity(entity);
    }

    public abstract void RegisterEntity(GameEntity entity);

    public abstract void UnRegisterEntity(GameEntity entity);

    public virtual void UnRegisterIfEntityExist()
    {
        if (_entity is null)
            return;

        UnRegisterEntity(_entity);
        _entity = null;
    }
}
