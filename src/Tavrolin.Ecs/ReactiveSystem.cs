namespace Tavrolin.Ecs;

/// <summary>
/// Works once on all entities that met its trigger since its last run. It collects from the moment it is made;
/// the filter is asked when it runs, and changes made by its own work wait for the next run.
/// </summary>
public abstract class ReactiveSystem<TEntity> : IReactiveSystem where TEntity : Entity, new()
{
    private readonly Collector<TEntity> _collector;
    private readonly List<TEntity> _batch = [];

    protected ReactiveSystem(Context<TEntity> context, Trigger<TEntity> trigger)
    {
        _collector = new Collector<TEntity>(context.GetGroup(trigger.Matcher), trigger.Event);
        _collector.Activate();
    }

    public void Execute()
    {
        if (_collector.Count == 0)
            return;

        try
        {
            TakeBatch();
            if (_batch.Count > 0)
                Execute(_batch);
        }
        finally
        {
            _batch.Clear();
        }
    }

    public void Deactivate() => _collector.Deactivate();

    /// <summary>Whether a collected entity still needs the work; it may have changed again, or be destroyed.</summary>
    protected virtual bool Filter(TEntity entity) => true;

    /// <summary>The list is reused: copy it to keep it past the call.</summary>
    protected abstract void Execute(IReadOnlyList<TEntity> entities);

    private void TakeBatch()
    {
        try
        {
            for (var i = 0; i < _collector.Count; i++)
            {
                if (Filter(_collector[i]))
                    _batch.Add(_collector[i]);
            }
        }
        finally
        {
            // Also after a filter that throws, or the same entity would end every later pass.
            _collector.Clear();
        }
    }
}
