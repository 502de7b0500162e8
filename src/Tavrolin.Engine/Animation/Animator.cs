namespace Tavrolin.Engine.Animation;

/// <summary>Plays named clips, one at a time: by name, or when a parameter takes a certain value.</summary>
public sealed class Animator : Behaviour
{
    private Tween? _playing;

    /// <summary>Each starts its motion from the beginning.</summary>
    public Dictionary<string, Func<Tween>> Clips { get; } = [];

    /// <summary>The clip that a parameter's value leads to. A trigger has no value.</summary>
    public Dictionary<(string Parameter, object? Value), string> Transitions { get; } = [];

    public void Play(string clip)
    {
        _playing?.Kill();
        _playing = Clips[clip]();
    }

    public void Set(string parameter, object? value = null)
    {
        if (Transitions.TryGetValue((parameter, value), out var clip)) Play(clip);
    }

    protected override void OnDeactivated() => _playing?.Kill();
}
