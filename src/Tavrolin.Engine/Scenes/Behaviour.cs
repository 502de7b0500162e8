namespace Tavrolin.Engine.Scenes;

/// <summary>
/// Logic attached to a node. At its first activation it hears <see cref="OnCreated"/> and <see cref="OnActivated"/>;
/// then its scene's load callback runs; <see cref="OnFirstFrame"/> follows before its first update.
/// </summary>
public abstract class Behaviour
{
    private Stage? _stage;
    private bool _enabled = true;
    private bool _created;

    public Node Node { get; internal set; } = null!;

    /// <summary>The game this behaviour runs in.</summary>
    public Stage Stage => _stage ??= Node?.Scene?.Stage ?? Stage.Current;

    /// <summary>Off deactivates this behaviour alone; unlike a deactivated node, it leaves its routines running.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null) RefreshActivity();
        }
    }

    public bool IsActive { get; private set; }

    /// <summary>A destroyed behaviour gets no more callbacks; its fields stay readable.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>
    /// Runs a routine up to its first wait. It ends with <see cref="Routine.Stop"/>, or when the node is deactivated;
    /// on a node that is not active it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Routines.Start(this, steps);

    public void StopAllRoutines() => _stage?.Routines.StopAll(this);

    /// <summary>Calls back after a time of the game clock, in the next frame at the earliest.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Routine.Delayed(Wait.Seconds(seconds), action));

    /// <summary>Calls back after a delay and then once a period, until stopped like any routine.</summary>
    public Routine Every(float period, Action action, float? firstDelay = null) =>
        StartRoutine(Routine.Repeating(Stage.Time, firstDelay ?? period, period, action));

    /// <summary>Takes this behaviour off its node at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(() =>
    {
        End();
        Node.Detach(this);
    });

    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The game went to the background (true) or came back (false); the two always alternate.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Heard only by a behaviour that was created.</summary>
    protected virtual void OnDestroyed() { }

    internal void RunFirstFrame() => OnFirstFrame();

    internal void RunFixedUpdate() => OnFixedUpdate();

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void RunPause(bool paused) => OnPause(paused);

    internal void RunQuit() => OnQuit();

    internal void RefreshActivity()
    {
        if (Node.IsActiveInTree && !_created && !IsDestroyed)
        {
            _created = true;
            Stage.Guard(OnCreated);
        }

        if (IsActive == (Node.IsActiveInTree && _enabled && !IsDestroyed)) return;
        IsActive = !IsActive;
        if (IsActive) Stage.Behaviours.Add(this);
        Stage.Guard(IsActive ? OnActivated : OnDeactivated);
    }

    internal void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshActivity();
        StopAllRoutines();
        if (_created) Stage.Guard(OnDestroyed);
    }
}
