namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>Moves the selection's mark from card to card.</summary>
public sealed class AnimationManager : BaseMediator
{
    public required string selectedAnimation;

    /// <summary>The flag that stands in while the list refreshes.</summary>
    public required string unselectedAnimation;

    private bool _animationCheck = true;
    private TableCardAnimator? _lastSelection;

    public void TriggerAnimation(Node? card)
    {
        var animator = card?.Get<TableCardAnimator>();
        var flag = _animationCheck ? selectedAnimation : unselectedAnimation;
        if (_lastSelection != animator) _lastSelection?.SetBool(flag, false);
        animator?.SetBool(flag, true);
        _lastSelection = animator;
    }

    protected override void OnCreated()
    {
        SubscribeWhileActive(EventNames.Animation.TABLE_SELECTED_ANIMATION_START, () => _animationCheck = true);
        SubscribeWhileActive(EventNames.Animation.TABLE_SELECTED_ANIMATION_STOP, () => _animationCheck = false);
    }
}

/// <summary>The golden rim of the selected card.</summary>
public sealed class TableCardAnimator(Node rim) : Behaviour
{
    /// <summary>The rim fades in and out.</summary>
    public const string Fade = nameof(Fade);

    /// <summary>The rim is there or gone at once.</summary>
    public const string Cut = nameof(Cut);

    public void SetBool(string flag, bool on)
    {
        rim.KillTweens();

        // A hidden card may come back in another place, and must not bring its rim along.
        if (flag == Fade && Node.IsActiveInTree) rim.FadeTo(on ? 1 : 0, 0.25f);
        else rim.Alpha = on ? 1 : 0;
    }
}
