/*
 * Starts the tweens of the chosen list together and keeps them in _playing, so that the next show
 * or hide can stop them. Hiding watches each tween's completion and reports the end once none is
 * playing.
 */
namespace Tavrolin.Client.Framework.Displays;

/// <summary>Shows and hides by playing several tweens together; hiding has ended when the last of them has.</summary>
public sealed class DisplayBehaviorTweenEvents : DisplayBehaviorBase
{
    private List<Tween> _playing = [];

    public List<Func<Tween>> ShowAnimations { get; init; } = [];
    public List<Func<Tween>> ShowAnimationsInstant { get; init; } = [];
    public List<Func<Tween>> HideAnimations { get; init; } = [];
    public List<Func<Tween>> HideAnimationsInstant { get; init; } = [];

    public override void ShowItem(bool instant)
    {
        PlayAnimations(instant ? ShowAnimationsInstant : ShowAnimations);
        StartAutoHide();
    }

    public override void HideItem(bool instant)
    {
        PlayAnimations(instant ? HideAnimationsInstant : HideAnimations);
        foreach (var tween in _playing) tween.OnComplete(FinishIfAtRest);
        // Needed for an empty list, or for tweens already at rest, where no completion would
        // follow.
        FinishIfAtRest();
    }

    private void PlayAnimations(List<Func<Tween>> animations)
    {
        // The old tweens are stopped before new ones start, so a show and a hide do not work
        // against each other.
        _playing.ForEach(tween => tween.Kill());
        _playing = animations.ConvertAll(start => start());
    }

    private void FinishIfAtRest()
    {
        if (!_playing.Exists(tween => tween.IsPlaying)) StartRoutine(HidingFinishedDelayed());
    }
}
