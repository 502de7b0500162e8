namespace Tavrolin.Engine.Scenes;

/// <summary>The active behaviours in the order of their activation, and the passes over them.</summary>
internal sealed class BehaviourList(Stage stage)
{
    private readonly List<Behaviour> _behaviours = [];
    private readonly HashSet<Behaviour> _listed = [];

    public void Add(Behaviour behaviour)
    {
        if (_listed.Add(behaviour)) _behaviours.Add(behaviour);
    }

    /// <summary>Also serves the behaviours that these callbacks activate.</summary>
    public void RunFirstFrames()
    {
        for (var i = 0; i < _behaviours.Count; i++)
        {
            if (_behaviours[i] is not { IsActive: true, HadFirstFrame: false } behaviour) continue;
            behaviour.HadFirstFrame = true;
            stage.Guard(static b => b.RunFirstFrame(), behaviour);
        }
    }

    /// <summary>A behaviour that is activated during the pass waits for its first frame.</summary>
    public void RunPass(Action<Behaviour> pass)
    {
        RunFirstFrames();
        for (var i = 0; i < _behaviours.Count; i++)
            if (_behaviours[i] is { IsActive: true, HadFirstFrame: true } behaviour) stage.Guard(pass, behaviour);
    }

    public void Notify(Action<Behaviour> notice)
    {
        foreach (var behaviour in _behaviours.ToArray())
            if (behaviour.IsActive) stage.Guard(notice, behaviour);
    }

    /// <summary>Inactive behaviours leave between frames, so that no pass sees the list shift.</summary>
    public void Prune()
    {
        if (_behaviours.RemoveAll(static behaviour => !behaviour.IsActive) > 0)
            _listed.RemoveWhere(static behaviour => !behaviour.IsActive);
    }
}
